using SkiaSharp;

namespace Quillory.Tests.Engine.Drawing;

/// <summary>
/// Art in a window whose size changes, or that grows into view, against the same art in a window opened at that size,
/// seen at its size from the start.
/// </summary>
public sealed class ResizedArtTests : IDisposable
{
    /// <summary>With the art's outline, which a raster made at another scale leaves softer.</summary>
    internal static readonly Sprite Badge = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-96 -96 192 192">
          <circle r="80" fill="var(--paint, #FFC23D)" stroke="#4A2C4F" stroke-width="9"/>
          <path d="M-40 10 Q0 52 40 10" fill="none" stroke="#4A2C4F" stroke-width="9" stroke-linecap="round"/>
          <circle cx="-30" cy="-25" r="9" fill="#4A2C4F"/><circle cx="30" cy="-25" r="9" fill="#4A2C4F"/>
        </svg>
        """);

    private static int casesRun;

    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(720, 540)]
    [InlineData(500, 540)]
    [InlineData(360, 540)]
    [InlineData(720, 600)]
    public void OnceAResizedWindowStandsStillItsArtIsMadeAgainOnceAsAFreshWindowWouldHaveIt(int fromWidth, int toWidth)
    {
        // Pictures of this case's own, at sizes too far apart to share a raster, so that each size has one raster of
        // its own however the window came by it, and no other case or test has made them.
        var paint = new Color(0.3f + (0.1f * casesRun++), 0.8f, 0.6f);
        var sizes = new[] { 1f, 0.55f, 2.3f };
        var badges = sizes.Select((size, i) => Scenes.Stage.Sprite($"badge {i}", Badge.With("paint", paint), at: new((i * 1.6f) - 1.6f, i - 1), scale: size)).ToList();
        var picture = (VectorPicture)badges[0].Sprite!.Picture;
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        StandStill(surface, fromWidth);

        // A resize by hand: the window takes a new size in every frame on its way.
        var made = RastersMade();
        for (var frame = 1; frame <= 20; frame++)
        {
            Show(surface, fromWidth + ((toWidth - fromWidth) * frame / 20), keepsPixels: true);
            Thread.Sleep(5);
        }

        Assert.InRange(RastersMade() - made, 0, sizes.Length);
        made = RastersMade();
        StandStill(surface, toWidth);
        Assert.InRange(RastersMade() - made, 0, sizes.Length);

        // A fresh window: twins of the pictures, which look the same and have no rasters yet.
        using var fresh = SKSurface.Create(new SKImageInfo(720, 1280));
        foreach (var badge in badges)
        {
            badge.Sprite = badge.Sprite!.With("twin", Color.Black);
        }

        StandStill(fresh, toWidth);
        var (resizedPixels, freshPixels) = (Pixels(surface, toWidth), Pixels(fresh, toWidth));
        var differing = resizedPixels.Zip(freshPixels).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{differing} of {freshPixels.Length} pixels differ from a fresh window's after a resize from {fromWidth} to {toWidth} wide");

        int RastersMade() => picture.RastersMade;
    }

    [Fact]
    public void ArtThatGrewInHasOnceItStandsTheRasterItWouldHaveHadIfSeenAtItsSizeFirst()
    {
        // As a panel pops in: from next to nothing, past its size and back.
        var badge = Scenes.Stage.Sprite("badge", Badge.With("paint", new Color(0.9f, 0.5f, 0.3f)), scale: 0.05f);
        badge.Node.TweenScale(2.2f, 0.4f).Ease(Ease.OutBack);
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        StandStill(surface, 540);

        using var fresh = SKSurface.Create(new SKImageInfo(720, 1280));
        badge.Sprite = badge.Sprite!.With("twin", Color.Black);
        StandStill(fresh, 540);
        Assert.Equal(Pixels(fresh, 540), Pixels(surface, 540));
    }

    /// <summary>Frames for a second at one size, with time for the rasters made on other threads to come in.</summary>
    private void StandStill(SKSurface surface, int width)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            Show(surface, width, keepsPixels: frame > 0);
            Thread.Sleep(frame % 10 == 0 ? 50 : 1);
        }
    }

    /// <summary>A frame of a window of that width and the game's shape.</summary>
    private void Show(SKSurface surface, int width, bool keepsPixels)
    {
        app.Step();
        app.Runtime.Display.Draw(surface.Canvas, Window(width), keepsPixels);
    }

    private static Rect Window(int width) => new(Vector2.Zero, new(width, MathF.Round(width * Screen.Height / (float)Screen.Width)));

    private static uint[] Pixels(SKSurface surface, int width)
    {
        var size = Window(width).Size;
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        var all = pixels.GetPixelSpan<uint>();
        var rows = new uint[(int)size.X * (int)size.Y];
        for (var row = 0; row < (int)size.Y; row++)
        {
            all.Slice(row * pixels.Width, (int)size.X).CopyTo(rows.AsSpan(row * (int)size.X));
        }

        return rows;
    }
}
