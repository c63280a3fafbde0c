namespace Quillory.Workbench;

/// <summary>What one game cost while its scripted player played it, and its first screen left alone.</summary>
internal sealed record GameFigures
{
    public required Timing Median { get; init; }

    public required Timing P99 { get; init; }

    /// <summary>The median of the frames in which the pointer was down or moving.</summary>
    public required double TouchedMedianMs { get; init; }

    /// <summary>
    /// The whole process's processor time in a frame of play, all threads, as a mean: a driver's threads may be counted
    /// a little late, in the next frame, so a median would miss some of it.
    /// </summary>
    public required double ProcessorMsPerFrame { get; init; }

    /// <summary>From the tap on the tile to the game's first frame.</summary>
    public required Timing Open { get; init; }

    /// <summary>The median of the main thread's managed allocation.</summary>
    public required double AllocBytesPerFrame { get; init; }

    public required double MeanAllocBytesPerFrame { get; init; }

    /// <summary>The mean of all threads' managed allocation, the rasterising workers' among them.</summary>
    public required double AllThreadAllocBytesPerFrame { get; init; }

    public required int Frames { get; init; }

    /// <summary>The whole process's, once the game had been played and the screen it was left on had settled.</summary>
    public ProcessMemory Memory { get; init; }

    /// <summary>The share of one core that the game's first screen costs when nobody touches it.</summary>
    public double IdleCpu { get; init; } = double.NaN;

    /// <summary>The same screen when every pass of the loop draws and presents a whole frame, as it once did.</summary>
    public double FullRedrawCpu { get; init; } = double.NaN;
}
