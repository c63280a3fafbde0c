namespace DollMerge;

/// <summary>The screens of the merge game's two scenes.</summary>
public enum UIPopups
{
    Home,
    Shop,
    Game,
    Gameover,
}
