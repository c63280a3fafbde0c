/*
 * Holds the state of one switch and shows it. Clicks, collider presses and collider releases all
 * end in StatusChange, which swaps the picture, flips myStatus and asks for the click sound;
 * gadgets and the hint's lesson only read myStatus.
 */
using Main;

namespace switchOnOff;

/// <summary>One switch of the board. Bound to a button it flips at each click; with a collider it is on while held.</summary>
public sealed class switchOnOff : Component, IColliderPressListener
{
    public Sprite on = null!;
    public Sprite Off = null!;
    public Image myImage = null!;

    /// <summary>It is on.</summary>
    public bool myStatus;

    public void StatusChange()
    {
        if (PausePanelWork.instance.isPanelOpen)
        {
            return;
        }

        Vibration.VibrateItem();
        // The picture is chosen from the old status, so this has to come before the flip: a switch
        // that was off takes the "on" sprite.
        myImage.Sprite = myStatus ? Off : on;
        myStatus = !myStatus;
        AppController.soundCheck(Node);
    }

    public void OnColliderPress() => StatusChange();

    public void OnColliderRelease() => StatusChange();

    public void SwitchOnOff() => StatusChange();

    public void SwitchOnOff(Node? dimming)
    {
        // Turns the node to the opposite of what is really showing, so one that is hidden appears.
        // Null leaves just the flip.
        dimming?.Active = !dimming.ActiveInHierarchy;
        StatusChange();
    }

    public void Home()
    {
        Utils.SendFirebaseCustomEvent("Switch_Home_Tap");
        AdsHelper.instance.ShowInterstitial();
        AdsHelper.instance.MainSelectionOrHomeScreenCall();
    }

    public void MatricaHomeCall() =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.Toys), nameof(GameName.Switch), "Home");

    protected override void OnStart()
    {
        Utils.SendFirebaseCustomEvent("Switch_Start");
        PausePanelWork.instance.DarkImageStartAnimation();
        // Prefers the Image on its own node and keeps an assigned one if there is none.
        // StatusChange needs it from the first click on.
        myImage = Node.Get<Image>() ?? myImage;
    }
}
