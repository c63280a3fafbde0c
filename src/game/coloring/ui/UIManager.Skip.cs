/*
 * Moves past a level and keeps the skip button locked for a cooldown afterwards. LoadNextCharacter
 * leaves two flags in storage; a later OnEnable calls ResumeCooldown, which reads them, or a
 * stored remainder, and starts RunTimer. CarryCooldown stores the seconds left when newPenNew or
 * the retry during play leaves the scene, and TimerEnded unlocks the button and clears them.
 */
using Monetization.Runtime.Ads;

namespace Quillory.Hueloom;

// Skipping a level, and the cooldown that follows it into the next scenes.
public sealed partial class UIManager
{
    private const string HasSkipped = "ForwardPressed";
    private const string SkipIsFresh = "CanEnter";

    /// <summary>The skip button.</summary>
    public Button? myButton;
    public Text? timerText;
    public float timerDuration = 60;
    public float timeRemaining;

    public void ForwardPressed() => AdsManager.ShowRewarded("", LoadNextCharacter);

    public void ForwardPressed1() => LoadNextCharacter();

    public void Loader() => Level.LoadNextCharacter();

    public void LoadNextCharacter()
    {
        // Read before the next level loads, so the report carries the position of the skipped one.
        var skipped = Saved.Position;
        Saved.Set(HasSkipped);
        Saved.Set(SkipIsFresh);
        Saved.Set("ShowRewardedVideo");
        if (BarHasPensLeft)
        {
            Saved.PenBar += Saved.PenBarStep;
            SetPrefebs();
        }

        Level.LoadNextCharacter();
        LevelManager.Report(skipped, "_Skip");
    }

    public Steps LoadGamePlay()
    {
        yield return Wait.Seconds(0.1f);
        Level.LoadNextCharacter();
    }

    public void UpdateTimerText() => timerText?.Value = $"{timeRemaining:0}";

    public void TimerEnded()
    {
        timerText?.Node.Hide();
        myButton?.Interactable = true;
        (timeRemaining, Saved.SkipCooldown) = (timerDuration, 0);
        UpdateTimerText();
    }

    private void ResumeCooldown()
    {
        Log.Info($"Causing Issue Timer: {Prefs.GetInt(HasSkipped)} {Prefs.GetInt(SkipIsFresh)}");
        var isCarried = Saved.SkipCooldown > 0;
        // The first enable after the splash does not cool, though a stored remainder stays for the
        // next one.
        var cools = !Saved.CameFromSplash && (isCarried || (Saved.IsSet(HasSkipped) && Saved.IsSet(SkipIsFresh)));
        myButton?.Interactable = !cools;
        if (Saved.CameFromSplash)
        {
            Saved.CameFromSplash = false;
        }

        if (!cools)
        {
            return;
        }

        if (!isCarried)
        {
            // The flag is used up here, so one skip starts one full cooldown and later scenes
            // resume only a stored remainder.
            Saved.Set(SkipIsFresh, false);
        }

        timeRemaining = isCarried ? Math.Min(Saved.SkipCooldown, timerDuration) : timerDuration;
        UpdateTimerText();
        timerText?.Node.Show();
        Run(RunTimer());
    }

    private void CarryCooldown()
    {
        // TimerEnded resets timeRemaining to timerDuration, so the full value also means idle:
        // with a duration of 60, a remainder of 37 is carried, but 60 and 0 are not.
        if (timeRemaining > 0 && timeRemaining < timerDuration)
        {
            Log.Info($"Remaining Time: {timeRemaining}");
            Saved.SkipCooldown = timeRemaining;
        }
    }

    private Steps RunTimer()
    {
        while (timeRemaining > 0)
        {
            yield return Wait.Seconds(1);
            timeRemaining--;
            if (ColoringScenes.InLevels)
            {
                UpdateTimerText();
            }
        }

        TimerEnded();
    }
}
