using System.Text.Json;

namespace Quillory.Workbench;

/// <summary>A line of analytics.jsonl; the value is its JSON text.</summary>
public sealed record ReportedEvent(string Service, string Name, string Value)
{
    public override string ToString() => $"{Service} {Name} {Value}";
}

/// <summary>Reads what the analytics services have received, in this launch and earlier ones on the same data folder.</summary>
public static class Reported
{
    /// <summary>In order of arrival, optionally only one service's or one name's.</summary>
    public static List<ReportedEvent> Events(this App app, string? service = null, string? name = null)
    {
        var path = new DataFolder(app.DataDirectory).AnalyticsFile;
        if (!File.Exists(path))
        {
            return [];
        }

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse)
            .Where(line => line.Service == (service ?? line.Service) && line.Name == (name ?? line.Name))];
    }

    /// <summary>The names of all events sent so far. They are read from the service that takes them from the first frame on.</summary>
    public static List<string> EventNames(this App app) => app.Events("appmetrica").ConvertAll(line => line.Name);

    /// <summary>The steps that one game has reported in a category: "Start" for MainGame {"Makeover":"Start"}.</summary>
    public static List<string> ReportedSteps(this App app, string category, string game) =>
        [.. app.Events("appmetrica", category).Where(line => line.Value.StartsWith('{'))
            .Select(line => Json.ToMap(line.Value).GetValueOrDefault(game)).OfType<string>()];

    private static ReportedEvent Parse(string line)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        return new(root.GetProperty("service").GetString()!, root.GetProperty("name").GetString()!, root.GetProperty("value").GetRawText());
    }
}
