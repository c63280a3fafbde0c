using System.Runtime.CompilerServices;

namespace Quillory.Painter;

/// <summary>The arithmetic of painting, in single precision and with the painters' own rounding.</summary>
internal static class PixelMath
{
    /// <summary>For passes over a whole canvas: they are over before the runtime would get round to optimising them.</summary>
    public const MethodImplOptions WholeCanvas = MethodImplOptions.AggressiveOptimization;

    /// <summary>Moves red, green and blue part of the way, cutting the fractions off. The alpha stays.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color32 Toward(this Color32 from, Color32 to, float t) => new(
        (byte)(from.R + (t * (to.R - from.R))),
        (byte)(from.G + (t * (to.G - from.G))),
        (byte)(from.B + (t * (to.B - from.B))),
        from.A);

    /// <summary>An alpha raised by a share of its limit, up to that limit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static byte Raise(byte alpha, byte limit, float t) => (byte)Math.Min((int)MathF.Round(t * limit) + alpha, limit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ColorDistance(Color32 a, Color32 b)
    {
        var (red, green, blue) = ((a.R - b.R) / 255f, (a.G - b.G) / 255f, (a.B - b.B) / 255f);
        return MathF.Sqrt((red * red) + (green * green) + (blue * blue));
    }

    public static float AlphaDistance(Color32 a, Color32 b) => Math.Abs(a.A - b.A) / 255f;

    /// <summary>No channel, alpha included, is further from the colour's than the tolerance.</summary>
    public static bool IsNear(this Color32 pixel, Color color, float tolerance) =>
        Math.Abs((pixel.R / 255f) - color.R) <= tolerance && Math.Abs((pixel.G / 255f) - color.G) <= tolerance
        && Math.Abs((pixel.B / 255f) - color.B) <= tolerance && Math.Abs((pixel.A / 255f) - color.A) <= tolerance;
}
