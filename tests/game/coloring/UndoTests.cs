/*
 * Checks undo while tracing and while colouring, first in set steps and then in random mixes with
 * the other controls. Undo works on the latest unfinished thing first: a half-drawn line or
 * half-painted area is wiped before the finished one ahead of it is touched. The tests read the
 * outlines, the painted areas and the indexes that say how far each stage has come. The random
 * test checks only the end state, because any order of moves must leave a level that can be
 * finished.
 */
using Quillory.Hueloom;
using static Quillory.Tests.Game.Coloring.ColoringPlay;

namespace Quillory.Tests.Game.Coloring;

public sealed class UndoTests
{
    [Fact]
    public void UndoWipesAHalfDrawnLineAndThenTheLineBeforeWithItsDecorations()
    {
        using var app = Open();
        app.Trace();
        app.Trace(upTo: 0.5);

        app.Undo();
        // The first undo takes just the half-drawn second line, so the finished one and its
        // decorations stay.
        Assert.Equal([1, 0], Tracing.Outlines[..2].Select(line => line.splineMesh.ClipTo));
        Assert.True(app.Sees("fruit-details"));

        app.Undo();
        Assert.Equal((0, 0), (Tracing.index, Tracing.Outlines[0].splineMesh.ClipTo));
        Assert.False(app.Sees("fruit-details"));

        // Straight after a line, before its decorations have been grouped.
        app.Trace();
        app.Trace();
        app.Undo();
        Assert.True(app.Sees("fruit-details"));
        Assert.False(app.Sees("leaf-details"));
    }

    /// <summary>
    /// The wrong colour is undone in both cases, so only the colour left at the end counts. Leaving
    /// one wrong gives 67%, two thirds rounded.
    /// </summary>
    [Theory]
    [InlineData(true, "ACCURACY 100%")]
    [InlineData(false, "ACCURACY 67%")]
    public void AccuracyJudgesTheColoursThatAreLeftAfterUndo(bool mends, string label)
    {
        using var app = Open(position: 1);
        app.TraceAll();
        app.FinishArea(correct: false);

        app.Undo();
        app.PickColour();
        app.Rub(upTo: 0.2f);
        app.Undo();
        // The area is plain white again, with nothing left of the wrong colour or of the
        // half-rubbed right one.
        Assert.Equal(Color.White, Painting.SelectedArea.paintableMeshTexture.PlainColor);
        app.FinishArea(correct: mends);
        // The area was started three times but finished once, so the index has moved by one.
        Assert.Equal(1, Painting.index);
        app.FinishPicture();

        Assert.True(app.Shows(label));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void AnyMixOfUndoPicksPanelsAndRetryLeavesTheLevelFinishable(int seed)
    {
        using var app = Open(position: 1);
        // A fixed seed repeats the same moves, so a failing mix can be played again.
        var dice = new Random(seed);
        app.TraceAll();
        for (var move = 0; move < 70 && !Painting.hasCompleted; move++)
        {
            Fidget(app, dice);
            // Two moves in three follow at once, which lands them in the middle of running
            // animations. The others get time to settle.
            app.Wait(dice.Next(3) == 0 ? 1.3 : 0);
        }

        app.Wait(1.5);
        app.FinishPicture();

        Assert.All(Painting.PaintAreas, area => Assert.Contains(area.paintableMeshTexture.PlainColor!.Value, area.colors));
        // Looks for decorations that are part of the picture but no longer found on the stage,
        // such as ones an undo hid and nothing brought back.
        Assert.Empty(
            Level.currentCharacter!.Node.AllInChildren<OtherObjects>(includeInactive: true).Except(app.All<OtherObjects>()));
    }

    private static void Fidget(App app, Random dice)
    {
        // Of 24 throws, 7 undo, 6 press a pot, 3 drag, 5 trace or colour, 2 open and close a panel
        // and 1 retries.
        switch (dice.Next(24))
        {
            case < 7:
                app.Tap(App.Aim(Hub.UndoBtn!.Node));
                break;
            case < 13:
                // A paint pot or the complete button, whichever is there.
                app.Tap(App.Aim(Hub.ColorBtns[dice.Next(3)].Node));
                break;
            case < 16:
                app.DragThrough([Screen.Center, new(dice.Next(200, 900), 800), new(dice.Next(200, 900), 1200)], speed: 600);
                break;
            // The same throws trace while lines are left and colour an area afterwards. If neither
            // guard holds, for instance with the palette open, the throw does nothing.
            case < 21 when Tracing.index < Tracing.Outlines.Length:
                app.Trace();
                break;
            case < 21 when !app.Sees("Palette") && !Hub.undoInProcess && Hub.CompleteBtn.Interactable:
                app.FinishArea();
                break;
            case 21 or 22:
                app.Tap(dice.Next(2) == 0 ? "Pens" : "Gallery");
                app.Tap("Close");
                break;
            case 23:
                app.Tap("Pause/Pause");
                app.TapToNextPicture("Reload");
                // The retry starts from a blank picture, so the lines are drawn again to get back
                // to colouring.
                app.TraceAll();
                break;
        }
    }
}
