namespace Quillory.Workbench;

/// <summary>
/// Plays one game as a child would. It may look at the scene to aim, but acts only through the pointer: it never
/// calls a game's operations and never sets its state. The workbench finds every player by itself.
/// </summary>
public interface IPlayer
{
    /// <summary>Its name on the command line.</summary>
    string Game { get; }

    /// <summary>The game whose tile it starts from.</summary>
    string Tile => Game;

    /// <summary>Starts with the game just opened from its tile, plays to the end, and goes home to the selection screen.</summary>
    void Play(App app);
}
