using Quillory.Services;
using EngineLog = Quillory.Engine.Log;

namespace Monetization.Runtime.Logger;

/// <summary>Puts the tag before each line and hands it to one of three outputs.</summary>
public abstract class TaggedLogger(string prefix, Action<string> plain, Action<string> warning, Action<string> error) : ILoggerService
{
    public void Log(Tag tag, string message) => plain(Line(tag, message));

    public void LogWarning(Tag tag, string message) => warning(Line(tag, message));

    public void LogError(Tag tag, string message) => error(Line(tag, message));

    public void LogException(Tag tag, Exception exception) =>
        LogError(tag, $"Exception > Message : {exception.Message}, StackTrace : {exception.StackTrace}");

    private string Line(Tag tag, string message) => $"{prefix}[{tag}] {message}";
}

/// <summary>Writes to the native logger. This is the one in use.</summary>
public sealed class MonetizationLoggerAndroid()
    : TaggedLogger("", NativeLogger.LogMessage, NativeLogger.LogWarning, NativeLogger.LogError);

/// <summary>Writes to the engine's log.</summary>
public sealed class MonetizationLoggerEditor() : TaggedLogger("", EngineLog.Info, EngineLog.Warning, EngineLog.Error);

/// <summary>Writes to the engine's log, under the layer's name.</summary>
public sealed class MonetizationLoggerIOS() : TaggedLogger("[Monetization] ", EngineLog.Info, EngineLog.Warning, EngineLog.Error);
