using System.Runtime.CompilerServices;

namespace Quillory.Painter;

/// <summary>The weight of a stamp at each of its pixels, bottom row first.</summary>
public sealed class Brush(int width, int height, byte[] weights)
{
    private const int SmallestSize = 4;
    private const int LargestSize = 512;

    public int Width => width;

    public int Height => height;

    /// <summary>Only the picture's alpha counts.</summary>
    public static Brush From(Texture picture) =>
        new(picture.Width, picture.Height, Array.ConvertAll(picture.Pixels, pixel => pixel.A));

    /// <summary>A disc that fades along the smoothstep curve from its centre to its rim.</summary>
    public static Brush GenerateSoftBrush(int size) =>
        Disc(size, static t => (byte)MathF.Round(((t * (3 * t)) - (t * (t * (2 * t)))) * 255));

    /// <summary>A disc that fades evenly from its centre to its rim.</summary>
    public static Brush GenerateLinearBrush(int size) => Disc(size, static t => (byte)(255 * t));

    public ReadOnlySpan<byte> Row(int y) => weights.AsSpan(y * width, width);

    [MethodImpl(PixelMath.WholeCanvas)]
    private static Brush Disc(int size, Func<float, byte> weightAt)
    {
        size = Math.Clamp(size, SmallestSize, LargestSize);
        var weights = new byte[size * size];
        var radius = (size - 1) / 2f;

        // One quarter is worked out and mirrored into the other three.
        for (int y = 0, farY = size - 1; y <= farY; y++, farY--)
        {
            for (int x = 0, farX = size - 1; x <= farX; x++, farX--)
            {
                var squared = ((y - radius) * (y - radius)) + ((x - radius) * (x - radius));
                var weight = weightAt(MathX.Clamp01(1 - MathF.Sqrt(squared / (radius * radius))));
                weights[x + (y * size)] = weights[farX + (y * size)] = weight;
                weights[x + (farY * size)] = weights[farX + (farY * size)] = weight;
            }
        }

        return new(size, size, weights);
    }
}
