namespace Quillory.Engine;

/// <summary>An open line through some points.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>How far the line reaches to either side.</summary>
    public float EdgeRadius { get; set => Reshape(ref field, value); }

    internal override Outline MakeOutline() => new([Points], filled: false, EdgeRadius);
}
