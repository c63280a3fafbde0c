namespace Quillory.Services;

/// <summary>A remote value. An empty one reads as zero; any other that does not fit the reading raises a format error.</summary>
public readonly record struct ConfigValue(string StringValue, ValueSource Source)
{
    public bool BooleanValue => StringValue != "" && bool.Parse(StringValue);

    public long LongValue => StringValue == "" ? 0 : long.Parse(StringValue);

    public double DoubleValue => StringValue == "" ? 0 : double.Parse(StringValue);
}

/// <summary>Where a value came from: nowhere, the server, or the game's defaults.</summary>
public enum ValueSource
{
    StaticValue,
    RemoteValue,
    DefaultValue,
}
