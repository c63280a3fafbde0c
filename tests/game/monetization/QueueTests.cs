/*
 * Checks how work reaches the main thread: through a queue that any thread may fill, and through a
 * list of delayed actions. Both are drained as the app steps, so nothing runs until Step or Wait
 * is called. An exception in queued work surfaces as a PlayException from that call, after the
 * remaining work has had its turn.
 */
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Quillory.Tests.Game.Monetization;

public class QueueTests
{
    [Fact]
    public void Work_from_many_threads_runs_on_the_main_one_in_each_sender_s_order()
    {
        using var app = Layer.Launch();
        var main = Thread.CurrentThread;
        var ran = new List<(int Sender, int Number, Thread On)>();
        var senders = Enumerable.Range(0, 4).Select(sender => new Thread(() =>
        {
            foreach (var number in Enumerable.Range(0, 500))
            {
                // The list has no lock; it relies on the queued actions all running on the main
                // thread.
                MonetizationServices.Dispatcher.Add(() => ran.Add((sender, number, Thread.CurrentThread)));
            }
        })).ToList();
        senders.ForEach(sender => sender.Start());
        // Stepping while the senders still run makes draining and adding overlap; the extra step
        // afterwards collects what arrived after the last drain.
        while (senders.Exists(sender => sender.IsAlive))
        {
            app.Step();
        }

        app.Step();
        Assert.Equal(2000, ran.Count(work => work.On == main));
        Assert.All(ran.GroupBy(work => work.Sender), sent => Assert.Equal(Enumerable.Range(0, 500), sent.Select(work => work.Number)));
    }

    [Fact]
    public void The_services_call_back_on_a_thread_of_their_own()
    {
        using var app = Layer.Accepted();
        Thread? caller = null;
        // Must be subscribed before the first load is answered, so the test starts from Accepted
        // and not WithAds.
        Outside.Max.Rewarded.OnAdLoadedEvent += () => caller = Thread.CurrentThread;
        app.WaitForAds();
        Assert.NotNull(caller);
        Assert.NotSame(Thread.CurrentThread, caller);
    }

    [Fact]
    public void A_queued_action_that_throws_is_reported_and_the_drain_goes_on()
    {
        using var app = Layer.Launch();
        var ran = new List<string>();
        // The inner action joins the end of the queue but still runs in the same step, so it comes
        // after "after".
        ThreadDispatcher.Enqueue(() => ThreadDispatcher.Enqueue(() => ran.Add("queued in the drain")));
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
        ThreadDispatcher.Enqueue(null);
        ThreadDispatcher.Enqueue(() => ran.Add("after"));
        Assert.Throws<PlayException>(() => app.Step());
        Assert.Equal(["after", "queued in the drain"], ran);
        app.AssertLoggedInOrder("[Dispatcher] Exception > Message : boom, StackTrace : ", "EXCEPTION");
        Assert.Single(app.Events("appmetrica", "unhandled_exception"));
    }

    [Fact]
    public void Delayed_actions_ignore_the_time_scale_run_newest_first_and_outlive_one_that_throws()
    {
        using var app = Layer.Launch();
        var ran = new List<string>();
        Time.Scale = 0;
        DelayedActionManager.Add(() => ran.Add("oldest"), 2);
        DelayedActionManager.Add(() => throw new InvalidOperationException("boom"), 2);
        DelayedActionManager.Add(() => ran.Add("newest"), 2);
        app.Wait(1.9);
        Assert.Empty(ran);
        Assert.Throws<PlayException>(() => app.Wait(0.2));
        // Gives the oldest action, which comes after the throwing one, time to run.
        app.Wait(1);
        Assert.Equal(["newest", "oldest"], ran);
        Assert.Equal(1, app.Logged("EXCEPTION"));
    }
}
