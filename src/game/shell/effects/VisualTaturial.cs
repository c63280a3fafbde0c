/// <summary>A hand or arrow that keeps scrolling upward.</summary>
public sealed class VisualTaturial() : LoopingScroll(Vector2.UnitY, 0.2f);
