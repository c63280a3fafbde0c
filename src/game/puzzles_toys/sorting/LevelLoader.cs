using System.Text.Json;
using Main;

namespace Quillory.Sorting;

/// <summary>
/// The level frame of the two sorting puzzles: it remembers the level in play, reads its file and has it built behind
/// a dark overlay. What a level holds is left to each game.
/// </summary>
public abstract class LevelLoader(GameName game, string levelKey) : Component
{
    // Play goes round again without the first level, which only teaches the move.
    private const int FallbackLevel = 2;
    private const float FadeSeconds = 0.5f;

    public string path = "";
    public int LevelNumber;
    public SortingController controller = null!;
    public Node blockParent = null!;
    public Template blockPrefab = null!;

    /// <summary>The templates of the pieces, each named after its kind.</summary>
    public Template[] items = [];

    public InputField input = null!;
    public Image darkImage = null!;
    public Text levelText = null!;

    /// <summary>The level is whole and may be played.</summary>
    public bool IsReady { get; private set; }

    public int StoredLevel
    {
        get => Prefs.GetInt(levelKey, 1);
        set => Prefs.SetInt(levelKey, value);
    }

    public void SetLevelText() => levelText.Value = $"LEVEL {LevelNumber}";

    public void LoadLevel(int number)
    {
        if (TryLoad(number))
        {
            return;
        }

        LevelNumber = FallbackLevel;
        if (!TryLoad(FallbackLevel) && !IsReady)
        {
            StopRoutines();
            LiftOverlay();
        }
    }

    public void LoadNextLevel() => LoadLevel(LevelNumber + 1);

    public void ReloadLevel()
    {
        LoadLevel(LevelNumber);
        CompletionPanel.instance.panel.Hide();
        ReportStep("Reload");
    }

    /// <summary>The button for a child who is stuck. A level that has just been won is not taken away.</summary>
    public void StartAgain()
    {
        if (!controller.isCompleted)
        {
            ReloadLevel();
        }
    }

    /// <summary>For developers: loads the level whose number was typed.</summary>
    public void OnLoadLevel() => LoadLevel(int.TryParse(input.Value, out var number) ? number : 1);

    public void ReportStep(string step) =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.MainGame), game.ToString(), $"Level_{LevelNumber}_{step}");

    public static void SendLevelEvent(int number, string step) =>
        Utils.SendFirebaseCustomEvent($"{CompletionPanel.instance.GameName}_Lvl_{number}_{step}");

    /// <summary>
    /// The steps that replace the level in play with the one in the text, one object a frame; null when it holds no level.
    /// Nothing happens until they are run.
    /// </summary>
    protected abstract Steps? PlanBuild(string json);

    protected virtual void OnLevelRequested(int number) { }

    protected virtual void OnLevelFound() { }

    protected override void OnStart()
    {
        CompletionPanel.instance.OnPressNoThanks += LoadNextLevel;
        CompletionPanel.instance.OnPressRetry += ReloadLevel;
        LevelNumber = StoredLevel;
        darkImage.Node.Show();
        darkImage.Alpha = 1;
        SetLevelText();
        LoadLevel(LevelNumber);
        ReportStep("Start");
    }

    protected override void OnDisable()
    {
        CompletionPanel.instance?.OnPressNoThanks -= LoadNextLevel;
        CompletionPanel.instance?.OnPressRetry -= ReloadLevel;
    }

    private bool TryLoad(int number)
    {
        OnLevelRequested(number);
        var build = Read(JsonFileWriter.LoadFromResources($"{path}/{number}"));
        blockParent = controller.Node;
        if (build is null)
        {
            Log.Warning("No level data found.");
            return false;
        }

        StoredLevel = LevelNumber = number;
        OnLevelFound();
        StopRoutines();
        controller.CancelCompletion();
        Run(BuildInTheDark(build));
        return true;
    }

    private Steps? Read(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : PlanBuild(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Unreadable level: {error.Message}");
            return null;
        }
    }

    private Steps BuildInTheDark(Steps build)
    {
        IsReady = false;
        darkImage.KillTweens();
        darkImage.Node.Show();
        darkImage.TweenFade(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // Also the racks or stacks of a build that was stopped half-way.
        blockParent.DestroyChildren();
        controller.ForgetLevel();
        yield return Wait.For(build);

        IsReady = true;
        LiftOverlay();
        Log.Info($"Loaded level: {LevelNumber}");
    }

    private void LiftOverlay()
    {
        darkImage.KillTweens();
        darkImage.TweenFade(0, FadeSeconds).OnComplete(() => darkImage.Node.Hide());
    }
}
