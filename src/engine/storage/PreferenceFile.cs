using System.Text.Json;

namespace Quillory.Engine;

/// <summary>The preferences on disk: one flat JSON object, and a twin of it to fall back on.</summary>
/// <param name="saving">False when the folder could not be claimed: the file is read, and never written.</param>
internal sealed class PreferenceFile(string path, Action<string> report, Action? beforeStep, bool saving = true)
{
    // Far above what play stores, far below what would hold up a launch. The save is written with room for each entry
    // on a line of its own, and keeps to the same size, so that whatever is saved can be read back.
    internal const int MaxBytes = 8 << 20;

    private bool failing;
    private bool cannotSetAside;

    /// <summary>The file could not be read and has not been set aside yet, so nothing may replace it.</summary>
    public bool IsDamaged { get; private set; }

    private string GoodCopy => path + ".bak";

    public Dictionary<string, object> Load()
    {
        // Saving only ever replaces the file, so a missing one is a first launch, a reset by hand, or a launch that
        // was killed after setting a damaged file aside: in each case the twin, if any, holds the last good state.
        if (!Path.Exists(path))
        {
            return ReadGoodCopy() ?? [];
        }

        if (Read(path) is { } values)
        {
            return values;
        }

        IsDamaged = true;
        return ReadGoodCopy() ?? [];
    }

    public bool TrySave(KeyValuePair<string, object>[] values)
    {
        if (!saving)
        {
            return true;
        }

        var content = Serialise(values);
        if (content.Length > MaxBytes)
        {
            // The same values would be refused again, so only a later change tries again; the last good files stay.
            Failed($"Cannot save {path}: the preferences have grown to {content.Length / 1024} KB, past the {MaxBytes / 1024} KB that can be read back, so the last saved ones are kept");
            return true;
        }

        try
        {
            // A damaged file that will not move is left where it is, and the twin alone keeps the session.
            if (TrySetAsideIfDamaged())
            {
                AtomicFile.Write(path, content, beforeStep);
            }

            AtomicFile.Write(GoodCopy, content, beforeStep);
            failing = false;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            Failed($"Cannot save {path}: {error.Message}");
        }

        return !failing;
    }

    // A fault that lasts is told once, until a save gets through.
    private void Failed(string trouble)
    {
        if (!failing)
        {
            report(trouble);
        }

        failing = true;
    }

    // Moved, never copied: the file may be huge or unreadable. A kill right after the move leaves the twin to start from.
    private bool TrySetAsideIfDamaged()
    {
        if (!IsDamaged || !Path.Exists(path))
        {
            IsDamaged = false;
            return true;
        }

        string aside;
        try
        {
            beforeStep?.Invoke();
            aside = DamagedFile.SetAside(path);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            if (!cannotSetAside)
            {
                report($"Cannot set the damaged {path} aside, so the preferences are kept in {GoodCopy}: {error.Message}");
            }

            cannotSetAside = true;
            return false;
        }

        report($"The damaged preferences were set aside as {aside}");
        IsDamaged = false;
        return true;
    }

    private Dictionary<string, object>? ReadGoodCopy() => Path.Exists(GoodCopy) ? Read(GoodCopy) : null;

    private Dictionary<string, object>? Read(string source)
    {
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in Json.ToMap(StoredText.Read(source, MaxBytes)))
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
