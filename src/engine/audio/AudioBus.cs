namespace Quillory.Engine;

/// <summary>The mixer group that a sound goes through: effects, or background music.</summary>
public enum AudioBus { SFX, BGM }
