/*
 * Pops bubbles by click, tap and drag, and checks the board, its sounds and the reset that follows
 * when the last bubble goes. State is read from myStatus on the bubbles and from the static
 * PopItManager.instance. Boards lists the children of CanvasParent by name, so a board left behind
 * by a reset shows up as an extra entry.
 */
using PopItGame;
using Quillory.Shell;
using Bubble = PopItGame.PopItGame;

namespace Quillory.Tests.Game.PuzzlesToys.Toys;

public sealed class PopItTests
{
    private static List<string> Boards => [.. PopItManager.instance.CanvasParent.Children.Select(board => board.Name)];

    [Fact]
    public void The_quickest_click_pops_one_bubble_and_a_drag_pops_all_that_it_crosses()
    {
        using var app = Launch.At(Games.PopIt);
        var bubbles = PopItPlayer.WaitForFreshBoard(app);
        app.Wait(1);
        var spot = App.Aim(bubbles[0].Node);
        var raised = app.ColorAt(spot);
        // Press and release follow each other with no frame stepped between them, so a toy that
        // only polled for a held finger would miss the click.
        app.Runtime.Input.Press(spot);
        app.Runtime.Input.Release(spot);
        app.Wait(1);
        Assert.Equal([bubbles[0]], bubbles.Where(bubble => bubble.myStatus));
        Assert.True(app.ColorAt(spot).G < raised.G - 40, "A popped bubble is plainly darker.");
        Assert.False(app.Sees("Hint hand"));

        // Bubbles at the same height form a row, and the longest is used. It must not hold
        // bubbles[0], which was popped on its own.
        var row = bubbles.GroupBy(bubble => bubble.Node.LocalPosition.Y).MaxBy(stripe => stripe.Count())!.ToList();
        app.Drag(row[0].Node, row[^1].Node, speed: 15000);
        // This bubble is popped already, so the tap must neither raise it nor sound. A row of 6
        // gives 7 pops in all, counting the first click.
        app.Tap(row[0]);
        Assert.Equal([bubbles[0], .. row], bubbles.Where(bubble => bubble.myStatus));
        Assert.Equal(row.Count + 1, Audio.Played.Count(sound => sound == "popit/pop"));
    }

    [Fact]
    public void The_last_bubbles_popped_together_start_one_reset()
    {
        using var app = Launch.At(Games.PopIt);
        var bubbles = PopItPlayer.WaitForFreshBoard(app);
        Log.Enabled = true;
        // Lines logged before the drag are skipped later, as opening the toy may log the same
        // text.
        var linesBefore = app.LogLines.Count;
        app.DragThrough(bubbles, speed: 3600);
        app.Wait(0.5);
        // While the reset runs the row of models is blocked; it opens again once the fresh board
        // stands.
        Assert.False(App.CanTap(app.Find("1 (2)")));

        app.Wait(2);
        Assert.Single(app.LogLines.Skip(linesBefore), line => line.Contains("currentPopIt : popit 1 (1)"));
        Assert.Equal(["popit 1 (1)"], Boards);
        Assert.Equal(bubbles.Count, app.All<Bubble>().Count(bubble => !bubble.myStatus));
        Assert.True(App.CanTap(app.Find("1 (2)")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    [InlineData(1.4)]
    public void A_model_chosen_during_a_reset_leaves_one_board(double secondsIntoReset)
    {
        using var app = Launch.At(Games.PopIt);
        app.DragThrough(PopItPlayer.WaitForFreshBoard(app));
        app.Wait(secondsIntoReset);

        // As when an ad's reward arrives, which the blocked row does not hold back.
        app.Find("1 (3)").Require<SelectPopIt>().ChangePopIt();
        app.Wait(3);
        Assert.Equal(["popit 1 (3)"], Boards);
        // The manager's list must match the bubbles in the scene, in order, so none of a removed
        // board may linger in it.
        Assert.Equal(app.All<Bubble>(), PopItManager.instance.allPopIts);
        Engine.Near.Equal(Quillory.Game.Toys.PopItBoards.Home, PopItManager.instance.PopItParent!.Position);
    }

    [Fact]
    public void A_missing_board_leaves_the_row_free_to_choose_another()
    {
        // currentPopIt is static, so the unknown name is set in Prepare for the toy to open with.
        // No board results, and the row must still respond.
        using var app = Launch.At(Games.PopIt, new() { Prepare = () => PopItManager.currentPopIt = "popit gone" });
        app.Wait(2);
        Assert.Empty(Boards);

        app.Tap("1 (2)");
        app.Wait(2);
        Assert.Equal(["popit 1 (2)"], Boards);
    }
}
