namespace Quillory.Engine;

/// <summary>Two half discs joined by straight sides, filling <see cref="Size"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    /// <summary>The round ends are left and right instead of top and bottom.</summary>
    public bool Horizontal { get; set => Reshape(ref field, value); }

    internal override Outline MakeOutline()
    {
        var (axis, length, width) = Horizontal ? (Vector2.UnitX, Size.X, Size.Y) : (Vector2.UnitY, Size.Y, Size.X);
        var end = axis * Math.Max(length - width, 0) / 2;
        return new([[-end, end]], filled: false, width / 2);
    }
}
