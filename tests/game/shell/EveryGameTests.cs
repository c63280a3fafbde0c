using Main;
using Quillory.Shell;

namespace Quillory.Tests.Shell;

/// <summary>What the shell promises for each row of the game table.</summary>
public sealed class EveryGameTests
{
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
        foreach (var button in new[] { "Win panel/Card/Next", "Win panel/Card/Retry" })
        {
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
                app.WaitUntil($"{button} to lead on", () => stage.IsDestroyed);
            }

            WayOut.ReachSelection(app);
        }
    }
}
