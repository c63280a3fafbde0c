namespace Quillory.Engine;

/// <summary>Reads a starting value once, then applies it together with the eased progress.</summary>
internal sealed class ValueTween<T>(SceneObject? target, float duration, Func<T> read, Action<T, float> apply) : Tween(target, duration)
{
    private T from = default!;

    private protected override void Begin() => from = read();

    private protected override void Show(float progress, int loop) =>
        apply(from, Curve.At(progress) + (Looping == LoopKind.Incremental ? loop : 0));
}
