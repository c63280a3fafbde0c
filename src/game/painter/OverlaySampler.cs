/*
 * Stretches a design over a canvas by blending the four texels around each canvas pixel. Resample
 * works out, once per column and once per row, which two texels the position falls between; its
 * pixel loop then looks those up and hands four colours to Blend. The result is indexed x + y *
 * width, as the canvas is, so painters read both with one index.
 */
using System.Runtime.CompilerServices;

namespace Quillory.Painter;

/// <summary>Resamples a design to one target colour for each canvas pixel. The design repeats beyond its edges.</summary>
internal static class OverlaySampler
{
    [MethodImpl(PixelMath.WholeCanvas)]
    public static Color32[] Resample(Texture design, int width, int height, Vector2 tiling, Vector2 offset)
    {
        var source = design.Pixels;
        var columns = Taps(width, design.Width, tiling.X, offset.X);
        var rows = Taps(height, design.Height, tiling.Y, offset.Y);
        var map = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            var near = source.AsSpan(rows[y].Near * design.Width, design.Width);
            var far = source.AsSpan(rows[y].Far * design.Width, design.Width);
            for (var x = 0; x < width; x++)
            {
                var (left, right, share) = columns[x];
                map[x + (y * width)] = Blend(near[left], near[right], far[left], far[right], share, rows[y].Share);
            }
        }

        return map;
    }

    private static Tap[] Taps(int count, int texels, float tiling, float offset)
    {
        var taps = new Tap[count];
        for (var i = 0; i < count; i++)
        {
            // A canvas one pixel wide or high would divide zero by zero here, so that pixel sits
            // at the offset.
            var u = offset + ((count < 2 ? 0 : i / (float)(count - 1)) * tiling);
            // Taking off the floor leaves the fraction, below zero too (-0.25 becomes 0.75), which
            // makes the design repeat. With 5 pixels, 3 texels and tiling 1, pixel 1 has u 0.25
            // and place 0.5, halfway between texels 0 and 1.
            var place = (u - MathF.Floor(u)) * (texels - 1);
            var near = (int)place;
            // A design of one texel has no neighbour, so Far is held at the last index.
            taps[i] = new(near, Math.Min(near + 1, texels - 1), MathX.Clamp01(place - near));
        }

        return taps;
    }

    [MethodImpl(PixelMath.WholeCanvas)]
    private static Color32 Blend(Color32 c00, Color32 c10, Color32 c01, Color32 c11, float across, float up)
    {
        // Most of a design is flat or empty.
        if (c00 == c10 && c00 == c01 && c00 == c11)
        {
            return c00;
        }

        var near = Mix(Channels(c00), Channels(c10), across);
        var mixed = Mix(near, Mix(Channels(c01), Channels(c11), across), up);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    private static Vector4 Mix(Vector4 from, Vector4 to, float share) => from + (share * (to - from));

    private static Vector4 Channels(Color32 pixel) => new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / 255f;

    /// <summary>The two texels that a canvas row or column lies between, and the further one's share.</summary>
    private readonly record struct Tap(int Near, int Far, float Share);
}
