namespace Quillory.Workbench;

/// <summary>What running and showing one frame took: time, and managed memory on the main thread.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes);
