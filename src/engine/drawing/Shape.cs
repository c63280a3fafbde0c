using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Straight-edged contours to fill or stroke. A contour inside another is a hole. Keep one and reuse it.</summary>
public sealed class Shape
{
    private readonly SKPathBuilder builder = new() { FillType = SKPathFillType.EvenOdd };
    private SKPath? path;

    public Rect Bounds => Path.Bounds is var box ? new(box.Left, box.Top, box.Width, box.Height) : default;

    internal SKPath Path => path ??= builder.Snapshot();

    /// <summary>Changes whenever the contours do.</summary>
    internal ulong Version { get; private set; } = Serial.Next();

    public Shape Add(ReadOnlySpan<Vector2> points, bool closed = true)
    {
        if (!points.IsEmpty)
        {
            builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        }

        return Changed();
    }

    public Shape Clear()
    {
        builder.Reset();
        builder.FillType = SKPathFillType.EvenOdd;
        return Changed();
    }

    public bool Contains(Vector2 point) => Path.Contains(point.X, point.Y);

    private Shape Changed()
    {
        path?.Dispose();
        path = null;
        Version = Serial.Next();
        return this;
    }
}
