/*
 * Each enable clears the node's tweens, calls onEnable and lets Begin place the node at
 * initialVector and return the tween towards targetVector. Delay, ease, loops and the completion
 * callback are then attached to that tween.
 */
namespace Quillory.Hueloom;

/// <summary>Tweens a piece of UI from one value to another whenever it appears. A rotation is the vectors' z.</summary>
public sealed class RectTweenerMain : Component
{
    public TweenTypeMain tweenType;
    public Vector3 initialVector = Vector3.One;
    public Vector3 targetVector = Vector3.One;
    public Turn rotateMode;
    public Ease easeType;
    public float duration = 1;
    public float delay;
    public bool loop;
    public LoopKind loopType;
    public Action? onEnable;
    public Action? onComplete;
    public Action? onDisable;

    /// <summary>Which way round a rotation goes.</summary>
    public enum Turn
    {
        Shortest,
        EveryDegree,
    }

    protected override void OnEnable()
    {
        // OnDisable stops nothing, so without this an endless loop from the last enable would run
        // beside the new tween.
        Node.KillTweens();
        onEnable?.Invoke();
        Begin().Delay(delay).Ease(easeType).Loops(loop ? Tween.Forever : 1, loopType).OnComplete(() => onComplete?.Invoke());
    }

    protected override void OnDisable() => onDisable?.Invoke();

    private Tween Begin()
    {
        switch (tweenType)
        {
            case TweenTypeMain.Position:
                Node.AnchoredPosition = initialVector.AsVector2();
                return Node.TweenAnchored(targetVector.AsVector2(), duration);
            case TweenTypeMain.Rotation:
                var (from, to) = (initialVector.Z, targetVector.Z);
                Node.LocalRotation = from;
                // From 350 to 10, Shortest ends at 370, a turn of 20, while EveryDegree goes back
                // 340 to 10.
                return Node.TweenRotation(rotateMode == Turn.Shortest ? from + MathX.DeltaAngle(from, to) : to, duration);
            default:
                Node.Scale = initialVector.AsVector2();
                return Node.TweenScale(targetVector.AsVector2(), duration);
        }
    }
}
