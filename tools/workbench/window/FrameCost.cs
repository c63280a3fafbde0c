namespace Quillory.Workbench;

/// <summary>What running and showing one frame took: time, managed memory on the main thread and on all threads.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, long AllThreadBytes);
