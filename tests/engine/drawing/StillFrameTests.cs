using System.Diagnostics;
using SkiaSharp;
using Quillory.Workbench;

namespace Quillory.Tests.Engine.Drawing;

/// <summary>What the desktop's loop relies on: a still frame draws nothing, and resting costs a timed step no time.</summary>
public sealed class StillFrameTests : IDisposable
{
    private static readonly Sprite Tile = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-96 -96 192 192">
          <rect x="-96" y="-96" width="192" height="192" rx="40" fill="var(--paint, #F00)"/>
        </svg>
        """);

    // Blurred, so that a sharp raster of it takes a while.
    private static readonly Sprite Slow = Art.FromSvg($$"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-96 -96 192 192">
          <defs><filter id="soft"><feGaussianBlur stdDeviation="6"/></filter></defs>
          <g filter="url(#soft)">{{string.Concat(Enumerable.Range(0, 300).Select(i => $"<circle cx='{(i * 37 % 180) - 90}' cy='{(i * 53 % 180) - 90}' r='{5 + (i % 9)}' fill='var(--paint, #F00)' opacity='0.5'/>"))}}</g>
        </svg>
        """);

    // Pictures of their own, whose rasters no other test has made at another size.
    private static readonly Color Dots = new(0.31f, 0.62f, 0.2f);
    private static readonly Color Glow = new(0.93f, 0.45f, 0.71f);

    private static readonly Rect Window = new(Vector2.Zero, new(540, 960));

    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("recoloured")]
    [InlineData("added")]
    [InlineData("turned")]
    [InlineData("faded")]
    [InlineData("see-through")]
    [InlineData("words faded")]
    public void AStillFrameDrawsNothingAndAChangedOneMatchesAWholeRedraw(string change)
    {
        var red = Scenes.Stage.Sprite("red", Tile, at: new(-1, 0));
        Scenes.Stage.Sprite("blue", Tile.With("paint", Palette.Blue), at: new(1, 1));
        var words = Scenes.Stage.Canvas("UI").Text("words", "Hello", 90, at: new(0, -500));
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = SKSurface.Create(new SKImageInfo(540, 960));
        app.Step();
        Assert.True(Draw(kept, keepsPixels: false));
        app.Step();
        Assert.False(Draw(kept, keepsPixels: true));

        switch (change)
        {
            case "moved": red.Node.Position += new Vector2(0.7f, 0.4f); break;
            case "hidden": red.Node.Hide(); break;
            case "recoloured": red.Color = Palette.Green; break;
            case "added": Scenes.Stage.Sprite("green", Tile.With("paint", Palette.Yellow), at: new(0, -2)); break;
            case "turned": red.Node.Rotation = 30; break;
            case "faded": red.Node.Opacity = 0.5f; break;
            case "see-through": red.Color = Color.White.WithAlpha(0.5f); break;
            case "words faded": words.Node.Opacity = 0.5f; break;
        }

        app.Step();
        Assert.True(Draw(kept, keepsPixels: true));
        Draw(whole, keepsPixels: false);
        Assert.True(Pixels(kept).SequenceEqual(Pixels(whole)), $"the {change} sprite left the kept frame unlike a whole redraw");
        app.Step();
        Assert.False(Draw(kept, keepsPixels: true));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("recoloured")]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("see-through")]
    public void APictureOfWhatStandsStillUnderAMovingSpriteGivesWayWhenOneOfThemChanges(string change)
    {
        Scenes.Stage.Sprite("back", Tile.With("paint", Palette.Cream), scale: 4);
        var red = Scenes.Stage.Sprite("red", Tile, at: new(-1, 0), order: 1);
        var hand = Scenes.Stage.Sprite("hand", Tile.With("paint", Palette.Blue), at: new(1, -2), order: 2);
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = SKSurface.Create(new SKImageInfo(540, 960));
        app.Step();
        Draw(kept, keepsPixels: false);
        for (var i = 0; i < 15; i++)
        {
            hand.Node.Position += new Vector2(0.05f, 0.02f);
            app.Step();
            Assert.True(Draw(kept, keepsPixels: true));
        }

        Assert.True(app.Runtime.Display.StillThingsCopied >= 2, "the still sprites under the moving one were drawn again and again");
        switch (change)
        {
            case "moved": red.Node.Position += new Vector2(0.3f, 0.1f); break;
            case "recoloured": red.Color = Palette.Green; break;
            case "hidden": red.Node.Hide(); break;
            case "faded": red.Node.Opacity = 0.5f; break;
            case "see-through": red.Color = Color.White.WithAlpha(0.5f); break;
        }

        hand.Node.Position += new Vector2(0.05f, 0.02f);
        app.Step();
        Assert.True(Draw(kept, keepsPixels: true));
        Draw(whole, keepsPixels: false);
        Assert.True(Pixels(kept).SequenceEqual(Pixels(whole)), $"the {change} sprite under the picture of still ones was not redrawn");
    }

    [Theory]
    [InlineData("fades now and then")]
    [InlineData("blinks")]
    public void AThingThatChangesNowAndThenUnderAMovingOneHasThePictureOfStillOnesDrawnOnce(string change)
    {
        // As under a hint hand that comes round every second: the hand moves each frame, and a sprite below it
        // changes for a few frames in every twenty, or for two in every ninety and then is as it was, like an eye.
        Scenes.Stage.Sprite("back", Tile.With("paint", Palette.Cream), scale: 4);
        Scenes.Stage.Sprite("middle", Tile.With("paint", Palette.Yellow), at: new(1, 2), order: 1);
        var red = Scenes.Stage.Sprite("red", Tile, at: new(-1, 0), order: 2);
        var hand = Scenes.Stage.Sprite("hand", Tile.With("paint", Palette.Blue), at: new(1, -2), order: 3);
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = SKSurface.Create(new SKImageInfo(540, 960));
        app.Step();
        Draw(kept, keepsPixels: false);
        var takenBefore = app.Runtime.Display.StillPicturesTaken;
        for (var frame = 0; frame < 400; frame++)
        {
            hand.Node.Position = new Vector2(1 + (0.02f * (frame % 20)), -2);
            red.Color = change == "blinks"
                ? frame % 90 is 85 or 86 ? Palette.Green : Color.White
                : frame % 20 < 6 ? Color.White.WithAlpha(1 - (0.1f * (frame % 20))) : Color.White;
            app.Step();
            Draw(kept, keepsPixels: true);
        }

        Assert.InRange(app.Runtime.Display.StillPicturesTaken - takenBefore, 1, 2);
        Assert.True(app.Runtime.Display.StillThingsCopied >= 2, "the still sprites under the moving ones were drawn again and again");
        Draw(whole, keepsPixels: false);
        Assert.True(Pixels(kept).SequenceEqual(Pixels(whole)), "the kept frame differs from a whole redraw");
    }

    [Fact]
    public void ManyChangesAtOnceAreJoinedIntoAFewAreasThatMissNoPixel()
    {
        List<SpriteRenderer> dots = [];
        for (var i = 0; i < 15; i++)
        {
            dots.Add(Scenes.Stage.Sprite($"dot {i}", Tile.With("paint", Dots), at: new((i % 3 * 2) - 2, (i / 3 * 1.7f) - 3.4f), scale: 0.3f));
        }

        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = SKSurface.Create(new SKImageInfo(540, 960));
        app.Step();
        Draw(kept, keepsPixels: false);
        LetRastersSettle(kept);
        for (var frame = 0; frame < 3; frame++)
        {
            foreach (var dot in dots)
            {
                dot.Node.Position += new Vector2(0.13f, -0.07f);
            }

            app.Step();
            Assert.True(Draw(kept, keepsPixels: true));
            Assert.InRange(app.Runtime.Display.Redrawn.Length, 1, 8);
            Draw(whole, keepsPixels: false);
            Assert.True(Pixels(kept).SequenceEqual(Pixels(whole)), $"frame {frame}: fifteen moving sprites left stale pixels");
        }
    }

    [Fact]
    public void ATweenOnAScaledNodeRedrawsAllThatItsPictureCovers()
    {
        // A glow at two and a half times its size under a parent at half size, pulsing as hints do, by less than would
        // have its picture rasterised again, so that every frame uses the same raster.
        var holder = Scenes.Stage.Child("holder", new(0.5f, 0.3f)).Scaled(0.5f);
        var glow = holder.Sprite("glow", Tile.With("paint", Glow), scale: 2.5f).Node;
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = SKSurface.Create(new SKImageInfo(540, 960));
        app.Step();
        Draw(kept, keepsPixels: false);
        LetRastersSettle(kept);
        glow.TweenScale(2.7f, 0.2f).Loops(Tween.Forever, LoopKind.Yoyo);
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            Assert.True(Draw(kept, keepsPixels: true), $"frame {frame}: the pulse drew nothing");
            Draw(whole, keepsPixels: false);
            Assert.True(Pixels(kept).SequenceEqual(Pixels(whole)), $"frame {frame}: the scaled pulse left stale pixels");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ARasterMadeOnAnotherThreadIsDrawnFromTheFrameAfterItCameIn(int framesWhileMade)
    {
        // The frame is written down and then drawn; a raster that came in between would be drawn only where it changed,
        // however many frames it took to make.
        var picture = Slow.With("paint", new Color(0.2f, 0.4f, 0.9f - (0.1f * framesWhileMade))).Picture;
        var target = new DrawTarget(1, IsLive: true, null);
        var first = picture.RasterFor(1, target)!;
        Assert.Same(first, picture.RasterFor(6, target));

        // The sharper one takes a tenth of a second to make, and comes in during the last of these frames.
        Thread.Sleep(10);
        for (var frame = 0; frame < framesWhileMade; frame++)
        {
            RasterCache.EndFrame(sceneIsNew: false);
        }

        var made = Stopwatch.StartNew();
        while (((VectorPicture)picture).RastersMade < 2 && made.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(1);
        }

        Thread.Sleep(50);
        Assert.Same(first, picture.RasterFor(6, target));
        RasterCache.EndFrame(sceneIsNew: false);
        Assert.Equal(6, picture.RasterFor(6, target)!.Density, 3);
    }

    [Fact]
    public void ADelayedCallIsOnTimeThoughTheLoopRestedBeforeIt()
    {
        var host = (HeadlessHost)app.Host;
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        Scenes.Stage.Sprite("still", Tile);
        double? calledAt = null;
        var startedAt = host.Now;
        Tween.After(2, () => calledAt = host.Now);

        // As the desktop does: a frame that drew nothing is followed by a rest until something is due.
        var frames = 0;
        for (var keeps = false; calledAt is null && frames < 200; keeps = true, frames++)
        {
            host.Now += Draw(kept, keeps) ? 1 / 60.0 : Math.Max(app.Runtime.SecondsUntilDue(), 1 / 60.0);
            app.Runtime.Frame();
        }

        Assert.InRange(calledAt!.Value - startedAt, 2 - 1e-6, 2 + (1 / 60.0) + 1e-6);
        Assert.InRange(frames, 2, 2 * 60 / 3);
    }

    /// <summary>
    /// Art first seen small is rasterised larger, and then at its size on another thread. Until that raster is in, a
    /// whole redraw in between could use another than the kept frame did.
    /// </summary>
    private void LetRastersSettle(SKSurface kept)
    {
        for (var frame = 0; frame < 5; frame++)
        {
            Thread.Sleep(20);
            app.Step();
            Draw(kept, keepsPixels: true);
        }
    }

    private bool Draw(SKSurface surface, bool keepsPixels) => app.Runtime.Display.Draw(surface.Canvas, Window, keepsPixels);

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
