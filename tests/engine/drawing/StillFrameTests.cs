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

    private static readonly Rect Window = new(Vector2.Zero, new(540, 960));

    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("recoloured")]
    [InlineData("added")]
    [InlineData("turned")]
    public void AStillFrameDrawsNothingAndAChangedOneMatchesAWholeRedraw(string change)
    {
        var red = Scenes.Stage.Sprite("red", Tile, at: new(-1, 0));
        Scenes.Stage.Sprite("blue", Tile.With("paint", Palette.Blue), at: new(1, 1));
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
        }

        hand.Node.Position += new Vector2(0.05f, 0.02f);
        app.Step();
        Assert.True(Draw(kept, keepsPixels: true));
        Draw(whole, keepsPixels: false);
        Assert.True(Pixels(kept).SequenceEqual(Pixels(whole)), $"the {change} sprite under the picture of still ones was not redrawn");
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

    private bool Draw(SKSurface surface, bool keepsPixels) => app.Runtime.Display.Draw(surface.Canvas, Window, keepsPixels);

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
