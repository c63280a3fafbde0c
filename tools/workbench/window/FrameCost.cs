namespace Quillory.Workbench;

/// <summary>
/// What running and showing one frame took: time, of which so much the main thread stood ready while other work held
/// its core, and all threads together so much; managed memory on the main thread and on all threads; and the processor
/// time of the whole process, all threads, the graphics driver's among them.
/// </summary>
public readonly record struct FrameCost(
    double Milliseconds, double QueuedMilliseconds, double AllThreadsQueuedMilliseconds, long Bytes, long AllThreadBytes, double ProcessorMilliseconds)
{
    /// <summary>The frame's time less the time that other work took from it: what a busy machine does not change.</summary>
    public double OwnMilliseconds => Milliseconds - QueuedMilliseconds;

    /// <summary>
    /// The same for a frame whose work runs on every core, as an opening's does: its time in the share of the time they
    /// were ready that the process's threads ran. Taking only the main thread's wait from it would count the wait of a
    /// main thread whose work the others went on with, and none of theirs.
    /// </summary>
    public double OwnMillisecondsOnAllThreads => ProcessorMilliseconds + AllThreadsQueuedMilliseconds > 0
        ? Milliseconds * ProcessorMilliseconds / (ProcessorMilliseconds + AllThreadsQueuedMilliseconds)
        : Milliseconds;
}
