namespace Quillory.Engine;

/// <summary>A named screen. <paramref name="Build"/> fills the stage, which wakes only once it is complete.</summary>
public sealed record Scene(string Name, Action<Node> Build);
