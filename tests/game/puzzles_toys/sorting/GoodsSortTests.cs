/*
 * Checks the toy sorting game by dragging toys between racks. Stock builds a board from text, Slot
 * finds a place in a rack's front row, Move drags and waits, and Shelves prints the front rows for
 * comparison. Rows further back do not appear in Shelves until they have come forward. Each test
 * has its own app, made with the class instance and closed by Dispose.
 */
using GoodsSort;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Sorting;

public sealed class GoodsSortTests : IDisposable
{
    private const float Flick = 100_000;
    /// <summary>
    /// Shelves prints the first letter of an item's id, so each key must be that letter for a board
    /// to read back as it was stocked.
    /// </summary>
    private static readonly Dictionary<char, string> Toys = new() { ['t'] = "teddy", ['d'] = "duck", ['c'] = "car" };

    private readonly App app = Launch.At(Games.Goods);

    private static List<Block> Racks => GameManager.instance.blocks;

    private static string Shelves =>
        string.Join(' ', Racks.Select(rack => string.Concat(rack.frontTiles!.tiles.Select(slot => slot.item?.id[0] ?? '.'))));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The toy is dropped on the slot with the given index in the second rack. If that is taken,
    /// the nearest free one gets it: slot 1 in the first two rows, slot 2 in the third. With the
    /// rack full, it returns to where it came from.
    /// </summary>
    [Theory]
    [InlineData("t.. d..", 0, "... dt.")]
    [InlineData("t.. ..d", 2, "... .td")]
    [InlineData("t.. dc.", 0, "... dct")]
    [InlineData("t.. dcd", 1, "t.. dcd")]
    public void A_drop_goes_to_the_nearest_free_slot_or_back_home(string before, int onSlot, string after)
    {
        Stock(before);
        // Taken before the drag, so that the check at the end is made on this same toy wherever it
        // has gone.
        var toy = Slot(0, 0).item!;
        app.Drag(Slot(0, 0).Node, Slot(1, onSlot).Node, Flick);
        app.Wait(0.5);

        Assert.Equal(after, Shelves);
        AssertAtRest(toy);
    }

    [Fact]
    public void Back_rows_wait_until_the_front_is_bare_and_then_stay_in_front_wherever_they_are_put()
    {
        Stock("t../.d./c.. tt./..d .c./cd.");
        // The front slot is empty here and the duck seen behind it belongs to the second row, so
        // the drag must pick up nothing.
        app.Drag(Slot(0, 1).Node, Slot(2, 0).Node);
        app.Wait(0.5);
        Assert.Equal("t.. tt. .c.", Shelves);

        // The third teddy completes rack 1, which clears and brings its second row forward. It was
        // also the last toy in rack 0's front row, so the duck there comes forward too.
        Move(0, 0, 1, 2);
        Assert.Equal(".d. ..d .c.", Shelves);
        Assert.Contains("goods/match", Audio.Played);
        Assert.Equal(3, app.All<ParticleSystem>().Count(sparkles => sparkles.IsPlaying && sparkles.Node.IsInside(Racks[1].Node)));

        // The car from the third row is put right in front of a second-row toy, and must still be the one that is picked up.
        Move(0, 1, 1, 0);
        // Rack 0 now shows its third row, as the duck just left the second one bare. Its car goes
        // to rack 2, in front of the car in that rack's second row, and is then dragged back to
        // rack 0.
        Move(0, 0, 2, 0);
        Move(2, 0, 0, 2);
        Assert.Equal("..c d.d .c.", Shelves);
        AssertAtRest(Slot(0, 2).item!);
    }

    [Fact]
    public void A_toy_matched_before_it_has_landed_still_frees_the_row_it_came_from_and_no_win_comes_early()
    {
        Stock("t.. t.. t../dd.");
        app.Drag(Slot(1, 0).Node, Slot(0, 1).Node, Flick);
        // No wait separates the two drags, so the match can come while a teddy is still on its
        // way. Rack 2 must nevertheless notice that its front row is bare and bring the two ducks
        // forward. With them left over, the level is not won.
        app.Drag(Slot(2, 0).Node, Slot(0, 2).Node, Flick);
        app.Wait(3);

        Assert.Equal("... ... dd.", Shelves);
        Assert.False(GameManager.instance.isCompleted);
    }

