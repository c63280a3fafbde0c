using System.Runtime.CompilerServices;

namespace Quillory.Engine;

/// <summary>An interpolated log line, whose holes are not even evaluated while the log is off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private readonly bool enabled;
    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool enabled)
    {
        this.enabled = enabled = Log.Enabled;
        text = enabled ? new(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    /// <summary>The line; empty while the log is off.</summary>
    public string Finish() => enabled ? text.ToStringAndClear() : "";
}
