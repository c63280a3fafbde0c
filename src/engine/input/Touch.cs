namespace Quillory.Engine;

/// <summary>The pointer while its button is down, in screen units. <paramref name="Delta"/> is its move since the last frame.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
