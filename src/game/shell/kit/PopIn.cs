namespace Quillory.Shell;

/// <summary>Lets its node spring up each time it is shown, also while time stands still.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.3f;

    private float shownFor;

    protected override void OnEnable() => Show(0);

    protected override void OnAnimate()
    {
        if (shownFor < Seconds)
        {
            Show(Math.Min(shownFor + Time.UnscaledDelta, Seconds));
        }
    }

    private void Show(float seconds) => Node.Scale = new(float.Lerp(0.8f, 1, Ease.OutBack.At((shownFor = seconds) / Seconds)));
}
