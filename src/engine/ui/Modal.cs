namespace Quillory.Engine;

/// <summary>Marks an open panel. A touch that begins on UI under it reaches that UI alone: <see cref="Input"/> reports none.</summary>
public sealed class Modal : Component;
