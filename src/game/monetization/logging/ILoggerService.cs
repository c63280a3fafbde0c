/*
 * Lets Message pass on tagged lines without depending on an output; TaggedLogger implements it.
 */
namespace Monetization.Runtime.Logger;

/// <summary>Where tagged lines go.</summary>
public interface ILoggerService
{
    void Log(Tag tag, string message);

    void LogWarning(Tag tag, string message);

    void LogError(Tag tag, string message);

    void LogException(Tag tag, Exception exception);
}
