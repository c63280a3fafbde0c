/*
 * Pins the order of component calls through scene setup, destruction, scene loads, exceptions and
 * a takeover. Probes append their node's name and the event to a list; a test clears it after
 * setup, acts, and compares what has come in since. xUnit builds the class anew for each test, so
 * the shared list starts empty.
 */
namespace Quillory.Tests.Engine.Objects;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingIsEnabledOrStarted()
    {
        var definition = new AppDefinition([new Scene("First", stage =>
        {
            stage.Child("a").Add(new Probe(calls));
            stage.Child("b").Add(new Probe(calls));
            // A probe under a hidden node is not even created: the expected list holds no call
            // from it.
            stage.Child("asleep").Hide().Add(new Probe(calls));
        })])
        {
            BeforeFirstScene = () => calls.Add("before"),
            AfterFirstScene = () => calls.Add("after"),
        };

        using var app = new App(definition);

        // Each phase passes over the whole scene before the next begins, and "after" falls between
        // enabling and the first start. No step is needed, as building the app already runs a
        // frame.
        Assert.Equal(
            "before, a create, b create, a enable, b enable, after, a start, b start, a update, b update, a late, b late",
            string.Join(", ", calls));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsAbsent()
    {
        Probe probe = null!;
        using var app = App.WithScene(stage => probe = stage.Child("parent").Child("a").Add(new Probe(calls)));
        calls.Clear();

        probe.Node.Parent!.Destroy();
        // Destroy only marks the node, so the probe still counts as present and gets this frame's
        // update and late calls.
        Assert.True(probe != null);
        app.Step();

        Assert.Equal(["a update", "a late", "a disable", "a destroy"], calls);
        // The variable still holds the object, yet == reads it as null. Alive() turns it into a
        // real null, which Assert.Null needs because it looks at the reference.
        Assert.True(probe == null);
        Assert.Null(probe.Alive());
        Assert.Null(Scenes.Find("a"));
    }

    [Fact]
    public void KeptObjectsOutliveALoadAndHearOfPauseAndQuit()
    {
        var second = new Scene("Second", _ => { });
        using (var app = new App(new AppDefinition([new Scene("First", stage => stage.Child("gone").Add(new Probe(calls))), second])))
        {
            new Node("kept").Add(new Probe(calls)).Node.KeepAcrossScenes();
            Scenes.Load("No such scene");
            Assert.False(Scenes.IsLeaving);
            var load = Scenes.LoadAsync(1);
            // With activation held back, progress stops at 0.9 and the first scene stays active
            // through all ten frames.
            load.AllowActivation = false;
            app.Step(10);
            Assert.Equal(("First", 0.9f), (Scenes.Active.Name, load.Progress));
            load.AllowActivation = true;
            app.WaitForScene("Second");
            Assert.Contains("gone destroy", calls);
            calls.Clear();
            app.Runtime.SetPaused(true);
            app.Runtime.SetPaused(false);
        }

        // Leaving the using block disposes the app, which is what adds quit, disable and destroy,
        // so this check has to stand after it.
        Assert.Equal(["kept pause", "kept resume", "kept quit", "kept disable", "kept destroy"], calls);
    }

    [Fact]
    public void AnExceptionIsLoggedEvenWithTheLogOffAndTheFrameGoesOn()
    {
        Probe thrower = null!;
        using var app = App.WithScene(stage =>
        {
            thrower = stage.Child("a").Add(new Probe(calls));
            stage.Child("b").Add(new Probe(calls));
        });
        Log.Enabled = false;
        calls.Clear();
        thrower.Updating = () => throw new InvalidOperationException("boom");

        Assert.Throws<PlayException>(() => app.Step());

        // Step throws only once the frame has run through: b comes after the thrower and still
        // gets its late call.
        Assert.Contains("b late", calls);
        Assert.Contains(app.LogLines, line => line.Contains("EXCEPTION") && line.Contains("boom"));
    }

    [Fact]
    public void UnderATakeoverTheGameStandsStillAndItsTouchIsCancelled()
    {
        List<TouchPhase?> seen = [];
        using var app = App.WithScene(stage => stage.Child("game").Add(new Probe([]) { Updating = () => seen.Add(Quillory.Engine.Input.Touch?.Phase) }));
        var card = new Node("card");
        var mover = new Node("mover");
        mover.TweenMoveX(1, 0.5f);
        card.TweenMoveX(1, 0.5f);
        app.Press(Screen.Center);
        var (x, now) = (mover.Position.X, Time.Now);
        seen.Clear();

        app.Runtime.Takeover = card;
        app.Release();
        app.Wait(1);
        // The tweens last half a second, so a wait of one would have finished the mover's had its
        // time not stopped, while the card's runs to its end.
        Assert.Equal((x, now, 1), (mover.Position.X, Time.Now, card.Position.X));

        card.Hide();
        app.Step(2);
        // The release made during the takeover reaches the game as a cancelled touch on its first
        // frame back, not as an ended one.
        Assert.Equal([TouchPhase.Canceled, null], seen);
    }
}
