namespace Quillory.Hueloom;

/// <summary>Tells the level labels that the level has changed.</summary>
public static class LevelTextDelegates
{
    public static ChangeLevelNumber? changeLevelText;

    public delegate void ChangeLevelNumber(int levelIndex);
}
