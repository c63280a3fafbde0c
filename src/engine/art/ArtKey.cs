namespace Quillory.Engine;

/// <summary>Everything that decides what a vector picture looks like.</summary>
internal sealed record ArtKey(string File)
{
    /// <summary>The SVG itself, for a picture that has no file.</summary>
    public string? Text { get; init; }

    /// <summary>The id of the only element to draw.</summary>
    public string? Part { get; init; }

    /// <summary>"name=#RRGGBB" pairs, each followed by an ampersand; a later pair wins.</summary>
    public string Colors { get; init; } = "";

    /// <summary>A box in the file's own coordinates, where y points down.</summary>
    public Rect? Crop { get; init; }

    public bool Trim { get; init; }

    public static ArtKey Parse(string folder, string reference)
    {
        var query = reference.Split('?', 2);
        var name = query[0].Split('#', 2);
        var options = query.Length > 1 ? query[1].Split('&', StringSplitOptions.RemoveEmptyEntries) : [];
        return new ArtKey($"{folder}/{name[0]}.svg")
        {
            Part = name.ElementAtOrDefault(1),
            Trim = options.Contains("trim"),
            Colors = string.Concat(options.Where(option => option.Contains('=')).Select(pair => pair + "&")),
        };
    }

    /// <summary>A parameter's colour. "x-light" and "x-dark" follow from "x" unless they are given themselves.</summary>
    public Color? ColorOf(string name)
    {
        if (Colors.Split('&').LastOrDefault(pair => pair.StartsWith(name + "=", StringComparison.Ordinal)) is { } given)
        {
            return Color.Hex(given[(name.Length + 1)..]);
        }

        return name.EndsWith("-light", StringComparison.Ordinal) ? ColorOf(name[..^"-light".Length])?.Lighter()
            : name.EndsWith("-dark", StringComparison.Ordinal) ? ColorOf(name[..^"-dark".Length])?.Darker()
            : null;
    }
}
