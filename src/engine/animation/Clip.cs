namespace Quillory.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: keyframed tracks and events, each key a time in seconds and a value.
/// <code>new Clip("Wave") { Loop = true }.Rotation(hand, (0, -10), (0.3f, 10), (0.6f, -10)).Event(0.3f, OnWave)</code>
/// </summary>
public sealed class Clip(string name, float length = 0) : ICopiedWithOwner
{
    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];
    private Ease ease = Ease.InOutSine;

    public string Name => name;

    /// <summary>At least up to its last key or event.</summary>
    public float Length { get; private set; } = length;

    public bool Loop { get; init; }

    /// <summary>A loop that only keeps the scene alive: while <see cref="Ambient.Resting"/>, it ends its round and waits at its start.</summary>
    public bool Rests { get; init; }

    /// <summary>The state that follows when it ends. Without one, it leaves things as its last keys set them.</summary>
    public string? Next { get; init; }

    internal List<Track> Tracks => tracks;

    internal List<ClipEvent> Events => events;

    /// <summary>The ease between the keys of the tracks added from here on; at first in-out-sine.</summary>
    public Clip Eased(Ease between)
    {
        ease = between;
        return this;
    }

    /// <summary>The local position.</summary>
    public Clip Position(Node node, params (float, Vector2)[] keys) => Track(() => node.LocalPosition, at => node.LocalPosition = at, keys);

    public Clip Anchored(Node node, params (float, Vector2)[] keys) =>
        Track(() => node.AnchoredPosition, at => node.AnchoredPosition = at, keys);

    public Clip Scale(Node node, params (float, Vector2)[] keys) => Track(() => node.Scale, scale => node.Scale = scale, keys);

    public Clip Scale(Node node, params (float Time, float Scale)[] keys) =>
        Scale(node, [.. keys.Select(key => (key.Time, new Vector2(key.Scale)))]);

    public Clip Rotation(Node node, params (float, float)[] keys) =>
        Track(() => node.LocalRotation, angle => node.LocalRotation = angle, keys);

    public Clip Opacity(Node node, params (float, float)[] keys) => Track(() => node.Opacity, opacity => node.Opacity = opacity, keys);

    public Clip Alpha(Renderer renderer, params (float, float)[] keys) =>
        Track(() => renderer.Alpha, alpha => renderer.Alpha = alpha, keys);

    public Clip Tint(Renderer renderer, params (float, Color)[] keys) =>
        Add(() => renderer.Color, color => renderer.Color = color, Color.Lerp, keys);

    public Clip Active(Node node, params (float, bool)[] keys) => Switch(() => node.Active, active => node.Active = active, keys);

    public Clip Sprite(SpriteRenderer renderer, params (float, Sprite?)[] keys) =>
        Switch(() => renderer.Sprite, sprite => renderer.Sprite = sprite, keys);

    /// <summary>Any number.</summary>
    public Clip Track(Func<float> get, Action<float> set, params (float, float)[] keys) => Add(get, set, float.Lerp, keys);

    public Clip Track(Func<Vector2> get, Action<Vector2> set, params (float, Vector2)[] keys) => Add(get, set, Vector2.Lerp, keys);

    /// <summary>Any value that jumps from key to key.</summary>
    public Clip Switch<T>(Func<T> get, Action<T> set, params (float, T)[] keys) => Add(get, set, static (from, _, _) => from, keys);

    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    private Clip Add<T>(Func<T> get, Action<T> set, Func<T, T, float, T> blend, (float Time, T)[] keys)
    {
        tracks.Add(new Track<T>(get, set, blend, keys, ease));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    internal sealed record ClipEvent(float Time, Action Action) : ICopiedWithOwner;
}
