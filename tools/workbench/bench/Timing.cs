namespace Quillory.Workbench;

/// <summary>
/// A time on the clock, and the part of it that was the work's own: the clock less the time the main thread stood ready
/// while other work held its core. Budgets judge the work's own, which a busy machine does not change.
/// </summary>
internal readonly record struct Timing(double Ms, double OwnMs)
{
    public static Timing Percentile(IReadOnlyCollection<FrameCost> frames, int percent) => new(
        Figures.Percentile(frames.Select(frame => frame.Milliseconds), percent),
        Figures.Percentile(frames.Select(frame => frame.OwnMilliseconds), percent));

    /// <summary>Each part the quicker of two.</summary>
    public Timing Quicker(Timing other) => new(Math.Min(Ms, other.Ms), Math.Min(OwnMs, other.OwnMs));

    public static Timing operator +(Timing left, FrameCost frame) => new(left.Ms + frame.Milliseconds, left.OwnMs + frame.OwnMilliseconds);
}
