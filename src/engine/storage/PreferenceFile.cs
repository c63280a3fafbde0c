using System.Text.Json;

namespace Quillory.Engine;

/// <summary>The preferences on disk: one flat JSON object, and a twin of it to fall back on.</summary>
internal sealed class PreferenceFile(string path, Action<string> report, Action? beforeStep)
{
    private bool failing;

    /// <summary>The file could not be read and has not been set aside yet, so nothing may replace it.</summary>
    public bool IsDamaged { get; private set; }

    private string GoodCopy => path + ".bak";

    public Dictionary<string, object> Load()
    {
        // Saving never removes the file, so a missing one means a first launch or a reset by hand.
        if (!Path.Exists(path))
        {
            return [];
        }

        if (Read(path) is { } values)
        {
            return values;
        }

        IsDamaged = true;
        return (File.Exists(GoodCopy) ? Read(GoodCopy) : null) ?? [];
    }

    public bool TrySave(KeyValuePair<string, object>[] values)
    {
        var content = Serialise(values);
        try
        {
            SetAsideIfDamaged();
            AtomicFile.Write(path, content, beforeStep);
            AtomicFile.Write(GoodCopy, content, beforeStep);
            failing = false;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            if (!failing)
            {
                report($"Cannot save {path}: {error.Message}");
            }

            failing = true;
        }

        return !failing;
    }

    // Copied, not moved: a kill between a move and the save would look like a reset.
    private void SetAsideIfDamaged()
    {
        if (IsDamaged && Path.Exists(path))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            AtomicFile.Write(aside, File.ReadAllBytes(path), beforeStep);
            report($"The damaged preferences were set aside as {aside}");
        }

        IsDamaged = false;
    }

    private Dictionary<string, object>? Read(string source)
    {
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in Json.ToMap(File.ReadAllText(source)))
            {
                object? stored = value switch
                {
                    string => value,
                    long whole when whole == (int)whole => (int)whole,
                    double number when float.IsFinite((float)number) => (float)number,
                    _ => null,
                };
                if (stored != null)
                {
                    values[key] = stored;
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException || DiskError.Is(error))
        {
            report($"Cannot read {source}: {error.Message}");
            return null;
        }
    }

    private static byte[] Serialise(KeyValuePair<string, object>[] values)
    {
        var sorted = new SortedDictionary<string, object>(values.ToDictionary(), StringComparer.Ordinal);
        return System.Text.Encoding.UTF8.GetBytes(Json.ToJson(sorted, pretty: true) + "\n");
    }
}