    [Fact]
    public void Frantic_play_loses_and_doubles_nothing_and_wins_once()
    {
        SaveLevel.instance.LoadLevel(6);
        SortingPlayer.WaitForLevel(app);
        var random = new Random(5);
        for (var drags = 0; drags < 20_000 && !GameManager.instance.isCompleted; drags++)
        {
            // Covers six racks of three slots. Many of the drags start on an empty slot or end on
            // a full one, which must do no harm either.
            app.Drag(Slot(random.Next(6), random.Next(3)).Node, Slot(random.Next(6), random.Next(3)).Node, Flick);
            var held = app.All<Tile>().Select(slot => slot.item).OfType<Item>().ToList();
            // Compares the toys that exist with those held by slots, back rows included. A toy
            // without a slot, or one held by two slots, makes the lists differ.
            Assert.Equal(app.All<Item>().Select(toy => toy.Node.Id).Order(), held.Select(toy => toy.Node.Id).Order());
            // Toys leave in threes of a kind, so the number left of each kind must stay divisible
            // by 3 after every drag.
            Assert.All(held.CountBy(toy => toy.id), kind => Assert.Equal(0, kind.Value % 3));
        }

        app.WaitForWin();
        Assert.Empty(app.All<Item>());
        Assert.Single(app.ReportedSteps("MainGame", "VidoRave"), "Level_6_Complete");
    }

    [Fact]
    public void The_first_level_shows_a_hand_and_a_paused_shop_cannot_be_touched()
    {
        SortingPlayer.WaitForLevel(app);
        app.Find<HintHand>(timeout: 1);
        var before = Shelves;

        app.Tap(PausePanelWork.instance.pause);
        app.Drag(Slot(1, 1).Node, Slot(0, 2).Node);
        app.Wait(0.5);
        Assert.Equal(before, Shelves);
    }

    [Fact]
    public void A_toy_tapped_but_not_dragged_brings_a_hand_that_leaves_it_in_view_and_returns_until_a_move_is_made()
    {
        Stock("d.. tt. t..", level: 2);
        app.Wait(3);
        Assert.Null(app.ShownHint());

        var toy = Slot(2, 0).item!;
        app.Tap(toy.Node);
        var hand = app.WaitForHint(timeout: 1.5);
        Assert.InRange(app.MostHidden(hand, () => toy.visuals.Painted()), 0, 0.2f);

        // A tap on an empty slot sends the hand away but is no move, so the hand has to come back.
        app.Tap(Slot(0, 2).Node);
        app.Wait(1);
        Assert.Null(app.ShownHint());
        app.WaitForHint(timeout: 6);

        // Completes the three teddies. After a real move the hand must stay away, even though a
        // duck is left.
        Move(2, 0, 1, 2);
        app.Wait(8);
        Assert.Null(app.ShownHint());
    }

    [Fact]
    public void A_toy_let_go_while_a_panel_is_up_goes_back_to_its_slot()
    {
        Stock("t.. d..");
        var toy = Slot(0, 0).item!;
        app.Press(toy.Node.ToScreen());
        app.MoveTo(Slot(1, 2).Node.ToScreen());
        // The panel opens while the toy is held over a free slot. Without it the release would
        // leave the toy there and give "... d.t".
        PausePanelWork.instance.PausePanelCall();
        app.Release();
        PausePanelWork.instance.Play();
        app.Wait(0.5);

        Assert.Equal("t.. d..", Shelves);
        AssertAtRest(toy);
    }

    /// <summary>
    /// Looks up the front row on each call, so the same indices mean a different slot once the next
    /// row has come forward.
    /// </summary>
    private static Tile Slot(int rack, int slot) => Racks[rack].frontTiles!.tiles[slot];

    private static void AssertAtRest(Item toy)
    {
        Assert.InRange(Vector2.Distance(toy.parentTile.position, toy.Node.Position), 0, 0.001f);
        Assert.Equal((Vector2.One, Color.White, 980), (toy.Node.Scale, toy.visuals.Color, toy.visuals.SortingOrder));
    }

    /// <summary>
    /// The wait lets the toy land, and a match or a new front row take effect, before the next step
    /// reads the board.
    /// </summary>
    private void Move(int rack, int slot, int toRack, int toSlot)
    {
        app.Drag(Slot(rack, slot).Node, Slot(toRack, toSlot).Node);
        app.Wait(0.4);
    }

    /// <summary>Builds racks one above the other from a text such as "t../.d. cc.": a word a rack, its rows front first.</summary>
    private void Stock(string racks, int level = 1)
    {
        // Rack 0 is at the top and each further one lies 2.7 lower. In "t../.d." the teddy's row
        // has depth 0 and is the front one, while the duck's has depth 1.
        BlockData[] blocks = [.. racks.Split(' ').Select((rows, index) => new BlockData
        {
            yAxis = index * -2.7f,
            tilesData = [.. rows.Split('/').Select((row, depth) => new TileData
            {
                isFront = depth == 0,
                positionIndex = depth,
                items = [.. row.Select((toy, slot) => new ItemData { tileID = slot, ItemID = Toys.GetValueOrDefault(toy, "") })],
            })],
        })];
        // Writes the board under every number from 1 to the wanted level. The files are gone when
        // this method returns, so it waits for the level first.
        using var files = new LevelFiles(app, [.. Enumerable.Repeat(Json.ToJson(new LevelData { blocks = blocks }), level)]);
        SaveLevel.instance.LoadLevel(level);
        SortingPlayer.WaitForLevel(app);
    }
}
