/*
 * Checks the screen where a game is chosen: the order and look of its tiles, what a tap reports,
 * how scrolling behaves and what a failed pack download leaves behind. Most tests launch straight
 * to that screen with chosen service answers, act on tiles and compare the events sent or the
 * position of the tile list. The last one needs no tiles and checks the order of games by itself.
 */
using Main;
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class SelectionTests
{
    // What analytics hears when a tile is tapped; the other games are all reported as "Null".
    private static readonly Dictionary<string, string> ClickLabels = new()
    {
        ["coloring"] = "Hue_Loom",
        ["dressup"] = "DessUp",
        ["nails"] = "NailArt",
        ["goods"] = "VidoRave",
        ["dolls"] = "DuvaDeda",
        ["merge"] = "FruitMerge",
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InEitherOrderEveryTileOpensItsGameAndTheScrollPositionIsKept(bool otherLook)
    {
        // One flag drives both remote settings, so the two runs cover the usual order with the
        // meadow and the mixed order with the candy backdrop.
        var flag = Json.ToJson(otherLook);
        using var app = Launch.AtSelection(ServiceAnswers.Launching(
            ServiceAnswers.Remote($"\"ChangeGameSequance\":{flag},\"MainSelectionBGTest\":{flag}")));
        var order = otherLook ? Games.Mixed : Games.All;
        // The list may hold further children after the games, so only as many as there are games
        // are compared.
        Assert.Equal(order.Select(game => game.Id), Tiles(app).Children.Take(order.Count).Select(tile => tile.Name));
        Assert.Equal(otherLook ? "selection-candy" : "selection-meadow", app.Find("Backdrop").Require<SpriteRenderer>().Sprite!.Name);

        foreach (var game in order)
        {
            app.ReachTile(game);
            app.Wait(0.5);
            // Noted once the scrolling has settled and before the game opens, to compare after the
            // way back, give or take 3 units.
            var scrolledTo = Tiles(app).AnchoredPosition;
            app.Open(game);
            app.Wait(0.5);
            WayOut.ReachSelection(app);
            Assert.Equal(scrolledTo.Y, Tiles(app).AnchoredPosition.Y, tolerance: 3);
        }

        // Checks the order of the events as well as their names: one click for each game, in the
        // order opened, with "Null" where the table has no label.
        Assert.Equal(order.Select(game => "Click_Game_" + ClickLabels.GetValueOrDefault(game.Id, "Null")), app.EventsStarting("Click_"));
    }

    [Fact]
    public void ATileReportsItsClickOnceHoweverItIsTapped()
    {
        using var app = Launch.AtSelection();
        var tile = app.ReachTile(Games.Goods);

        app.Tap(tile);
        // Repeats the tap at the same point. The five seconds leave time for a late second report
        // to show up.
        app.Tap(app.Pointer);
        app.Wait(5);

        Assert.Equal(["Click_Game_VidoRave"], app.EventsStarting("Click_"));
        Assert.Equal("""{"MainGame":"VidoRave"}""", Assert.Single(app.Events("firebase", "MainSelection")).Value);
        Assert.Equal("""{"MainSelection":{"MainGame":"VidoRave"}}""", Assert.Single(app.Events("appmetrica", "GameDataProduction")).Value);
    }

    [Fact]
    public void AMissingPackLeavesTheScreenUsableAndIsFetchedAgainOnTheNextVisit()
    {
        using var app = Launch.AtSelection(ServiceAnswers.Launching("""{"packs":{"seconds":1,"fail":["varuvududar"]}}"""));
        var tile = app.Find("Content/lines");
        app.ScrollTo(tile);

        app.Tap(tile);
        app.Wait(1);
        Assert.Equal(SceneNames.Selection, Scenes.Active.Name);
        // The failed download stops about halfway, and the tile's image keeps showing that
        // fraction.
        Assert.InRange(tile.GetInChildren<SelfDownloadWork>()!.Node.Require<Image>().FillAmount, 0.4, 0.7);

        // The service works again from here. Going into another game and back makes the new visit
        // that fetches the missing pack, without which the last line could not open its game.
        ServiceAnswers.Write(ServiceAnswers.Usual);
        app.Open(Games.Dolls);
        app.GoHome();
        app.Open(Games.Lines);
    }

    [Fact]
    public void TheWheelScrollsTheTiles()
    {
        using var app = Launch.AtSelection();
        app.Scroll(Screen.Center, notches: -3);
        app.Wait(1);
        Assert.InRange(Tiles(app).AnchoredPosition.Y, 400, 1200);
    }

    [Fact]
    public void NextGameAlwaysLeadsToAnotherGameThatIsInTheBuild()
    {
        using var app = Launch.Start();
        foreach (var order in new[] { Games.All, Games.Mixed })
        {
            // This includes the last game of each order, which has no neighbour after it and still
            // needs a different scene to lead to.
            Assert.All(order, game =>
            {
                var next = Games.SceneAfter(game, order);
                Assert.True(GamesSceneSelectionManager.IsSceneInBuild(next));
                Assert.NotEqual(game.SceneName, next);
            });
        }
    }

    private static Node Tiles(App app) => app.Find("Tiles/Content");
}
