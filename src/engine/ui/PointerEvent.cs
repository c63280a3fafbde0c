namespace Quillory.Engine;

/// <summary>The pointer as a UI handler sees it, in screen units. <paramref name="Hit"/> is the node that was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node Hit);
