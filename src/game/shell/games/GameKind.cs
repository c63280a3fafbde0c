namespace Quillory.Shell;

/// <summary>The three families of games.</summary>
public enum GameKind
{
    Studio,
    Puzzle,
    Toy,
}
