using System.Globalization;

namespace Quillory.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        var digits = text.TrimStart('#');
        digits = digits.Length == 3 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            throw new FormatException($"'{text}' is not a colour.");
        }

        return new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    /// <summary>The mix at <paramref name="t"/>, which is kept within 0 to 1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(MathX.Lerp(from.R, to.R, t), MathX.Lerp(from.G, to.G, t), MathX.Lerp(from.B, to.B, t), MathX.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount = 0.4f) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Shades towards the outline's plum, which keeps a colour warm where black would muddy it.</summary>
    public Color Darker(float amount = 0.25f) => Lerp(this, Palette.Plum.WithAlpha(A), amount);

    /// <summary>"#RRGGBB".</summary>
    public string ToHex()
    {
        Color32 bytes = this;
        return $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }
}
