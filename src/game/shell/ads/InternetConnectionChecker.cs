using Quillory.Services;

/// <summary>Shows a scene's own popup, and blocks the game's input, while the network is unreachable.</summary>
public sealed class InternetConnectionChecker : Component
{
    public Node? noInternetPopup;

    private bool isPopupShown;

    public void CheckInternetStatus()
    {
        var offline = !Outside.Network.IsReachable;
        if (offline != isPopupShown)
        {
            isPopupShown = offline;
            noInternetPopup?.Active = offline;
            PausePanelWork.instance?.isPanelOpen = offline;
        }
    }

    protected override void OnStart()
    {
        noInternetPopup?.Hide();
        CallLater(CheckInternetStatus, 1, repeatEvery: 1);
    }
}
