namespace Quillory.Desktop;

/// <summary>A reason why the game cannot start that the user can do something about. Its message is shown as one line.</summary>
public sealed class StartupException(string message) : Exception(message);
