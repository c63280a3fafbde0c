/*
 * Shows either the running score or the final one, and leads back to home. GameController calls
 * ShowScreen when a game ends, and the buttons of CompletionPanel come in through the handlers
 * that OnStart adds.
 */
using Main;

namespace DollMerge;

/// <summary>The two screens of the play scene, and the way back to the merge game's home.</summary>
public sealed class GameView : Component
{
    public GameUI gameUI = null!;
    public UIGameOver uiGameOver = null!;

    public GameUI GameUI => gameUI;

    public UIGameOver UIGameOver => uiGameOver;

    public void ShowScreen(UIPopups popup, int totalScore)
    {
        gameUI.Node.Active = popup == UIPopups.Game;
        uiGameOver.Node.Active = popup == UIPopups.Gameover;
        uiGameOver.ShowScore(totalScore);
    }

    public void OnPressNoThanks() => Scenes.Load(HomeController.SceneName);

    /// <summary>
    /// Retry goes by way of home too, where HomeController.OnStart pays out the coins that the
    /// ended game set aside.
    /// </summary>
    public void OnPressRetry() => Scenes.Load(HomeController.SceneName);

    protected override void OnStart()
    {
        CompletionPanel.instance.OnPressNoThanks += OnPressNoThanks;
        CompletionPanel.instance.OnPressRetry += OnPressRetry;
    }
}
