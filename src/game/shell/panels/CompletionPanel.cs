using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.RemoteConfig;

namespace Main;

/// <summary>A scene's level-complete and fail panel. A game hooks its events to handle continue, retry and home itself.</summary>
public sealed class CompletionPanel : Component
{
    /// <summary>The prefix of the panel's events.</summary>
    public string GameName = "";

    /// <summary>Where the next-game button leads while the games are in their other order.</summary>
    public string AbTestLevelName = "";

    /// <summary>Keeps back the "_Start" and "_Complete" events, for a game that sends its own.</summary>
    public bool RistricEvent;

    public Node panel = null!;
    public Node confetti = null!;
    public Node nextButton = null!;
    public Node GameOverPanel = null!;
    public AudioSource? completionSound;
    public float particleDuration = 3;
    public float waitTime = 3;

    public event Action? OnPressNoThanks;

    /// <summary>With no subscriber, retry and replay reload the scene.</summary>
    public event Action? OnPressRetry;

    public event Action? OnPressHome;

    /// <summary>The active scene's panel; null in a scene that has none.</summary>
    public static CompletionPanel instance { get => field.Alive()!; private set; } = null!;

    private static RemoteConfiguration Remote => RemoteConfigManager.Configuration;

    public void OpenCompletionScreen()
    {
        var wins = ++AdsHelper.instance.RateShow;
        if (wins is 1 or 3 or 5 && Prefs.GetInt(Star_Controller.RatedKey) == 0)
        {
            AdsHelper.instance.RatePanel.Show();
        }

        if (!RistricEvent)
        {
            Send("_Complete");
        }

        completionSound?.Play();
        panel.Show();
        confetti.Show();
        nextButton.Show();
    }

    public void OpenFailScreen()
    {
        Send("_Failed");
        GameOverPanel.Show();
        AppController.soundCheck(GameOverPanel);
        PausePanelWork.instance?.pause.Require<Button>().Enabled = true;
    }

    /// <summary>The continue button.</summary>
    public void OnNoThanks()
    {
        AskForAdBetweenLevels();
        panel.Hide();
        OnPressNoThanks?.Invoke();
        PausePanelWork.instance?.Play();
    }

    public void NextGame(string scene)
    {
        Send("_NextGame_Tap");
        var target = Remote.ChangeGameSequance ? AbTestLevelName : scene;
        if (!AdsManager.HasInterstitial() || Remote.Ads_Placement_New)
        {
            Scenes.Load(target);
            return;
        }

        AdsHelper.instance.CallAfterInterstitial = () => Scenes.Load(target);
        AdsHelper.instance.ShowInterstitial();
    }

    public void OnHome()
    {
        Send("_Home_Tap");
        AdsHelper.instance.ShowInterstitial();
        OnPressHome?.Invoke();
        AdsHelper.instance.MainSelectionOrHomeScreenCall();
    }

    public void OnRetry()
    {
        Send("_Restart_Tap");
        AskForAdBetweenLevels();
        if (Restart())
        {
            PausePanelWork.instance?.Play();
        }
    }

    public void OnReplay()
    {
        Send("_Replay_Tap");
        AdsHelper.instance.ShowInterstitial();
        Restart();
    }

    public void OnRetry1() => Scenes.Reload();

    /// <summary>The dress-up game's save-photo button.</summary>
    public void GotoGallery()
    {
        AdsHelper.instance.ShowInterstitial();
        DressUp.DollSelectionManager.OnlyForDollDressUp = true;
        Scenes.Load(SceneNames.DollSelection);
        Send("_SavePhoto_Tap");
    }

    /// <summary>A routine for a scene that wants the confetti to come again and again.</summary>
    public Steps RepeatConfetti()
    {
        var particleSystem = confetti.Require<ParticleSystem>();
        yield return Wait.Seconds(2);
        while (true)
        {
            particleSystem.Play();
            yield return Wait.Seconds(particleDuration);
            particleSystem.Stop();
            yield return Wait.Seconds(waitTime);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!RistricEvent)
        {
            Send("_Start");
        }

        panel ??= Node[0];
        panel.Hide();
    }

    private static void AskForAdBetweenLevels()
    {
        if (!Remote.Ads_Placement_New)
        {
            AdsHelper.instance?.ShowInterstitial();
        }
    }

    private void Send(string suffix) => Utils.SendFirebaseCustomEvent(GameName + suffix);

    /// <summary>True when the game saw to the restart itself.</summary>
    private bool Restart()
    {
        confetti.Hide();
        if (OnPressRetry is null)
        {
            Log.Info("OnPressRetry else");
            Scenes.Reload();
            return false;
        }

        Log.Info("OnPressRetry if");
        OnPressRetry();
        return true;
    }
}
