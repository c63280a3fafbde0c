/*
 * Arrange compares its arguments with the last ones, and on a change Fit chooses the scale and the
 * line breaks and Place builds the glyphs and Bounds. Draw paints what the last Arrange left. The
 * scale field ties them together: Fit sets it, and measuring, placing and drawing read it, so Fit
 * must come before Place.
 */
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Text broken into lines and placed in a box. It is worked out again only when something changes.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.93f;
    private const int MostShrinks = 24;

    // Glyphs are always shaped at this size and scaled from there, so text in world units works as well as in screen units.
    private const float ShapingSize = 64;

    private static readonly Lazy<SKFont> Font = new(() => new SKFont(Typeface.Bold, ShapingSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    });

    private readonly List<(SKTextBlob Glyphs, Vector2 At)> lines = [];
    private (string Text, float Size, Rect Box, TextAlign Align) arranged;
    private float scale;

    public Rect Bounds { get; private set; }

    public TextLayout Arrange(string text, float size, Rect box, TextAlign align)
    {
        // The remembered text starts as null, so the first call with a real text does the work.
        if (arranged != (text, size, box, align))
        {
            arranged = (text, size, box, align);
            Place(Fit(text, size, box.Size), box, align);
        }

        return this;
    }

    public void Draw(DrawContext draw, Color color, Color outlineColor, float outline)
    {
        var outer = draw.Transform;
        // The transform scales the glyphs up from the shaping size, so positions, which are in the
        // box's units, are divided by the same scale. Outlines get a loop of their own so that
        // none covers the letters of a neighbouring line.
        draw.Transform = Matrix3x2.CreateScale(scale) * outer;
        for (var i = 0; outline > 0 && i < lines.Count; i++)
        {
            draw.Text(lines[i].Glyphs, lines[i].At / scale, outlineColor.WithAlpha(outlineColor.A * color.A), outline * ShapingSize);
        }

        foreach (var (glyphs, at) in lines)
        {
            draw.Text(glyphs, at / scale, color);
        }

        draw.Transform = outer;
    }

    private List<string> Fit(string text, float size, Vector2 room)
    {
        scale = size / ShapingSize;
        for (var shrinks = 0; ; shrinks++, scale *= ShrinkStep)
        {
            // The text is broken again at each scale, since smaller letters may fit more words on
            // a line. ToList matters: Wrap is lazy and measures with the scale of this turn.
            var broken = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, room.X)).ToList();
            // A room of 0 or less sets no limit in that direction. After 24 steps of 0.93 the
            // scale is about 17% of the wanted one and is taken even if the text is still too big.
            if (shrinks == MostShrinks
                || ((room.X <= 0 || broken.Max(WidthOf) <= room.X) && (room.Y <= 0 || HeightOf(broken.Count) <= room.Y)))
            {
                return broken;
            }
        }
    }

    private IEnumerable<string> Wrap(string paragraph, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            // A single word wider than the room keeps a line to itself; Fit then sees that it is
            // too wide and shrinks.
            if (line is not null && width > 0 && WidthOf($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line ?? "";
    }

    private void Place(List<string> broken, Rect box, TextAlign align)
    {
        // This list owns the native glyph blobs, so they are freed before they are replaced.
        lines.ForEach(line => line.Glyphs.Dispose());
        lines.Clear();
        var (em, size) = (scale * ShapingSize, new Vector2(broken.Max(WidthOf), HeightOf(broken.Count)));
        var top = align == TextAlign.TopLeft ? box.Max.Y : box.Center.Y + (size.Y / 2);
        Bounds = new Rect(new Vector2(LeftOf(size.X), top - size.Y), size);
        for (var i = 0; i < broken.Count; i++)
        {
            // A line that yields no glyphs is skipped, but i still counts it, so its gap remains.
            if (SKTextBlob.Create(broken[i], Font.Value) is { } glyphs)
            {
                // The baseline lies 0.8635 em below the line's top, which leaves equal space above
                // and below the capitals. At an em of 64 the first is about 55 units down and the
                // next 80 lower.
                lines.Add((glyphs, new Vector2(LeftOf(WidthOf(broken[i])), top - (em * ((i * LineHeight) + ((1 + CapHeight) / 2))))));
            }
        }

        float LeftOf(float width) => align switch
        {
            TextAlign.Center => box.Center.X - (width / 2),
            TextAlign.Right => box.Max.X - width,
            _ => box.Min.X,
        };
    }

    private float WidthOf(string line) => Font.Value.MeasureText(line) * scale;

    /// <summary>
    /// The first line takes one em and further ones 1.25: two lines at an em of 64 are 144 high.
    /// </summary>
    private float HeightOf(int lineCount) => scale * ShapingSize * (1 + ((lineCount - 1) * LineHeight));
}
