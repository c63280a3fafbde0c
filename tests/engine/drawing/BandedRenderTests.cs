using SkiaSharp;

namespace Quillory.Tests.Engine.Drawing;

/// <summary>A large picture is drawn in bands of rows side by side; the bands must join into the same picture.</summary>
public sealed class BandedRenderTests
{
    // Gradients, soft edges, a translucent group and strokes that cross every band's edge.
    private static readonly Sprite Busy = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 160">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#FFD1E8"/><stop offset="1" stop-color="#C9B6FF"/></linearGradient>
            <radialGradient id="sun" cx=".5" cy=".5" r=".5"><stop stop-color="#FFF6A0"/><stop offset="1" stop-color="#FFB347" stop-opacity="0"/></radialGradient>
          </defs>
          <rect width="90" height="160" fill="url(#sky)"/>
          <circle cx="45" cy="70" r="38" fill="url(#sun)"/>
          <g opacity=".7" stroke="#4A2C4F" stroke-width="3.3" stroke-linecap="round" fill="none">
            <path d="M3 5 C40 60 50 100 87 155"/><path d="M87 5 Q10 80 3 155"/>
          </g>
          <ellipse cx="30" cy="120" rx="22.7" ry="9.3" fill="#7BD389" transform="rotate(-17 30 120)"/>
        </svg>
        """);

    [Theory]
    [InlineData(720, 1280, 9)]
    [InlineData(301, 517, 4)]
    public void BandsDrawTheSamePixelsAsOneCanvas(int width, int height, int bands)
    {
        var picture = (VectorPicture)Busy.Picture;
        using var whole = picture.Render(picture.Frame, width, height, SKAlphaType.Premul, bands: 1);
        using var banded = picture.Render(picture.Frame, width, height, SKAlphaType.Premul, bands);

        var (differing, largest) = (0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), banded.GetPixel(x, y));
                var gap = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                (differing, largest) = (differing + (gap > 0 ? 1 : 0), Math.Max(largest, gap));
            }
        }

        // A curve cut at a band's edge is flattened from there, so its soft edge may shift by a fraction of a pixel;
        // a band drawn out of place, or rows left blank between bands, would differ by far more.
        Assert.True(largest <= 48 && differing < width * height / 50, $"{differing} pixels differ, by up to {largest}");
    }

    [Fact]
    public void OnlyLargePicturesAreSplit()
    {
        Assert.Equal(1, VectorPicture.BandsFor(200, 200));
        Assert.Equal(1, VectorPicture.BandsFor(4000, 100));
        Assert.InRange(VectorPicture.BandsFor(720, 1280), Math.Min(2, Environment.ProcessorCount), Environment.ProcessorCount);
    }
}
