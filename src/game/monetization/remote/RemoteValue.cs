namespace Monetization.Runtime.RemoteConfig;

/// <summary>Where a value came from: nowhere, the server, or a registered default.</summary>
public enum FetchSource
{
    StaticValue,
    RemoteValue,
    DefaultValue,
}

/// <summary>The answer to a look-up.</summary>
public readonly record struct RemoteValue<T>(T? Value, FetchSource Source);
