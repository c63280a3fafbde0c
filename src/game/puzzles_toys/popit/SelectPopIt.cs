using Monetization.Runtime.Ads;

namespace PopItGame;

/// <summary>The button of one pop-it model, which its node's name names. Its second child is the lock badge.</summary>
public sealed class SelectPopIt : Component
{
    private const float BlockedSeconds = 2;

    /// <summary>The row of model buttons.</summary>
    public Node MyParent = null!;
    public bool isLocked;

    /// <summary>Any one button of the row, through which the manager blocks and frees them all.</summary>
    public static SelectPopIt? instance { get => field.Alive(); private set; }

    public void ChangePopIt()
    {
        if (isLocked)
        {
            AdsManager.ShowRewarded("", Unlock);
            return;
        }

        PopItManager.instance.ChangePopIt(Node.Name);
        Node.MarkChosen();
        DisableClick();
        CallLater(EnableClick, BlockedSeconds);
    }

    public void DisableClick() => SetRowInteractable(false);

    public void EnableClick() => SetRowInteractable(true);

    protected override void OnStart()
    {
        instance = this;
        if (PopItManager.currentPopIt == PopItManager.ModelPrefix + Node.Name)
        {
            Node.MarkChosen();
        }
    }

    private void Unlock()
    {
        if (!IsDestroyed)
        {
            isLocked = false;
            Node[1].Hide();
            ChangePopIt();
        }
    }

    private void SetRowInteractable(bool interactable)
    {
        foreach (var button in MyParent.Children.Select(child => child.Get<Button>()).TakeWhile(button => button is not null))
        {
            button!.Interactable = interactable;
        }
    }
}
