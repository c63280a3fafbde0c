/*
 * Plays rounds of the merge game in a launched app and checks its scoring, hints, touch handling
 * and end panel. Each test launches its own app and gets the running GameController from
 * MergePlayer.StartGame. It then either taps as a player would, or sets items down with Put and
 * reads what is left with Pile. Tests that drop by tapping first wait for game.isClick, because a
 * tap before the next item is ready drops nothing.
 */
using DollMerge;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Merge;

public sealed class MergePlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_game_stays_in_its_box_until_it_overflows_and_pays_its_score_at_home(int set)
    {
        using var app = Launch.At(Games.Merge, new() { Prepare = () => Prefs.SetInt("obj", set) });
        var game = MergePlayer.StartGame(app);
        // The 7 lies in "acn" until the home screen pays it out together with the score: a round
        // of 300 must leave 307 in "coin", 300 in "hsc" and 0 in "acn".
        Prefs.SetInt("acn", 7);
        var floor = app.Find("Floor").Require<Collider>().Bounds.Max.Y;
        // The box has the width of the camera's view, stands on the floor's upper edge and is open
        // upwards as far as y = 50, so an item still falling counts as inside. The extra 0.15
        // allows for items pressed slightly into a wall or the floor.
        var box = Rect.Between(Camera.Main.View.Min.WithY(floor), Camera.Main.View.Max.WithY(50)).Grow(0.15f);
        bool InBox(PropertiesFruits item) => box.Contains(item.collide.Bounds.Min) && box.Contains(item.collide.Bounds.Max);

        MergePlayer.PlayUntilOverflow(app, game, afterDrop: () => Assert.All(Pile(game), item => Assert.True(InBox(item))));
        app.WaitForFail();
        app.WaitUntil("the pile to come to rest", () => Pile(game).All(item => item.rb.IsAsleep), timeout: 20);

        var score = game.totalScore;
        Assert.InRange(score, 200, 10000);
        Assert.Equal($"{score}", app.Find<UIGameOver>().txtScore.Value);
        Assert.Equal(["Start", "Failed"], app.ReportedSteps("MainGame", "CandyMerge"));

        app.Tap("Retry");
        var home = app.Find<HomeView>();
        app.Wait(1.1);
        Assert.Equal(($"{score + 7}", $"{score}"), (home.txtCoin.Value, home.Home.txtHighScore.Value));
        Assert.Equal((score + 7, score, 0), (Prefs.GetInt("coin"), Prefs.GetInt("hsc"), Prefs.GetInt("acn")));
    }

    [Fact]
    public void The_scripted_player_gets_home()
    {
        using var app = Launch.At(Games.Merge);
        new MergePlayer().Play(app);
        Assert.Equal(["Start", "Failed", "Home"], app.ReportedSteps("MainGame", "CandyMerge"));
    }

    /// <summary>
    /// Expected levels are in ascending order, since the pile is sorted before it is compared.
    /// Three twins give one merge and leave one over, so 2, 2, 2 becomes 2, 3. Both scores equal
    /// n(n+1)/2 for the new level n: 6 for level 3 and 55 for level 10. Two items of level 10 stay
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, new[] { 3 }, 6)]
    [InlineData(new[] { 2, 2, 2 }, new[] { 2, 3 }, 6)]
    [InlineData(new[] { 0, 1 }, new[] { 0, 1 }, 0)]
    [InlineData(new[] { 9, 9 }, new[] { 10 }, 55)]
    [InlineData(new[] { 10, 10 }, new[] { 10, 10 }, 0)]
    public void Touching_twins_merge_once(int[] levels, int[] expected, int score)
    {
        using var app = Launch.At(Games.Merge);
        var game = MergePlayer.StartGame(app);
        for (var i = 0; i < levels.Length; i++)
        {
            Put(game, levels[i], new(i * 0.2f, -1.5f));
        }

        app.Wait(1);
        Assert.Equal(expected, Pile(game).Select(item => item.levelFruit).Order());
        Assert.Equal($"{score}", game.view.GameUI.txtScore.Value);
    }

    [Fact]
    public void The_held_item_is_the_one_previewed_and_merges_with_nothing()
    {
        using var app = Launch.At(Games.Merge);
        var game = MergePlayer.StartGame(app);
        app.WaitUntil("an item", () => game.isClick);
        var preview = game.view.GameUI.imgNextFruit.Sprite;
        app.Tap(Screen.Center);
        // This second tap comes before the next item is ready and must drop nothing, or the count
        // of two at the end would be three.
        app.Tap(Screen.Center);
        app.WaitUntil("the next item", () => game.isClick);
        Assert.Equal(preview, game.fruit!.spriteRendererFruit.Sprite);

        // A twin is put exactly where the held item hangs. A merge would raise the score above 0
        // and take the twin out of the pile.
        Put(game, game.fruit.levelFruit, game.fruit.Node.Position);
        app.Step(5);
        Assert.Equal((0, 2), (game.totalScore, Pile(game).Count));
    }

    [Fact]
    public void The_hand_shows_the_first_drop_and_comes_back_whenever_a_held_item_waits_long()
    {
        using var app = Launch.At(Games.Merge);
        var game = MergePlayer.StartGame(app);
        app.WaitUntil("an item", () => game.isClick);
        app.WaitForHint(timeout: 0.5);

        app.Tap(Screen.Center);
        app.WaitUntil("the next item", () => game.isClick);
        app.Wait(3);
        Assert.Null(app.ShownHint());
        // Together with the wait above, this places the hand's return between 3 and 5 seconds
        // after the item became ready.
        app.WaitForHint(timeout: 2);

        app.Tap(Screen.Center);
        app.Wait(5.5);
        Assert.Null(app.ShownHint());
    }

    [Fact]
    public void Nothing_is_dropped_through_the_pause_panel_or_a_closed_touch_gate()
    {
        using var app = Launch.At(Games.Merge);
        var game = MergePlayer.StartGame(app);
        app.WaitUntil("an item", () => game.isClick);

        app.Tap("Pause/Pause");
        app.Tap("Resume");
        // The gate is static, so it outlives the tap and has to be opened again below. The empty
        // pile then covers the two panel buttons as well as the tap on the closed gate.
        DressUp.Utility.canTouch = false;
        app.Tap(Screen.Center);
        Assert.Empty(Pile(game));

        DressUp.Utility.canTouch = true;
        app.Tap(Screen.Center);
        Assert.Single(Pile(game));
    }

    [Fact]
    public void Items_over_the_line_share_one_timer_that_a_newcomer_restarts()
    {
        using var app = Launch.At(Games.Merge);
        var game = MergePlayer.StartGame(app);
        // Frozen bodies stay above the line, and x = -2 and 2 keep the two twins from touching and
        // merging. The game must end between 2.4 and 2.6 seconds after the second item, which is
        // 6.9 to 7.1 after the first.
        Put(game, 0, new(-2, 2.5f)).rb.Frozen = true;
        app.Wait(4.5);
        Put(game, 0, new(2, 2.5f)).rb.Frozen = true;
        app.Wait(2.4);
        Assert.False(game.isGameOver);
        app.Wait(0.2);
        Assert.True(game.isGameOver);
    }

    [Theory]
    [InlineData(false, "0", "Try again!", "Hedgehog", "common/fail")]
    [InlineData(true, "6", "Well done!", "Proud hedgehog", "common/win")]
    public void A_round_ends_in_tears_only_when_it_scored_nothing(bool merge, string score, string title, string face, string sound)
    {
        using var app = Launch.At(Games.Merge);
        var game = MergePlayer.StartGame(app);
        if (merge)
        {
            Put(game, 2, new(0, -1.5f));
            Put(game, 2, new(0.2f, -1.5f));
        }

        Put(game, 0, new(-2, 2.5f)).rb.Frozen = true;
        app.WaitForFail();

        var end = app.Find<UIGameOver>();
        // Both faces are looked up and only the visible ones kept, so Assert.Single below fails
        // when both show as well as when neither does.
        var faces = new[] { "Hedgehog", "Proud hedgehog" }.Where(name => app.Sees($"Fail panel/Card/{name}"));
        Assert.Equal((score, title, face), (end.txtScore.Value, end.title.Value, Assert.Single(faces)));
        Assert.Same(Sounds.Get(sound), end.panelSound.Clip);
    }

    /// <summary>
    /// Covers items under poolObject only. The item still in the hand is not among them, which is
    /// why the pile can be empty while one is held.
    /// </summary>
    private static List<PropertiesFruits> Pile(GameController game) => game.poolObject.AllInChildren<PropertiesFruits>();

    /// <summary>
    /// Sets an item down as if it had already been dropped: isFall is true and MergeFruit is its
    /// merge callback, so it can merge at once. The level is an index into ListObjects and must lie
    /// within it.
    /// </summary>
    private static PropertiesFruits Put(GameController game, int level, Vector2 at)
    {
        var item = Pool.Take(game.model.ListObjects[level], at, 0, game.poolObject).Require<PropertiesFruits>();
        item.Initialized(level, game.MergeFruit, isFall: true);
        return item;
    }
}
