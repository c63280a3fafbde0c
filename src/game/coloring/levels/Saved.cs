namespace Quillory.Hueloom;

/// <summary>What the colouring game keeps in the preferences.</summary>
public static class Saved
{
    /// <summary>How much of the pen bar one level fills.</summary>
    public const float PenBarStep = 0.2f;

    /// <summary>The place in the level order, from 0.</summary>
    public static int Position { get => Prefs.GetCount("CHARACTER_ID"); set => Prefs.SetInt("CHARACTER_ID", value); }

    /// <summary>The number that the player sees, from 1 and without end.</summary>
    public static int ShownLevel { get => Prefs.GetCount("SET_LEVEL_NUM"); set => Prefs.SetInt("SET_LEVEL_NUM", value); }

    public static int Coins { get => Prefs.GetCount("Coins"); set => Prefs.SetInt("Coins", value); }

    public static float PenBar { get => Prefs.GetShare("LastFilled"); set => Prefs.SetFloat("LastFilled", value); }

    /// <summary>How many pens the bar has given.</summary>
    public static int BarPens { get => Prefs.GetCount("openedPenIndex"); set => Prefs.SetInt("openedPenIndex", value); }

    public static int SelectedPen { get => Prefs.GetInt("SelectedPenIndex"); set => Prefs.SetInt("SelectedPenIndex", value); }

    public static bool PenHintDue { get => IsSet("PenSelectionIndication"); set => Set("PenSelectionIndication", value); }

    /// <summary>The seconds of the skip cooldown that are carried into the next scene.</summary>
    public static float SkipCooldown { get => Prefs.GetFloat("TimerRemaining"); set => Prefs.SetFloat("TimerRemaining", value); }

    public static bool CameFromSplash { get => IsSet("CameFromSplash"); set => Set("CameFromSplash", value); }

    /// <summary>Kept among the ids of special pictures, which come before the gallery's: any other would leave the easel empty.</summary>
    public static int SpecialPicture =>
        Math.Clamp(Prefs.GetInt("SpecialLevel"), PictureLibrary.SpecialId, PictureLibrary.FirstGalleryId - 1);

    public static GalleryRecord OpenGalleryPicture
    {
        get => new(Prefs.GetCount("GalleryCharacterIndex"));
        set => Prefs.SetInt("GalleryCharacterIndex", value.Index);
    }

    public static bool IsPenUnlocked(int pen) => IsSet($"AdPlayed_{pen}");

    public static void UnlockPen(int pen) => Set($"AdPlayed_{pen}");

    public static bool WasPenReached(int pen) => IsSet($"PlayerOpenedPenFromBar_{pen}");

    public static void ReachPen(int pen) => Set($"PlayerOpenedPenFromBar_{pen}");

    /// <summary>Takes the coins if there are enough.</summary>
    public static bool TrySpend(int price)
    {
        if (Coins < price)
        {
            return false;
        }

        Coins -= price;
        return true;
    }

    /// <summary>Moves the counters on to the next level, and after the last one back to the first picture.</summary>
    public static void AdvanceLevel()
    {
        ShownLevel++;
        Prefs.SetInt("LevelAppears", MathX.CountUp(Prefs.GetInt("LevelAppears")));
        LevelTextDelegates.changeLevelText?.Invoke(ShownLevel);
        Position = Position < Utils.levels.Length - 1 ? Position + 1 : 0;
    }

    public static bool IsSet(string key) => Prefs.GetInt(key) == 1;

    public static void Set(string key, bool value = true) => Prefs.SetInt(key, value ? 1 : 0);
}
