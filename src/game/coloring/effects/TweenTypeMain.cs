namespace Quillory.Hueloom;

/// <summary>What a <see cref="RectTweenerMain"/> changes.</summary>
public enum TweenTypeMain
{
    Position,
    Rotation,
    Scale,
}
