using Main;
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;

namespace DrawLine;

/// <summary>Runs the line-drawing puzzle: loads its levels, starts the race and decides how an attempt ends.</summary>
public sealed class GameManager : Component
{
    public const string LevelKey = "Morrowvane";

    private const float CoverSeconds = 0.5f;
    private const float CelebrationSeconds = 2.5f;
    private const float DismaySeconds = 1;

    /// <summary>Plays <see cref="levelNumber"/> as the scene sets it, instead of the stored level.</summary>
    public bool testLevel;
    public Template[] Levels = [];

    /// <summary>One of each kind, for the pictures in the thought bubbles.</summary>
    public Gift[] gifts = [];
    public int levelNumber;
    public Level currentLevel = null!;
    public InputField input = null!;
    public Image blackbg = null!;
    public Text levelText = null!;
    public AudioSource drawAudio = null!;

    /// <summary>Walkers that have arrived.</summary>
    public int playerCounter;

    /// <summary>Walkers whose path was accepted.</summary>
    public int counter;
    public bool isCompleted;

    private bool hasFailed;

    public static GameManager instance { get => field.Alive()!; private set; } = null!;

    /// <summary>The attempt is won or lost, and nothing that happens now changes that.</summary>
    public bool IsDecided => isCompleted || hasFailed;

    private static Button PauseButton => PausePanelWork.instance.pause.Require<Button>();

    /// <summary>Changes a character's animation.</summary>
    public static void FailAction(Skeleton? character, string name, bool loop) => character?.SetAnimation(name, loop);

    /// <summary>An index past the last level wraps to the first.</summary>
    public void LoadLevel(int level)
    {
        playerCounter = 0;
        ProgressBar.instance.ResetBar();
        SwapLevel(level);
        Prefs.SetInt(LevelKey, levelNumber);
        SetLevetText();

        blackbg.KillTweens();
        blackbg.Node.Show();
        blackbg.Alpha = 1;
        blackbg.TweenFade(0, CoverSeconds).OnComplete(() => blackbg.Node.Hide());
    }

    public void SetLevetText() => levelText.Value = $"LEVEL {levelNumber + 1}";

    public void LoadNextLevel()
    {
        Log.Info("CLicked");
        LoadLevel(levelNumber + 1);
        Report("Start");
    }

    public void ReloadLevel()
    {
        LoadLevel(levelNumber);
        CompletionPanel.instance.panel.Hide();
        CompletionPanel.instance.GameOverPanel.Hide();
        Report("Reload");
    }

    /// <summary>For level designers: loads the index typed into <see cref="input"/>, and stores nothing.</summary>
    public void OnLoadLevel()
    {
        Log.Info(input.Value);
        SwapLevel(int.TryParse(input.Value, out var typed) ? typed : 0);
    }

    /// <summary>A path was accepted. With the last one, all walkers set off.</summary>
    public void DrawPath()
    {
        Log.Info("Step 1");
        if (++counter < currentLevel.players.Count)
        {
            return;
        }

        Log.Info("Step 2");
        PathDrawer.StartRace = true;
        Indication.Instance?.hand.Hide();
        PauseButton.Enabled = false;
        foreach (var walker in currentLevel.players)
        {
            Log.Info("Step 3");
            walker.StartMovement();
        }
    }

    /// <summary>A walker has arrived. With the last one, the level is won.</summary>
    public void CheckComplete()
    {
        if (++playerCounter < currentLevel.players.Count || IsDecided)
        {
            return;
        }

        isCompleted = true;
        if (RemoteConfigManager.Configuration.Ads_Placement_New && AdsManager.HasInterstitial())
        {
            AdsHelper.instance.CallAfterInterstitial = Complition1;
            AdsHelper.instance.ShowInterstitial("");
        }
        else
        {
            Complition1();
        }
    }

    public void Complition1() => Tween.After(CelebrationSeconds, ShowWin, this);

    public void StopGame()
    {
        if (IsDecided)
        {
            return;
        }

        hasFailed = true;
        currentLevel.players.ForEach(walker => walker.StopMovement());
        Tween.After(DismaySeconds, CompletionPanel.instance.OpenFailScreen, this);
        Report("Failed");
    }

    public void GameOver() => StopGame();

    public void OnPressHome() => AdsHelper.instance.MainSelectionOrHomeScreenCall();

    public void MatricaHomeCall() => Report("Home");

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        PausePanelWork.instance.DarkImageStartAnimation();
        CompletionPanel.instance.OnPressNoThanks += LoadNextLevel;
        CompletionPanel.instance.OnPressRetry += ReloadLevel;
        LoadLevel(testLevel ? levelNumber : Prefs.GetInt(LevelKey));
        Report("Start");
    }

    protected override void OnDisable()
    {
        CompletionPanel.instance?.OnPressNoThanks -= LoadNextLevel;
        CompletionPanel.instance?.OnPressRetry -= ReloadLevel;
    }

    private void SwapLevel(int level)
    {
        counter = 0;
        isCompleted = hasFailed = false;
        levelNumber = level >= 0 && level < Levels.Length ? level : 0;
        currentLevel?.Node.Hide().Destroy();
        currentLevel = Levels[levelNumber].Instantiate<Level>(Node);
    }

    private void ShowWin()
    {
        PauseButton.Enabled = true;
        CompletionPanel.instance.OpenCompletionScreen();
        Prefs.SetInt(LevelKey, levelNumber + 1);
        Report("Complete");
    }

    private void Report(string step) => MonetizationServices.Analytics.AppMetricaEvent(
        nameof(GameType.MainGame), nameof(GameName.VaruVududar), $"Level_{levelNumber + 1}_{step}");
}
