namespace Quillory.Engine;

/// <summary>Whole numbers, floats and texts by key. Changes reach the disk from a background thread, and at disposal.</summary>
public sealed class PreferenceStore : IDisposable
{
    // Long enough to gather a burst of changes into one save, short enough to be on disk within a second.
    private const int SaveDelayMs = 250;
    private const int RetryDelayMs = 5000;

    private readonly Lock valuesGate = new();
    private readonly Lock diskGate = new();
    private readonly Dictionary<string, object> values;
    private readonly PreferenceFile file;
    private readonly Timer saver;
    private bool unsaved;
    private bool closed;

    /// <param name="report">Told of damage and of failed saves, possibly on another thread.</param>
    /// <param name="saving">False to read the file and keep every change in memory only.</param>
    public PreferenceStore(string path, Action<string> report, bool saving = true)
        : this(path, report, beforeStep: null, saving)
    {
    }

    internal PreferenceStore(string path, Action<string> report, Action? beforeStep, bool saving = true)
    {
        file = new PreferenceFile(path, report, beforeStep, saving);
        values = file.Load();
        saver = new Timer(_ => Flush());
        if (file.IsDamaged)
        {
            SaveIn(0);
        }
    }

    public bool HasKey(string key) => Find(key) != null;

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    /// <summary>A whole number also reads as a float, since a file edited by hand may say 3 for 3.0.</summary>
    public float GetFloat(string key, float fallback = 0) => Find(key) switch
    {
        float value => value,
        int value => value,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no NaN and no infinity: such a value reads back as the default.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
        else
        {
            DeleteKey(key);
        }
    }

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (valuesGate)
        {
            if (values.Remove(key))
            {
                Changed();
            }
        }
    }

    public void DeleteAll()
    {
        lock (valuesGate)
        {
            values.Clear();
            Changed();
        }
    }

    /// <summary>Starts saving now, without waiting for the disk.</summary>
    public void Save()
    {
        lock (valuesGate)
        {
            if (unsaved)
            {
                SaveIn(0);
            }
        }
    }

    /// <summary>Saves what is unsaved and waits for the disk. Not for use in a frame.</summary>
    public void Flush()
    {
        lock (diskGate)
        {
            if (TakeUnsaved() is { } snapshot && !file.TrySave(snapshot))
            {
                SaveIn(RetryDelayMs);
            }
        }
    }

    public void Dispose()
    {
        lock (diskGate)
        {
            Flush();
            lock (valuesGate)
            {
                closed = true;
                saver.Dispose();
            }
        }
    }

    private object? Find(string key)
    {
        lock (valuesGate)
        {
            return values.TryGetValue(key, out var value) ? value : null;
        }
    }

    // Compared before boxing, so storing the same value every frame costs nothing.
    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        lock (valuesGate)
        {
            if (Find(key) is not T old || !old.Equals(value))
            {
                values[key] = value;
                Changed();
            }
        }
    }

    // Only the first change sets the timer: a stream of changes must not put the save off for ever.
    private void Changed()
    {
        if (!unsaved)
        {
            SaveIn(SaveDelayMs);
        }
    }

    private void SaveIn(int milliseconds)
    {
        lock (valuesGate)
        {
            unsaved = true;
            if (!closed)
            {
                saver.Change(milliseconds, Timeout.Infinite);
            }
        }
    }

    private KeyValuePair<string, object>[]? TakeUnsaved()
    {
        lock (valuesGate)
        {
            if (!unsaved || closed)
            {
                return null;
            }

            unsaved = false;
            return [.. values];
        }
    }
}
