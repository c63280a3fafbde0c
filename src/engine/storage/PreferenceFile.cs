using System.Globalization;
using System.Text.Json;

namespace Quillory.Engine;

/// <summary>The preferences on disk: one flat JSON object, and a twin of it to fall back on.</summary>
/// <param name="saving">False when the folder could not be claimed: the file is read, and never written.</param>
internal sealed class PreferenceFile(string path, Action<string> report, Action? beforeStep, bool saving = true)
{
    // Far above what play stores, far below what would hold up a launch. The save is written with room for each entry
    // on a line of its own, or compact when that would not fit, and keeps to the same size, so that whatever is saved
    // can be read back.
    internal const int MaxBytes = 8 << 20;

    private bool failing;
    private bool cannotSetAside;
    private bool goodCopyDamaged;

    /// <summary>The file could not be read, or cannot be replaced, and has not been set aside yet, so nothing may replace it.</summary>
    public bool IsDamaged { get; private set; }

    private string GoodCopy => path + ".bak";

    public Dictionary<string, object> Load()
    {
        // Saving only ever replaces the file, so a missing one is a first launch, a reset by hand, or a launch that
        // was killed after setting a damaged file aside: in each case the twin, if any, holds the last good state.
        if (!Exists(path))
        {
            return ReadGoodCopy() ?? [];
        }

        if (Read(path) is { } values)
        {
            if (!FolderEntry.IsFixed(path))
            {
                return values;
            }

            // A file that can be neither replaced nor moved, as an immutable one, is as old as the day it was fixed:
            // the twin has every save since.
            report($"{path} cannot be replaced, so the preferences are kept in {GoodCopy}");
            (IsDamaged, cannotSetAside) = (true, true);
            return ReadGoodCopy() ?? values;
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

        var content = Serialise(values, pretty: true);
        if (content.Length > MaxBytes)
        {
            // The reader takes either layout, and the compact one saves a good tenth.
            content = Serialise(values, pretty: false);
        }

        if (content.Length > MaxBytes)
        {
            // The same values would be refused again, so only a later change tries again; the last good files stay.
            Failed(string.Create(CultureInfo.InvariantCulture, $"Cannot save {path}: the preferences have grown to {content.Length:N0} bytes, past the {MaxBytes:N0} bytes that can be read back, so the last saved ones are kept"));
            return true;
        }

        // Each file is tried even when the other fails: either one keeps the session.
        string? trouble = null;
        if (TrySetAsideIfDamaged())
        {
            trouble = TryWrite(path, content);
        }

        var copyTrouble = TrySetAsideDamagedCopy() ?? TryWrite(GoodCopy, content);
        if ((trouble ?? copyTrouble) is { } fault)
        {
            Failed(copyTrouble == null ? $"{fault}, so the preferences are kept in {GoodCopy}" : fault);
        }
        else
        {
            failing = false;
        }

        return copyTrouble == null;
    }

    private static bool Exists(string file) => FolderEntry.KindOf(file) != EntryKind.Missing;

    private string? TryWrite(string file, byte[] content)
    {
        try
        {
            AtomicFile.Write(file, content, beforeStep, report);
            return null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // A file that will not be replaced, as an immutable one, is set aside if it can be, and else left to the twin.
            IsDamaged |= file == path && DiskError.IsReadOnly(error);
            return $"Cannot save {file}: {error.Message}";
        }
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

    // The twin that could not be read either holds what may be the last of a child's progress: it is moved, not
    // overwritten.
    private string? TrySetAsideDamagedCopy()
    {
        if (!goodCopyDamaged)
        {
            return null;
        }

        try
        {
            if (Exists(GoodCopy))
            {
                report($"{GoodCopy} could not be read either, so it was set aside as {Path.GetFileName(DamagedFile.SetAside(GoodCopy))}");
            }

            goodCopyDamaged = false;
            return null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return $"Cannot set the damaged {GoodCopy} aside: {error.Message}";
        }
    }

    // Moved, never copied: the file may be huge or unreadable. A kill right after the move leaves the twin to start from.
    private bool TrySetAsideIfDamaged()
    {
        if (!IsDamaged || !Exists(path))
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

    private Dictionary<string, object>? ReadGoodCopy()
    {
        if (!Exists(GoodCopy))
        {
            return null;
        }

        var values = Read(GoodCopy);
        goodCopyDamaged = values == null;
        return values;
    }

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

    private static byte[] Serialise(KeyValuePair<string, object>[] values, bool pretty)
    {
        var sorted = new SortedDictionary<string, object>(values.ToDictionary(), StringComparer.Ordinal);
        return System.Text.Encoding.UTF8.GetBytes(Json.ToJson(sorted, pretty) + "\n");
    }
}
