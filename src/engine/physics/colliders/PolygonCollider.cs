namespace Quillory.Engine;

/// <summary>
/// The area inside one or more closed paths, which may be concave. A path inside another is a hole for touches, queries
/// and triggers; bodies bump into it as if it were filled.
/// </summary>
public sealed partial class PolygonCollider : Collider
{
    public IReadOnlyList<IReadOnlyList<Vector2>> Paths { get; set => Reshape(ref field, value); } = [];

    /// <summary>The first path; setting it makes it the only one.</summary>
    public IReadOnlyList<Vector2> Points { get => Paths.Count > 0 ? Paths[0] : []; set => Paths = [value]; }

    internal override Outline MakeOutline() => new(Paths, filled: true, 0);
}
