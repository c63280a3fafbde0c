/*
 * Checks the doll sorting game on small boards written as text and on the game's real levels.
 * Build turns the text into a level file and loads it, Tap touches towers by index, and Towers
 * prints the board in the same notation, so a test reads as before, taps, after. AssertSettled
 * then compares each doll's place and looks with the game's state, and holds only once movements
 * have ended, hence the waits before it. xUnit creates the class anew for each test and each data
 * row, so no two share an app.
 */
using DuvaDeda;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Sorting;

public sealed class DollSortTests : IDisposable
{
    /// <summary>
    /// Towers prints the first letter of an item's id, so each key must be the capital of its id's
    /// first letter and no two ids may begin alike. Otherwise a board would not read back as it was
    /// built.
    /// </summary>
    private static readonly Dictionary<char, string> Dolls = new() { ['B'] = "bunny", ['F'] = "frog", ['C'] = "cat" };

    private readonly App app = Launch.At(Games.Dolls);

    private static GameManager Game => GameManager.instance;

    /// <summary>A word a tower, bottom first; a covered doll is in lower case.</summary>
    private static string Towers => string.Join(' ', Game.blocks.Select(tower => string.Concat(tower.tiles.Select(slot =>
        slot.item is null ? (slot.isLocked ? '#' : '.') : slot.isHide ? slot.item.id[0] : char.ToUpperInvariant(slot.item.id[0])))));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Only uncovered dolls of the top kind move, and only as many as there is room for: "fBBB
    /// CB.." sends two of its three bunnies. A covered doll is revealed when it becomes the top
    /// one, as f turns to F in the second row. If nothing can move, the second tower becomes the
    /// selected one, even when it is locked. Tapping a tower twice clears the selection, and an
    /// empty tower cannot be selected first.
    /// </summary>
    [Theory]
    [InlineData("fBBB CB..", "01", "fB.. CBBB", -1)]
    [InlineData("cfBB CB..", "01", "cF.. CBBB", -1)]
    [InlineData("bBB. ....", "01", "B... BB..", -1)]
    [InlineData("FB.. BC..", "01", "FB.. BC..", 1)]
    [InlineData("FB.. CCBB", "01", "FB.. CCBB", 1)]
    [InlineData("FB.. ####", "01", "FB.. ####", 1)]
    [InlineData("FBB. ....", "00", "FBB. ....", -1)]
    [InlineData("FBB. ....", "10", "FBB. ....", 0)]
    public void Two_taps_move_what_fits_or_else_move_the_selection(string before, string taps, string after, int selected)
    {
        Build(before);
        Tap(taps);
        app.Wait(1.5);

        Assert.Equal(after, Towers);
        // IndexOf gives -1 for null, so -1 in the data means that no tower is selected.
        Assert.Equal(selected, Game.blocks.IndexOf(Game.previousBlock!));
        AssertSettled();
    }

    [Fact]
    public void A_full_tower_sleeps_only_when_it_has_all_of_its_kind_and_then_ignores_taps()
    {
        // Taps 1, 0 move a bunny and 3, 2 move a cat. Tower 0 is then full of bunnies but stays
        // awake, because a fourth one stands in tower 3. Tower 2 holds all three cats, so it
        // completes, and its covered cat is shown.
        Build("BB. FB. cC. BC.");
        Tap("1032");
        app.Wait(2);
        Assert.Equal("BBB F.. CCC B..", Towers);
        Assert.Equal([false, false, true, false], Game.blocks.Select(tower => tower.completed));
        Assert.Contains("dolls/lullaby", Audio.Played);

        Tap("2");
        Assert.Null(Game.previousBlock);
        AssertSettled();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(13)]
    public void Frantic_tapping_strands_no_doll_and_wins_once(int level)
    {
        SaveLevel.instance.LoadLevel(level);
        SortingPlayer.WaitForLevel(app);
        var dolls = app.All<Item>().Count;
        // Seeding with the level number repeats the same taps on every run, so a failure can be
        // reproduced.
        var random = new Random(level);
        for (var taps = 1; taps < 20_000 && !Game.isCompleted; taps++)
        {
            DollsPlayer.TapTower(app, random.Next(Game.blocks.Count));
            // Between these checks the taps fall while dolls are still on the move. The pause lets
            // them land, since AssertSettled would fail in mid-flight.
            if (taps % 30 == 0)
            {
                app.Wait(1.5);
                Assert.Equal(dolls, Towers.Count(char.IsLetter));
                AssertSettled();
            }
        }

        app.WaitForWin();
        AssertSettled();
        Assert.Equal(Game.MaxBlockForCompletion, Game.blockCount);
        Assert.Single(app.ReportedSteps("MainGame", "DuvaDeda"), $"Level_{level}_Complete");
    }

