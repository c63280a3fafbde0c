namespace Quillory.Workbench;

/// <summary>The game threw, or did not do what the player was waiting for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
