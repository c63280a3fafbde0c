namespace Quillory.Shell;

/// <summary>The scenes that the shell loads or treats specially by name.</summary>
public static class SceneNames
{
    public const string StartUp = "Splash";
    public const string Home = "Home";
    public const string Selection = "Main";
    public const string DollSelection = "00 MainSelection";
    public const string Coloring = "Gameplay";
}
