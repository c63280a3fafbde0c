namespace Quillory.Engine;

// Where a node is. The plane has x to the right and y up; z only orders things in depth (smaller is nearer) and is not scaled.
public sealed partial class Node
{
    private Vector2 localPosition;
    private Vector2 scale = Vector2.One;
    private Vector2 squash = Vector2.One;
    private float localRotation;
    private Matrix3x2 world;
    private bool worldIsStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>The scale relative to the parent. A negative x mirrors.</summary>
    public Vector2 Scale
    {
        get => scale;
        set => Change(ref scale, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public float LocalZ { get; set; }

    public Vector2 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + (localRotation * Parent.Handedness);
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector2 WorldScale => scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From this node's space to the world.</summary>
    public Matrix3x2 World
    {
        get
        {
            if (worldIsStale)
            {
                var local = Matrix3x2.CreateScale(scale * squash) * Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
                local.Translation = localPosition;
                world = Parent is null ? local : local * Parent.World;
                worldIsStale = false;
            }

            return world;
        }
    }

    /// <summary>A pressed button's look, on top of the scale that the game sets.</summary>
    internal Vector2 Squash
    {
        set => Change(ref squash, value);
    }

    private float Handedness => WorldScale.X * WorldScale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point, inverse) : default;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }

    /// <summary>A node's place before a change of parent.</summary>
    private readonly struct Placement(Node node)
    {
        private readonly Vector2 position = node.Position;
        private readonly Vector2 scale = node.WorldScale;
        private readonly float rotation = node.Rotation;
        private readonly float z = node.Z;
        private readonly Vector2 anchored = node.AnchoredPosition;
        private readonly Rect rect = node.Rect;

        public void Restore(Node moved, bool keepWorld)
        {
            moved.MarkStale();
            if (!keepWorld)
            {
                moved.AnchoredPosition = anchored;
                moved.KeepChildrenAnchored(rect);
                return;
            }

            moved.sizeDelta = rect.Size - moved.AnchorSpan;
            var outer = moved.Parent!.WorldScale;
            moved.Scale = new(outer.X == 0 ? moved.scale.X : scale.X / outer.X, outer.Y == 0 ? moved.scale.Y : scale.Y / outer.Y);
            moved.Position = position;
            moved.Rotation = rotation;
            moved.Z = z;
        }
    }
}
