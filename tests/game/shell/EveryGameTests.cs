using Main;
using Monetization.Runtime.RemoteConfig;
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

/// <summary>What the shell promises for each row of the game table.</summary>
public sealed class EveryGameTests
{
    private const string Next = "Win panel/Card/Next";

    // Their next button leads to the game after them in the order of the tiles, whichever of the two is shown.
    private static readonly string[] LeadOnToTheNextGame = ["makeover", "lips", "nails"];

    public static TheoryData<string> StudioGames => [.. Games.All.Where(game => game.Kind == GameKind.Studio).Select(game => game.Id)];

    [Fact]
    public void AllFourteenPacksArriveWithTheSelectionScreen()
    {
        string[] levels = ["levels_03_05", "levels_06_08", "levels_09_11", "levels_12_14", "levels_15_17", "levels_18_19"];
        using var app = Launch.AtSelection();

        Assert.All(
            Enum.GetNames<DownLoadEnums>().Concat(levels),
            pack => app.WaitUntil($"the pack {pack}", () => SimplePAD.I.IsReady(pack)));
    }

    // A green button that only closes the panel would leave the player looking at a finished game.
    // The puzzles go on in place, which their own players check, and the toys have no end.
    [Theory]
    [MemberData(nameof(StudioGames))]
    public void TheButtonsOfTheWinPanelLeadOnToAScreenWithAWayHome(string id)
    {
        var game = Games.WithId(id)!;
        using var app = Launch.AtSelection();
        foreach (var (button, otherOrder) in new[] { (Next, false), (Next, true), ("Win panel/Card/Retry", false) })
        {
            RemoteConfigManager.Configuration.ChangeGameSequance = otherOrder;
            app.Open(game);
            if (CompletionPanel.instance is null)
            {
                Scenes.Load(game.Scenes[1].Name);
            }

            app.Wait(0.5);
            var stage = Scenes.Stage;
            app.Win();
            if (app.Sees(button))
            {
                app.Tap(button);
                app.WaitUntil($"{button} to lead on", () => stage.IsDestroyed && !Scenes.IsLeaving);
                if (button == Next && LeadOnToTheNextGame.Contains(id))
                {
                    Assert.Equal(Games.SceneAfter(game, otherOrder ? Games.Mixed : Games.All), Scenes.Active.Name);
                }
            }

            WayOut.ReachSelection(app);
        }
    }
}
