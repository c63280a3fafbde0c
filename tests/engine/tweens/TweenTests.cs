/*
 * Checks tweens frame by frame: values part way, values at the end, and how often callbacks run.
 * Tests start tweens on the scene's one node, or on nodes of their own, and step the app at 60
 * frames a second, so expected values follow from the frame count. The completions counter catches
 * callbacks that run twice or not at all.
 */
namespace Quillory.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly App app = App.WithScene(stage => stage.Child("node"));
    private int completions;

    private static Node Node => Scenes.Find("node")!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheDefaultEaseIsOutQuadAndNoDurationCompletesAtTheNextUpdate()
    {
        Node.TweenMoveX(1, 1);
        Node.TweenScale(3, 0).OnComplete(() => completions++);
        Assert.Equal((1, 0), (Node.Scale.X, completions));

        app.Step();
        Assert.Equal((3, 1), (Node.Scale.X, completions));
        app.Step(29);
        // Thirty frames are half the duration, and an out-quad ease gives 1 - 0.5 * 0.5 = 0.75
        // there.
        Assert.Equal(0.75, Node.Position.X, 3);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25, 1)]
    [InlineData(LoopKind.Yoyo, 0.75, 0)]
    [InlineData(LoopKind.Incremental, 1.25, 2)]
    public void LoopsGoRoundAsTheirKindSays(LoopKind kind, float duringSecond, float atEnd)
    {
        Node.TweenMoveX(1, 1).Ease(Ease.Linear).Delay(0.5f).Loops(2, kind).OnComplete(() => completions++);

        // The delay takes 30 frames and the first loop 60, which leaves 15 of the second, a
        // quarter of it. Sixty more pass the end at frame 150, and completion counts once for both
        // loops.
        app.Step(105);
        Assert.Equal(duringSecond, Node.Position.X, 3);
        app.Step(60);
        Assert.Equal((atEnd, 1), (Node.Position.X, completions));
    }

    [Fact]
    public void TweensDieWithTheirTargetAndDelayedCallsWithTheirScene()
    {
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        // The weights 100, 10 and 1 make the sum tell which callbacks ran. Only the call tied to
        // the kept node may, and it does so with the time scale at zero.
        Node.TweenMoveX(1, 0.5f).OnComplete(() => completions += 100);
        Tween.After(0.5f, () => completions += 10);
        Tween.After(0.5f, () => completions++, kept);
        Scenes.Reload();
        app.Step();
        Time.Scale = 0;
        app.Wait(1);

        Assert.Equal(1, completions);
        Assert.Empty(Quillory.Engine.Tweens.Playing);
    }

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastEndedAndLoops()
    {
        Tween.Sequence(Node)
            .Append(Node.TweenMoveX(2, 0.5f))
            .AppendInterval(0.5f)
            .Append(Node.TweenMoveX(4, 1).Ease(Ease.Linear))
            .Join(Node.TweenScale(2, 0.25f))
            .AppendCallback(() => completions++)
            .Loops(2);

        // Frame 90 is 1.5 seconds in: half a second of movement, half of pause, then half of the
        // linear move from 2 to 4, hence 3. The joined scale started with that move and is already
        // done.
        app.Step(90);
        Assert.Equal(3, Node.Position.X, 0.001);
        Assert.Equal((2, 0), (Node.Scale.X, completions));
        app.Wait(3);
        Assert.Equal((4, 2), (Node.Position.X, completions));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25, 1)]
    [InlineData(LoopKind.Yoyo, 1, 0.25)]
    public void ASequencesNextLoopShowsItsLaterStepsWhereTheyBelong(LoopKind kind, float x, float opacity)
    {
        Tween.Sequence(Node)
            .Append(Node.TweenMoveX(1, 1).Ease(Ease.Linear))
            .Append(Node.TweenOpacity(0, 1).Ease(Ease.Linear))
            .Loops(Tween.Forever, kind);

        // A loop lasts 120 frames, so this is 15 frames into the second. Restart has moved x to
        // 0.25 with opacity back at 1, while yoyo runs the last step backwards first, so opacity
        // is 0.25 and x still 1.
        app.Step(135);

        Near.Equal(new(x, opacity), new(Node.Position.X, Node.Opacity));
    }

    [Fact]
    public void ATweenMayCompleteItselfFromItsOwnUpdate()
    {
        // Completing from inside the update must neither disturb the update under way nor complete
        // the tween a second time.
        Node.TweenMoveX(1, 1).OnUpdate(() => Node.KillTweens(complete: true)).OnComplete(() => completions++);

        app.Step();

        Assert.Equal((1, 1), (Node.Position.X, completions));
    }

    [Fact]
    public void EffectsEndWhereTheyShould()
    {
        var (jumper, traveller) = (new Node("jumper"), new Node("traveller"));
        Node.TweenShake(1, 0.5f);
        Node.TweenPunchScale(Vector2.One, 1, vibrato: 3);
        jumper.TweenJump(new(2, 0), power: 1, jumps: 1, seconds: 1);
        traveller.TweenPath([new(1, 1), new(2, 0)], 1).Ease(Ease.Linear);

        app.Step(30);
        Assert.NotEqual(Vector2.Zero, Node.Position);
        // Half way, the jump is at the top of its arc and the path at its corner, as its two legs
        // are equally long.
        Near.Equal(new(1, 1), jumper.Position);
        Near.Equal(new(1, 1), traveller.Position);
        app.Step(31);
        Near.Equal(Vector2.Zero, Node.Position);
        Near.Equal(Vector2.One, Node.Scale);
        Near.Equal(new(2, 0), jumper.Position);
        Near.Equal(new(2, 0), traveller.Position);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie a thousandth apart, so a gap above 0.02 means a break in
            // the curve, not a steep part.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02));
        }
    }
}
