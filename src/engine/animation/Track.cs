/*
 * Reads, blends and writes one value through the delegates it is given; RememberDefault has to run
 * before RestoreDefault has a value to put back.
 */
namespace Quillory.Engine;

/// <summary>One animated value of a clip.</summary>
internal abstract class Track : ICopiedWithOwner
{
    public abstract void RememberDefault();

    public abstract void RestoreDefault();

    public abstract void Apply(float time);
}

internal sealed class Track<T>(Func<T> get, Action<T> set, Func<T, T, float, T> blend, (float Time, T Value)[] keys, Ease ease) : Track
{
    private T resting = default!;

    public override void RememberDefault() => resting = get();

    public override void RestoreDefault() => set(resting);

    public override void Apply(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        // Before the first key and from the last key on, both indexes land on the same key.
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[Math.Min(next, keys.Length - 1)]);
        set(blend(from.Value, to.Value, ease.At(MathX.InverseLerp(from.Time, to.Time, time))));
    }
}
