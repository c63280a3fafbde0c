/*
 * Each enable plays one sequence after delay: scale to animPos1, to animPos2, then back to
 * startPos, each leg lasting animationDuration.
 */
namespace Quillory.Hueloom;

/// <summary>Stretches and squashes a button once, whenever it appears.</summary>
public sealed class ButtonAnimation : Component
{
    /// <summary>The scale at rest.</summary>
    public float startPos = 1;
    public float delay;
    public Vector2 animPos1;
    public Vector2 animPos2;
    public float animationDuration = 0.22f;

    protected override void OnEnable()
    {
        Log.Info("Button Animation Causing Error");
        // Ends a sequence left from an earlier enable, so that two never pull at the scale
        // together.
        this.KillTweens();
        Tween.Sequence(this)
            .AppendInterval(delay)
            .AppendCallback(() => Node.Scaled(startPos))
            .Append(Node.TweenScale(animPos1, animationDuration))
            .Append(Node.TweenScale(animPos2, animationDuration))
            .Append(Node.TweenScale(startPos, animationDuration));
    }
}
