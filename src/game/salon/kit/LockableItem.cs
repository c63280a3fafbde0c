using Monetization.Runtime.Ads;

namespace Quillory.Salon;

/// <summary>A picker item that may have to be opened with a rewarded ad. Its first child is its icon, its second the lock.</summary>
public abstract class LockableItem : Component
{
    /// <summary>The resource folder of the icon. With the node's name it is also the key of the stored unlock.</summary>
    public string path = "";
    public bool isLock;

    /// <summary>The item was put to use.</summary>
    public event Action? Applied;

    protected Image Icon => Node[0].Require<Image>();

    protected virtual string IconPath => path + Node.Name;

    private string UnlockKey => path + Node.Name;

    /// <summary>Brings a step's Done or Next button in from the side.</summary>
    protected static void SlideIn(Node? button) => SideButton.SlideIn(button);

    protected override void OnStart()
    {
        Icon.Sprite = Resources.Sprite(IconPath);
        isLock = isLock && Prefs.GetInt(UnlockKey) != 1;
        Node[1].Active = isLock;
    }

    /// <summary>Applies the item now or, if it is locked, once its ad was watched. The next tap on any item takes its place.</summary>
    protected void Choose(Action apply)
    {
        AdsHelper.instance.CallAfterReward = apply + Applied;
        if (!CheckLockingSystem())
        {
            RunParkedAction();
        }
    }

    private static void RunParkedAction()
    {
        AdsHelper.instance.CallAfterReward?.Invoke();
        AdsHelper.instance.CallAfterReward = null;
    }

    /// <summary>True when the item is locked, and so an ad was asked for.</summary>
    private bool CheckLockingSystem()
    {
        if (!isLock)
        {
            return false;
        }

        AdsManager.ShowRewarded("", Unlock);
        return true;
    }

    private void Unlock()
    {
        Node[1].Hide();
        Prefs.SetInt(UnlockKey, 1);
        isLock = false;
        RunParkedAction();
    }
}
