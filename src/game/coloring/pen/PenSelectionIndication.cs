namespace Quillory.Hueloom;

/// <summary>The hint on the pen button, which blinks when there is a new pen to look at.</summary>
public sealed class PenSelectionIndication : Component
{
    private Image myImage = null!;

    public void PlayAnimation()
    {
        var blinks = Tween.Sequence(this);
        for (var i = 0; i < 3; i++)
        {
            blinks.Append(myImage.TweenFade(0.75f, 0.1f)).Append(myImage.TweenFade(1, 0.1f));
        }

        blinks.OnComplete(() => CallLater(PlayAnimation, 5));
    }

    protected override void OnEnable()
    {
        myImage = Node.Require<Image>();
        if (Saved.PenHintDue)
        {
            Log.Info("Indicate");
        }
    }

    protected override void OnStart() => PlayAnimation();
}
