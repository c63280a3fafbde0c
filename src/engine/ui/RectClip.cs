namespace Quillory.Engine;

/// <summary>What is under its node shows, and can be hit, only within the node's upright rectangle.</summary>
public sealed class RectClip : Component;
