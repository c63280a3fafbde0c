namespace Quillory.Hueloom;

/// <summary>The names of the game's scenes, and the way between them.</summary>
public static class ColoringScenes
{
    public const string Levels = SceneNames.Coloring;
    public const string Gallery = "GalleryCharacters";
    public const string NewPen = "New Scene";

    public static bool InLevels => Scenes.Active.Name == Levels;

    public static bool InGallery => Scenes.Active.Name == Gallery;

    /// <summary>Stops all tweens and loads a scene.</summary>
    public static void Open(string name)
    {
        Tweens.KillAll();
        Scenes.LoadAsync(name);
    }
}
