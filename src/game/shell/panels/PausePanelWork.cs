/// <summary>A scene's pause panel, its ways out of the scene, and the fade with which the scene starts.</summary>
public sealed class PausePanelWork : Component
{
    private const float FadeSeconds = 1.5f;

    /// <summary>The prefix of the panel's events; when empty, none is sent.</summary>
    public string GameName = "";

    public Node PausePanel = null!;
    public Node pause = null!;
    public Node home = null!;
    public Node reload = null!;
    public Image? darkImage;

    /// <summary>While set, a game ignores touches.</summary>
    public bool isPanelOpen;

    /// <summary>The active scene's panel; null in a scene that has none.</summary>
    public static PausePanelWork instance { get => field.Alive()!; private set; } = null!;

    public void PausePanelCall()
    {
        isPanelOpen = true;
        PausePanel.Show();
    }

    public void Play()
    {
        isPanelOpen = false;
        PausePanel.Hide();
    }

    public void Home()
    {
        Send("_Home_Tap");
        AdsHelper.instance.ShowInterstitial();
        FlowerGame.LeafSelection.loadIndex = 0;
        Scenes.Load(SceneNames.Selection);
    }

    public void HomeWithComplition() => Home();

    public void MainMenu()
    {
        Send("_MainMenu_Tap");
        AdsHelper.instance.ShowInterstitial();
        AdsHelper.instance.MainSelectionOrHomeScreenCall();
    }

    public void BackButton(string scene)
    {
        AdsHelper.instance.ShowInterstitial();
        Scenes.Load(scene);
    }

    public void Reload() => Scenes.Reload();

    public void DarkImageStartAnimation()
    {
        if (darkImage != null)
        {
            darkImage.Node.Show();
            darkImage.Color = darkImage.Color.WithAlpha(1);
            darkImage.TweenFade(0, FadeSeconds).OnComplete(() => darkImage.Node.Hide());
        }
    }

    protected override void OnCreate() => instance = this;

    private void Send(string suffix)
    {
        if (GameName != "")
        {
            Utils.SendFirebaseCustomEvent(GameName + suffix);
        }
    }
}