    [Fact]
    public void A_lock_opens_at_once_on_level_four_and_elsewhere_only_after_a_whole_rewarded_ad()
    {
        app.Wait(5);
        Assert.False(app.Sees("Unlock"));
        app.Interruptions.Clear();
        SaveLevel.instance.LoadLevel(4);
        app.Tap("Unlock");
        Assert.EndsWith(" .##", Towers);
        Assert.False(app.Sees("Unlock/Video"));

        SaveLevel.instance.LoadLevel(5);
        app.Tap("Unlock");
        // An ad broken off must leave all four slots locked. The one watched to its end below
        // opens a single slot, turning "####" into ".###".
        app.GiveUpAd();
        Assert.EndsWith(" ####", Towers);
        Assert.True(app.Sees("Unlock/Video"));

        app.Wait(5);
        app.Tap("Unlock");
        app.WatchAd();
        Assert.EndsWith(" .###", Towers);

        // Play comes round to the free level again after the last one.
        SaveLevel.instance.LoadLevel(4);
        SortingPlayer.WaitForLevel(app);
        Assert.True(app.Sees("Unlock"));
        Assert.False(app.Sees("Unlock/Video"));
    }

    [Fact]
    public void The_hint_leads_through_the_first_level()
    {
        SortingPlayer.WaitForLevel(app);
        // Four taps make two moves. The hand is looked up anew each time and its tip tapped
        // wherever it points, so the level is won only if the hand leads correctly.
        for (var taps = 0; taps < 4; taps++)
        {
            var hand = app.Find<HintHand>();
            app.Step();
            app.Tap(hand.Tip.ToScreen());
        }

        app.WaitForWin();
    }

    [Fact]
    public void A_move_that_cannot_be_made_brings_a_hand_that_leaves_the_doll_in_view_until_a_move_is_made()
    {
        Build("FB.. BC.. B...", level: 2);
        app.Wait(3);
        Assert.Null(app.ShownHint());

        // A bunny does not fit on the cat, so nothing moves. The only legal goal for it is tower
        // 2, and the two taps at the hand's tip below must take it there.
        Tap("01");
        var hand = app.WaitForHint(timeout: 1.5);
        var doll = Game.blocks[0].GetTopItem()!;
        Assert.InRange(app.MostHidden(hand, () => doll.Node.GetInChildren<SpriteRenderer>()!.Painted()), 0, 0.2f);
        app.Tap(hand.Tip.ToScreen());
        app.Wait(1);
        app.Tap(hand.Tip.ToScreen());
        app.Wait(8);
        Assert.Equal("F... BC.. BB..", Towers);
        Assert.Null(app.ShownHint());
    }

    [Fact]
    public void The_key_buttons_hand_keeps_clear_of_the_banner()
    {
        SaveLevel.instance.LoadLevel(4);
        SortingPlayer.WaitForLevel(app);
        var hand = app.WaitForHint(timeout: 2);
        // The hand moves, so its lower edge is checked in each of 150 frames and not just once.
        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            Assert.InRange(hand.Glove().Min.Y, Kit.BannerHeight, Screen.Height);
        }

