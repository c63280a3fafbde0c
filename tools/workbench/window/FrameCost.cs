namespace Quillory.Workbench;

/// <summary>
/// What running and showing one frame took: time, of which so much the main thread stood ready while other work held
/// its core; managed memory on the main thread and on all threads; and the processor time of the whole process, all
/// threads, the graphics driver's among them.
/// </summary>
public readonly record struct FrameCost(double Milliseconds, double QueuedMilliseconds, long Bytes, long AllThreadBytes, double ProcessorMilliseconds)
{
    /// <summary>The frame's time less the time that other work took from it: what a busy machine does not change.</summary>
    public double OwnMilliseconds => Milliseconds - QueuedMilliseconds;
}
