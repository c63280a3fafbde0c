/*
 * Checks when waiting code resumes: routines run by a node's Probe, delayed calls, and awaited
 * delays posted to the runtime. Each test starts work, moves the app on by frames or seconds, and
 * compares the notes the work left behind. A second is 60 frames here, on a clock that Time.Scale
 * does not slow for the host.
 */
namespace Quillory.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly App app = App.WithScene(stage => stage.Child("owner").Add(new Probe([])));
    private readonly List<string> notes = [];

    /// <summary>
    /// Looked up even when inactive, since one test hides the node.
    /// </summary>
    private Probe Owner => Scenes.Find<Probe>(includeInactive: true)!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void RoutinesResumeOnTheFrameTheirWaitNames()
    {
        var start = Time.Frame;
        Time.Scale = 0.5f;
        Owner.Run(Outer());
        app.Wait(4);

        // One scaled second at half speed takes 120 frames, from frame 1 to 121. The real second
        // adds 60, and the end of the frame falls within the same frame, 181.
        Assert.Equal(["begun 0", "frame 1", "scaled 121", "real 181", "end 181"], notes);

        Steps Outer()
        {
            Note("begun");
            yield return Wait.NextFrame;
            Note("frame");
            yield return Wait.For(Inner());
            yield return Wait.RealSeconds(1);
            Note("real");
            yield return Wait.EndOfFrame;
            Note("end");
        }

        Steps Inner()
        {
            yield return Wait.Seconds(1);
            Note("scaled");
        }

        void Note(string what) => notes.Add($"{what} {Time.Frame - start}");
    }

    [Fact]
    public void DeactivatingEndsRoutinesButNotDelayedCalls()
    {
        Owner.Run(Late());
        Owner.CallLater(Kept, 0.5f);
        Owner.CallLater(Dropped, 0.5f);
        Owner.CancelCalls(Dropped);
        // Showing the node again must not revive the routine, and the last Hide shows that the
        // kept call runs on a hidden node.
        Owner.Node.Hide().Show().Hide();
        app.Wait(1);

        Assert.Equal(["kept"], notes);

        Steps Late()
        {
            yield return Wait.Seconds(0.1f);
            notes.Add("routine");
        }

        void Kept() => notes.Add("kept");

        void Dropped() => notes.Add("dropped");
    }

    [Fact]
    public void ALoopThatAwaitsNoTimeGoesRoundOnceAFrame()
    {
        app.Runtime.Post(async () =>
        {
            // The cap keeps a delay that finished at once from looping for ever; it would give 100
            // notes and fail.
            while (notes.Count < 100)
            {
                await Time.Delay(0);
                notes.Add("round");
            }
        });

        app.Step(4);

        Assert.Equal(3, notes.Count);
    }

    [Fact]
    public void AwaitResumesInsideAFrameOnTheHostsClockWhateverTheTimeScale()
    {
        Time.Scale = 0;
        var thread = Environment.CurrentManagedThreadId;
        app.Runtime.Post(async () =>
        {
            await Time.Delay(1);
            notes.Add($"{Environment.CurrentManagedThreadId == thread}");
        });

        app.Wait(0.9);
        Assert.Empty(notes);
        app.Wait(0.2);
        Assert.Equal(["True"], notes);
    }
}
