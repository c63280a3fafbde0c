/*
 * Keeps a label in step with the stored level number, written on enable and on each
 * changeLevelText call while enabled.
 */
namespace Quillory.Hueloom;

/// <summary>The label with the stored level number.</summary>
public sealed class LevelNumber : Component
{
    public Text levelText = null!;

    /// <summary>
    /// The argument is only logged; the text comes from Saved.ShownLevel, where a stored 0 becomes
    /// 1 first.
    /// </summary>
    public void ChangeText(int levelIndex)
    {
        Log.Info($"Called ChangeText{levelIndex}");
        if (Saved.ShownLevel == 0)
        {
            Log.Info("when leve is 0");
            Saved.ShownLevel = 1;
        }

        levelText.Value = $"LEVEL {Saved.ShownLevel}";
    }

    protected override void OnEnable()
    {
        ChangeText(Saved.ShownLevel);
        LevelTextDelegates.changeLevelText += ChangeText;
    }

    protected override void OnDisable() => LevelTextDelegates.changeLevelText -= ChangeText;
}
