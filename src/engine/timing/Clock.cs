namespace Quillory.Engine;

/// <summary>Turns the host's clock into frame times, physics steps and awaited delays.</summary>
internal sealed class Clock(IHost host)
{
    // A stalled frame slows the game down instead of throwing everything across the screen.
    private const float LongestFrame = 0.1f;
    private const float UsualFrame = 1 / 60f;

    // A rest between frames stays below the longest frame, so that the clock loses none of it.
    private const double LongestRest = 1 / 12.0;

    private readonly double launchedAt = host.Now;
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    private long delaysMade;
    private double lastFrameAt = host.Now;
    private bool gap;
    private double physicsDebt;
    private float frameDelta;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    /// <summary>Seconds of frames shown, under a takeover too. A load or a stall hardly counts, so double taps are timed by it.</summary>
    public double ShownNow { get; private set; }

    public double RealNow => host.Now - launchedAt;

    public int Frame { get; private set; }

    /// <summary>How far the frame is from the last physics step to the next, from 0 to 1.</summary>
    public float PhysicsShare => (float)(physicsDebt / Time.PhysicsStep);

    /// <summary>The time since the last frame went into a load or was spent in the background; it does not count.</summary>
    public void SkipGap() => gap = true;

    public void Advance(bool gameIsHeld)
    {
        var now = host.Now;
        UnscaledDelta = Math.Min((float)(now - lastFrameAt), gap ? UsualFrame : LongestFrame);
        Delta = frameDelta = gameIsHeld ? UnscaledDelta : UnscaledDelta * Scale;
        (lastFrameAt, gap) = (now, false);
        ShownNow += UnscaledDelta;
        Frame++;
        if (!gameIsHeld)
        {
            Now += Delta;
            UnscaledNow += UnscaledDelta;
            physicsDebt += Delta;
        }

        // What is awaited from here on waits for the next frame, however short its delay.
        var madeBefore = Interlocked.Read(ref delaysMade);
        while (TakeDueDelay(madeBefore) is { } due)
        {
            due.SetResult();
        }
    }

    /// <summary>
    /// Seconds from now until a frame is next needed, when the last one showed nothing new: until the first of the steps
    /// timed on the game's clocks, on <see cref="RealNow"/> or on nothing at all (<paramref name="scaled"/> counted on
    /// scaled time). Game code may also count time frame by frame, so a rest is never long.
    /// </summary>
    public double UntilDue(double scaled, double unscaled)
    {
        double firstDelay;
        lock (delays)
        {
            firstDelay = delays.TryPeek(out _, out var first) ? first.Due - RealNow : double.PositiveInfinity;
        }

        // The game's clocks stand where the frame began.
        var sinceFrame = host.Now - lastFrameAt;
        var fromScaled = Scale > 0 ? scaled / Scale : double.PositiveInfinity;
        return Math.Max(0, Math.Min(Math.Min(Math.Min(fromScaled, unscaled), LongestRest) - sinceFrame, firstDelay));
    }

    public bool TakePhysicsStep()
    {
        var due = physicsDebt >= Time.PhysicsStep;
        physicsDebt -= due ? Time.PhysicsStep : 0;
        return due;
    }

    public void EnterPhysicsStep() => Delta = Time.PhysicsStep;

    public void LeavePhysicsStep() => Delta = frameDelta;

    public Task Delay(double seconds)
    {
        var delay = new TaskCompletionSource();
        lock (delays)
        {
            delays.Enqueue(delay, (RealNow + seconds, delaysMade++));
        }

        return delay.Task;
    }

    private TaskCompletionSource? TakeDueDelay(long madeBefore)
    {
        lock (delays)
        {
            var isDue = delays.TryPeek(out _, out var first) && first.Order < madeBefore && first.Due <= lastFrameAt - launchedAt;
            return isDue ? delays.Dequeue() : null;
        }
    }
}
