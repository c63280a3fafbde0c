namespace Quillory.Engine;

/// <summary>
/// A named movement of a rig. The values given for a bone are spread evenly over the clip and eased between;
/// a single value holds throughout, and a looping clip ends on the value it starts with.
/// </summary>
public sealed class SkeletonClip(string name, float duration)
{
    private readonly Dictionary<string, Vector2[]> turns = [];
    private readonly Dictionary<string, Vector2[]> offsets = [];
    private readonly Dictionary<string, Vector2[]> scales = [];
    private readonly Dictionary<string, (float From, string? Layer)[]> layers = [];

    public string Name => name;

    public float Duration => duration;

    /// <summary>A loop that only keeps the figure alive: while <see cref="Ambient.Resting"/>, it ends its round and waits at its start.</summary>
    public bool Rests { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public SkeletonClip Turn(string bone, params float[] degrees) => With(turns, bone, [.. degrees.Select(turn => new Vector2(turn))]);

    /// <summary>Offsets in the drawing's units, with y down.</summary>
    public SkeletonClip Move(string bone, params (float X, float Y)[] by) => With(offsets, bone, Vectors(by));

    public SkeletonClip Scale(string bone, params (float X, float Y)[] by) => With(scales, bone, Vectors(by));

    /// <summary>The layer that the bone shows throughout; null hides it.</summary>
    public SkeletonClip Show(string bone, string? layer) => Show(bone, (0, layer));

    /// <summary>The layers that the bone shows, each from a time in seconds.</summary>
    public SkeletonClip Show(string bone, params (float From, string? Layer)[] changes) => With(layers, bone, changes);

    internal BonePose Sample(Bone bone, float time)
    {
        var layer = bone.Layer;
        foreach (var change in layers.GetValueOrDefault(bone.Name, []))
        {
            layer = change.From <= time ? change.Layer : layer;
        }

        return new(
            Sample(offsets, bone, time) ?? Vector2.Zero,
            Sample(turns, bone, time)?.X ?? 0,
            Sample(scales, bone, time) ?? Vector2.One,
            layer);
    }

    private static Vector2[] Vectors((float X, float Y)[] pairs) => [.. pairs.Select(pair => new Vector2(pair.X, pair.Y))];

    private Vector2? Sample(Dictionary<string, Vector2[]> tracks, Bone bone, float time)
    {
        if (!tracks.TryGetValue(bone.Name, out var keys))
        {
            return null;
        }

        var along = MathX.InverseLerp(0, duration, time) * (keys.Length - 1);
        var key = (int)along;
        return Vector2.Lerp(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], MathX.SmoothStep(along - key));
    }

    private SkeletonClip With<T>(Dictionary<string, T[]> tracks, string bone, T[] keys)
    {
        tracks[bone] = keys;
        return this;
    }
}
