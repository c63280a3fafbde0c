/*
 * Checks what the two sorting games have in common: loading levels, storing progress, reporting
 * steps and fitting the board on the screen. Tests take a game's id and reach its scripted player
 * through Players.Named, while LevelLoader gives access to the level files and the built board.
 * Where a test needs faulty levels, LevelFiles points the loader at a folder of its own. Progress
 * is kept in Prefs under a key for each game and holds the level to play next.
 */
using Quillory.Shell;
using Quillory.Sorting;

namespace Quillory.Tests.Game.PuzzlesToys.Sorting;

public sealed class LevelFrameTests
{
    /// <summary>
    /// Each row holds the game's id, the label its steps are reported under and the Prefs key of
    /// its stored level.
    /// </summary>
    public static TheoryData<string, string, string> Puzzles => new()
    {
        { "goods", "VidoRave", "RackSortLevelNumber" },
        { "dolls", "DuvaDeda", "DuvaDedaLevelNumber" },
    };

    [Theory, MemberData(nameof(Puzzles))]
    public void Every_level_is_won_without_an_unlock_and_play_goes_on_at_level_two(string game, string label, string key)
    {
        using var app = Launch.At(game, new() { Levels = int.MaxValue });
        var levels = Resources.Texts(app.Find<LevelLoader>().path);
        Players.Named(game).Play(app);

        var won = Enumerable.Range(1, levels.Count).Select(level => $"Level_{level}_Complete");
        Assert.Equal(["Level_1_Start", .. won, "Level_2_Home"], app.ReportedSteps("MainGame", label));
        // The underscore after the 1 keeps levels 10 and up out of the filter. One start and one
        // completion show that play does not pass through level 1 again after the last level.
        Assert.Equal([$"{label}_Lvl_1_Start", $"{label}_Lvl_1_Complete"], app.EventNames().Where(name => name.Contains("_Lvl_1_")));
        Assert.Equal(2, Prefs.GetInt(key));
        // Compares the files only from "blocks" onwards, so two levels with the same board count
        // as copies even if the text before it differs.
        Assert.Equal(levels.Count, levels.Select(level => level[level.IndexOf("blocks")..]).Distinct().Count());
    }

    [Theory, MemberData(nameof(Puzzles))]
    public void A_win_stores_the_next_level_a_retry_takes_it_back_and_a_relaunch_resumes(string game, string label, string key)
    {
        using var app = Launch.At(game);
        var player = (SortingPlayer)Players.Named(game);
        player.Win(app);
        app.Find<SortingController>(controller => controller.isCompleted);
        // Tapped after the level is completed but before the win panel is up. The win must still
        // be stored, and the reports below must hold no reload for this tap, only the one for
        // Retry.
        app.Tap("Start again");
        app.WaitForWin();
        Assert.Equal(2, Prefs.GetInt(key));

        app.Tap("Retry");
        Assert.Equal(1, Prefs.GetInt(key));
        player.Win(app);
        app.WaitForWin();
        Assert.Equal(["Level_1_Start", "Level_1_Complete", "Level_1_Reload", "Level_1_Complete"], app.ReportedSteps("MainGame", label));

        app.Relaunch();
        app.ReachSelection();
        app.Open(Games.WithId(game)!);
        Assert.Equal("LEVEL 2", SortingPlayer.WaitForLevel(app).levelText.Value);
        app.Wait(2);
        Assert.Empty(app.All<HintHand>());
    }

    /// <summary>
    /// The broken texts are JSON that breaks off, a bare null, an object without blocks and one
    /// whose blocks are of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("goods", "{ \"blocks\": [")]
    [InlineData("goods", "null")]
    [InlineData("dolls", "{}")]
    [InlineData("dolls", "{ \"CameraSize\": 5, \"blocks\": 7 }")]
    public void A_level_that_cannot_be_read_counts_as_missing(string game, string broken)
    {
        using var app = Launch.At(game);
        var loader = SortingPlayer.WaitForLevel(app);
        // The real level 2 is read before the constructor runs, while the loader's path still
        // names the game's own folder. It becomes file 2, the only one that can be read.
        using var files = new LevelFiles(app, broken, Resources.Text($"{loader.path}/2")!);

        app.Tap("Start again");
        ((SortingPlayer)Players.Named(game)).Win(app);
        app.WaitForWin();
        Assert.Equal("LEVEL 2", loader.levelText.Value);
    }

    [Fact]
    public void With_no_level_to_fall_back_on_the_way_home_is_still_open()
    {
        using var app = Launch.At(Games.Goods);
        using var files = new LevelFiles(app, "{", "{");
        // Switched on before the load, so that its messages are among the lines counted at the
        // end.
        Log.Enabled = true;

        app.Find<LevelLoader>().LoadLevel(1);
        app.GoHome();
        Assert.Equal(2, app.LogLines.Count(line => line.Contains("No level data found.")));
    }

    [Theory]
    [InlineData("goods")]
    [InlineData("dolls")]
    public void A_new_load_stops_the_build_under_way_and_leaves_nothing_of_it(string game)
    {
        using var app = Launch.At(game);
        var loader = SortingPlayer.WaitForLevel(app);
        // The number of objects in the finished first level is the measure: anything left over
        // from the interrupted build would raise the later count.
        var objects = loader.blockParent.Subtree().Count;

        loader.LoadLevel(Resources.Texts(loader.path).Count);
        app.Wait(1);
        loader.OnLoadLevel();
        app.Wait(5);
        Assert.Equal(objects, loader.blockParent.Subtree().Count);
        ((SortingPlayer)Players.Named(game)).Win(app);
        app.WaitForWin();
    }

    [Fact]
    public void With_the_new_ad_placement_the_win_waits_behind_an_interstitial()
    {
        using var app = Launch.At(Games.Goods, ServiceAnswers.Launching(ServiceAnswers.Remote("\"Ads_Placement_New\":true,\"NextInterstitialDelay\":40")));
        // Waits longer than the delay of 40 set above, so that an interstitial is due when the
        // level is won.
        app.Wait(60);
        app.Interruptions.Clear();
        new GoodsPlayer().Win(app);
        app.Wait(3);
        Assert.False(app.Sees("Win panel"));

        app.WatchAd();
        Assert.True(app.Sees("Win panel"));
    }

    [Theory]
    [InlineData("goods")]
    [InlineData("dolls")]
    public void Every_level_lies_between_the_buttons_and_the_banner(string game)
    {
        using var app = Launch.At(game);
        var loader = SortingPlayer.WaitForLevel(app);
        for (var level = 1; level <= Resources.Texts(loader.path).Count; level++)
        {
            loader.LoadLevel(level);
            SortingPlayer.WaitForLevel(app);
            // The lower limit depends on the level: the upper edge of the unlock button where
            // there is one, otherwise the top of the banner.
            var floor = app.Sees("Unlock") ? app.Find("Unlock").ToScreen(new(0, 86)).Y : Kit.BannerHeight;
            var room = Rect.Between(new(0, floor), new(Screen.Width, Screen.Height - 200));
            Assert.All(loader.blockParent.AllInChildren<SpriteRenderer>().Where(picture => picture.Sprite is not null), picture =>
            {
                // Measures the painted part of the picture, so an empty margin may reach past the
                // limits. With both opposite corners inside the rectangle, everything between them
                // is inside too.
                var paint = picture.Sprite!.PaintedBounds;
                var (low, high) = (picture.Node.ToScreen(paint.Min), picture.Node.ToScreen(paint.Max));
                Assert.True(room.Contains(low) && room.Contains(high), $"{picture} in level {level}");
            });
        }
    }
}