        Assert.InRange(Vector2.Distance(App.Aim(app.Find("Unlock")), hand.Tip.ToScreen()), 0, 40);
    }

    [Fact]
    public void Covers_start_on_level_three_and_lie_at_the_bottom_and_locks_start_on_level_four_one_at_most()
    {
        var levels = Resources.Texts("DuvaDeda").Select(json => Json.FromJson<LevelData>(json)!.blocks).ToList();
        // FindIndex counts from 0 and levels from 1. If no level had a cover the sum would be 0,
        // which fails too.
        Assert.Equal(3, 1 + levels.FindIndex(towers => towers.Any(tower => tower.items[0].isHide)));
        Assert.Equal(4, 1 + levels.FindIndex(towers => towers.Any(tower => tower.blockType == 1)));
        Assert.All(levels, towers => Assert.InRange(towers.Count(tower => tower.blockType == 1), 0, 1));
        // Skips the covered dolls from the bottom up and allows none after them: covered, covered,
        // open passes, while open, covered fails.
        Assert.All(levels.SelectMany(towers => towers), tower =>
            Assert.DoesNotContain(tower.items.SkipWhile(slot => slot.isHide), slot => slot.isHide));
    }

    /// <summary>Every doll is in its own slot, and looks as its state says: resting, lifted or asleep.</summary>
    private void AssertSettled() => Assert.All(app.All<Item>(), doll =>
    {
        var (slot, tower) = (doll.parentTile, doll.parentTile.parentBlock);
        // A selected tower lifts only the dolls whose slots are in selectedTile; the others in it
        // must still be at rest.
        var lifted = Game.previousBlock == tower && tower.selectedTile.Contains(slot);
        Assert.Same(doll, slot.item);
        Assert.Same(slot.Node, doll.Node.Parent);
        Assert.InRange(Vector2.Distance(doll.Node.LocalPosition, new(0, lifted ? 0.5f : 0)), 0, 0.001f);
        // A covered doll keeps its slot but is shrunk to a width of 0.
        Assert.Equal(slot.isHide ? 0 : 1, doll.Node.Scale.X, 0.001f);
        Assert.Equal(lifted, doll.spriteRenderer.SortingOrder > 2000);
        Assert.Equal(tower.completed ? "5_Sleep" : lifted ? "3_Selected2" : "1_Resting", doll.animation.Current!.Clip.Name);
    });

    /// <summary>
    /// Each character is one tower index, so only towers 0 to 9 can be named. There is no wait
    /// between taps.
    /// </summary>
    private void Tap(string towers) => Array.ForEach(towers.ToCharArray(), tower => DollsPlayer.TapTower(app, tower - '0'));

    private void Build(string towers, int level = 1)
    {
        // The first character decides whether the whole tower is locked. Characters missing from
        // Dolls, such as '.' and '#', get an empty id and so make an empty slot.
        BlockData[] blocks = [.. towers.Split(' ').Select((tower, index) => new BlockData
        {
            xAxis = (index * 2.7f) - 4,
            blockType = tower[0] == '#' ? 1 : 0,
            items = [.. tower.Select((doll, floor) => new ItemData
            {
                tileY = floor * 2.1f,
                ItemID = Dolls.GetValueOrDefault(char.ToUpperInvariant(doll), ""),
                isHide = char.IsLower(doll),
            })],
        })];
        var json = Json.ToJson(new LevelData { MaxBlocks = 3, CameraSize = 12, blocks = blocks });
        // Files are numbered from 1, so the same board is written as often as needed for the
        // wanted number to exist. The folder is deleted when this method returns, so the level has
        // to be loaded by then.
        using var files = new LevelFiles(app, [.. Enumerable.Repeat(json, level)]);
        SaveLevel.instance.LoadLevel(level);
        SortingPlayer.WaitForLevel(app);
    }
}
