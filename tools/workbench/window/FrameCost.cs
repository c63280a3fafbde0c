namespace Quillory.Workbench;

/// <summary>
/// What running and showing one frame took: time, managed memory on the main thread and on all threads, and the
/// processor time of the whole process, all threads, the graphics driver's among them.
/// </summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, long AllThreadBytes, double ProcessorMilliseconds);
