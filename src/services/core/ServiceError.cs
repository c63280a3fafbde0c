namespace Quillory.Services;

/// <summary>Why a service could not do what was asked.</summary>
public sealed record ServiceError(string Message)
{
    internal static ServiceError Offline => new("No network");

    public override string ToString() => Message;
}
