using Monetization.Runtime.Ads;

/// <summary>The button of one spinner skin, which its place in the row picks. Its second child is the lock badge.</summary>
public sealed class FidgetSelection : Component
{
    public SpriteRenderer Spinner = null!;
    public bool isLocked;

    public void ChangeSpinner()
    {
        if (isLocked)
        {
            AdsManager.ShowRewarded("", Unlock);
        }
        else
        {
            SetValues();
        }
    }

    public void SetValues()
    {
        var spinner = Spinner.Node.Require<FidgetSpinnerSimple2D>();
        Spinner.Sprite = spinner.SpinnerSprite[Node.SiblingIndex + 1];
        spinner.StopSpin();
        Node.MarkChosen();
        Spinner.Node.KillTweens();
        Spinner.Node.Scaled(0.75f).TweenScale(1, 0.35f).Ease(Ease.OutBack);
    }

    private void Unlock()
    {
        if (!IsDestroyed)
        {
            isLocked = false;
            Node[1].Hide();
            SetValues();
        }
    }
}
