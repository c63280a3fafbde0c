namespace Quillory.Engine;

/// <summary>Places a <see cref="Engine.Spline"/> in the scene, in its node's space.</summary>
public sealed class SplinePath(Spline spline) : Component
{
    public Spline Spline { get; } = spline;

    public int PointCount => Spline.PointCount;

    public bool IsClosed => Spline.IsClosed;

    /// <summary>In world units.</summary>
    public float Length => Spline.Length * Math.Abs(Node.WorldScale.X);

    public Vector2 PointPosition(int index) => Node.ToWorld(Spline[index]);

    public Vector2 PositionAt(double percent) => Node.ToWorld(Spline.Evaluate(percent));
}
