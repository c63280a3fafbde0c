/*
 * Scans the root tag as plain text for its attributes, insisting on a view box of positive size
 * and using defaults where another attribute is absent or has the wrong count of numbers.
 */
using System.Globalization;

namespace Quillory.Engine;

/// <summary>What the root element of a picture says, read without parsing the rest.</summary>
internal sealed record SvgHeader(Rect ViewBox, Vector2 Pivot, float PixelsPerUnit, Vector4 Border)
{
    public static SvgHeader Read(string svg, string file)
    {
        var start = Math.Max(0, svg.IndexOf("<svg", StringComparison.Ordinal));
        // Without a closing bracket the tag comes out empty, so the viewBox check below throws
        // instead of the slice running backwards.
        var tag = svg[start..Math.Max(start, svg.IndexOf('>', start))];
        if (Numbers(tag, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"{file} has no viewBox.");
        }

        return new SvgHeader(
            new Rect(x, y, width, height),
            Numbers(tag, "data-pivot") is [var px, var py] ? new(px, py) : new(0.5f),
            Numbers(tag, "data-ppu") is [var ppu] ? ppu : Sprite.DefaultPixelsPerUnit,
            Numbers(tag, "data-border") is [var left, var bottom, var right, var top] ? new(left, bottom, right, top) : default);
    }

    private static float[] Numbers(string tag, string attribute)
    {
        var at = tag.IndexOf(attribute + "=", StringComparison.Ordinal);
        if (at < 0)
        {
            return [];
        }

        // Skips the name, the equals sign and the opening quote, so "0 0 8 8" and "0,0,8,8" both
        // give four numbers.
        var value = tag[(at + attribute.Length + 2)..].Split('"', '\'')[0];
        return Array.ConvertAll(value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), n => float.Parse(n, CultureInfo.InvariantCulture));
    }
}
