namespace Quillory.Engine;

/// <summary>One of many copies of a sprite, centred on a point. <paramref name="Size"/> is its longer side.</summary>
public readonly record struct SpriteCopy(Vector2 Position, float Size, float Rotation, Color Color);
