namespace Quillory.Engine;

/// <summary>
/// A shape on a node that can be touched, queried and bumped into. It follows the node's place, turn and scale however
/// they are changed. It moves with the nearest <see cref="Body"/> on or above its node; without one it stands firm.
/// </summary>
public abstract class Collider : Component
{
    private Outline? outline;
    private Matrix3x2 placedAt;

    /// <summary>Shifts the shape, in the node's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it only reports overlaps to <see cref="ITriggerListener"/> components.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>From 0 (lands dead) to 1.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds => Outline.Bounds;

    public Body? Body => Node.GetInParents<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>Counts the times it was enabled, so that a reused object does not inherit the contacts of its last life.</summary>
    internal int Life { get; private set; }

    /// <summary>Counts the changes to its settings.</summary>
    internal int Revision { get; private set; }

    /// <summary>The shape as it lies in the world at this moment.</summary>
    internal Outline Outline
    {
        get
        {
            var world = Node.World;
            if (outline is null || world != placedAt)
            {
                outline ??= MakeOutline();
                outline.Place(Matrix3x2.CreateTranslation(Offset) * world);
                placedAt = world;
            }

            return outline;
        }
    }

    /// <summary>Whether the shape covers a world point. Like the other tests, false for a collider that is off or hidden.</summary>
    public bool Contains(Vector2 point) => IsRunning && Outline.Contains(point);

    public bool Overlaps(Collider other) => IsRunning && other.IsRunning && Outline.Overlaps(other.Outline);

    /// <summary>Whether the two <see cref="Bounds"/> overlap or touch.</summary>
    public bool BoundsOverlap(Collider other) => IsRunning && other.IsRunning && Bounds.Overlaps(other.Bounds);

    /// <summary>The point of the shape nearest to a world point; the point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Outline.ClosestPoint(point);

    internal abstract Outline MakeOutline();

    protected internal override void OnCloned() => outline = null;

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        outline = null;
        Revision++;
    }

    protected sealed override void OnEnable()
    {
        Life++;
        Runtime.Current.Physics.Colliders.Add(this);
    }

    protected sealed override void OnDisable() => Runtime.Current.Physics.Colliders.Remove(this);
}
