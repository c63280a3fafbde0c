namespace Monetization.Runtime.Logger;

/// <summary>The layer's tagged log. Callable from any thread, and not silenced with the engine's log.</summary>
public static class Message
{
    private static readonly ILoggerService m_logger = new MonetizationLoggerAndroid();

    public static void Log(Tag tag, string message) => m_logger.Log(tag, message);

    public static void LogWarning(Tag tag, string message) => m_logger.LogWarning(tag, message);

    public static void LogError(Tag tag, string message) => m_logger.LogError(tag, message);

    public static void LogException(Tag tag, Exception exception) => m_logger.LogException(tag, exception);
}
