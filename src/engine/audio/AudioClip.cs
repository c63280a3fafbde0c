using System.Text.Json;

namespace Quillory.Engine;

/// <summary>A sound. Holding one costs nothing: its recipe is read on first use, and rendered only for a sound device.</summary>
public sealed class AudioClip
{
    private const float LongestKept = 4;

    private readonly Lazy<Score> score;
    private readonly WeakReference<Task<short[]>?> rendering = new(null);
    private Task<short[]>? kept;

    internal AudioClip(string name, Func<string> readRecipe)
    {
        Name = name;
        score = new(() => Read(readRecipe()));
    }

    /// <summary>The recipe's path under content/sounds, such as "common/click".</summary>
    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)score.Value.Length;

    internal bool IsSeamless => score.Value.Recipe.Loop;

    public override string ToString() => Name;

    /// <summary>Renders in the background. Short sounds stay in memory; long ones only while something holds the task.</summary>
    internal Task<short[]> Render()
    {
        if (!rendering.TryGetTarget(out var task))
        {
            var notes = score.Value;
            task = Task.Run(() => Synthesiser.Render(notes));
            rendering.SetTarget(task);
            kept = Length <= LongestKept ? task : null;
        }
        return kept ?? task;
    }

    private Score Read(string json)
    {
        try
        {
            return new Score(SoundRecipe.Parse(json));
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            throw new InvalidDataException($"Sound '{Name}': {error.Message}", error);
        }
    }
}
