/*
 * Checks that scenery motion dies down once Ambient.RestAfter has passed without input, and that
 * input or a new scene brings it back. The stage holds three kinds of such motion: a Sway, an
 * Animator clip and a Skeleton clip. Moves() samples them all over a few steps, and the tests call
 * it before, during and after the rest. xUnit builds a new instance, and so a new app, for each
 * test.
 */
using Quillory.Shell;
using SkiaSharp;

namespace Quillory.Tests.Engine.Animation;

public sealed class AmbientTests : IDisposable
{
    private static readonly Sprite Dot = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -40 80 80"><circle r="40" fill="#E55"/></svg>
        """);

    private static readonly Sprite Figure = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200"><rect id="body" x="-30" y="-200" width="60" height="200" fill="#36C"/></svg>
        """);

    /// <summary>
    /// "breathe" starts and ends at 0 degrees, so a body at rest must read 0; "walk" lacks Rests
    /// and has to keep turning.
    /// </summary>
    private static readonly Rig Rig = new(
        [new Bone("body", Layer: "body")],
        [new SkeletonClip("breathe", 1.5f) { Rests = true }.Turn("body", 0, 12, 0), new SkeletonClip("walk", 0.5f).Turn("body", -8, 8, -8)]);

    private readonly App app = App.WithScene(stage =>
    {
        stage.Sprite("Cloud", Dot, at: new(-2, 2)).Node.Add(new Sway { Drift = new(0.5f, 0), Rock = 10, Spin = 20, Period = 1.7f });
        var bird = stage.Sprite("Bird", Dot, at: new(1, 1)).Node;
        var bob = new Clip("Bob") { Loop = true, Rests = true }.Position(bird, (0, new(1, 1)), (0.6f, new(1, 1.5f)), (1.2f, new(1, 1)));
        bird.Add(new Animator(bob) { Entry = bob.Name });
        stage.Child("Figure", new(0, -2)).Add(new Skeleton { Rig = Rig, Drawing = Figure, StartClip = "breathe" });
    });

    /// <summary>
    /// Looked up at each use, so that after Scenes.Load the properties give the new scene's nodes
    /// and not destroyed ones.
    /// </summary>
    private Node Cloud => app.Find("Cloud");

    private Node Bird => app.Find("Bird");

    private Node Body => app.Find<Skeleton>().Node.Find("body")!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AmbientMotionComesToRestWhileNobodyPlaysAndWakesWithTheNextInput()
    {
        app.Wait(0.5);
        Assert.True(Moves(), "nothing moved while the scene was fresh");

        // The longest round here is 1.5 s, and the sway settles in one.
        app.Wait(Ambient.RestAfter + 1.6);
        Assert.Equal(0, Ambient.Liveliness);
        Assert.False(Moves(), "ambient motion went on while nobody played");
        Assert.Equal(new Vector2(1, 1), Bird.LocalPosition);
        Assert.Equal(0, Body.LocalRotation, 3);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var window = new Rect(Vector2.Zero, new(540, 960));
        // The first draw puts the resting scene on the surface; after one more step, the second
        // must find nothing to redraw and return false.
        app.Runtime.Display.Draw(surface.Canvas, window, keepsPixels: false);
        app.Step();
        Assert.False(app.Runtime.Display.Draw(surface.Canvas, window, keepsPixels: true), "a resting scene presented a new frame");

        app.MoveTo(app.Pointer + new Vector2(30, 0));
        app.Wait(0.6);
        Assert.Equal(1, Ambient.Liveliness);
        Assert.True(Moves(), "the scene did not wake when the pointer moved");
    }

    [Fact]
    public void MotionThatIsNotAmbientGoesOnAndANewScreenStartsAwake()
    {
        app.Find<Skeleton>().SetAnimation("walk", loop: true);
        Scenes.Stage.Sprite("Hint", Dot, at: new(2, -1)).Node.Add(new Sway { Drift = new(0.3f, 0), Period = 0.9f, Rests = false });
        app.Wait(Ambient.RestAfter + 2);
        Assert.True(Ambient.Resting);
        // The two values are compared one by one below, since a single changed tuple would not
        // show that both still move.
        var before = (Body.LocalRotation, app.Find("Hint").LocalPosition);
        app.Step(5);
        Assert.NotEqual(before.LocalRotation, Body.LocalRotation);
        Assert.NotEqual(before.LocalPosition, app.Find("Hint").LocalPosition);

        Scenes.Load("Test");
        app.Step(2);
        Assert.False(Ambient.Resting);
        Assert.True(Moves(), "a new screen opened at rest");
    }

    private bool Moves()
    {
        // One changed value out of the four counts as movement, so a false result means that all
        // of them stood exactly still for three steps.
        var before = (Cloud.LocalPosition, Cloud.LocalRotation, Bird.LocalPosition, Body.LocalRotation);
        app.Step(3);
        return before != (Cloud.LocalPosition, Cloud.LocalRotation, Bird.LocalPosition, Body.LocalRotation);
    }
}
