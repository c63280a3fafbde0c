using Quillory.Hueloom;

namespace Quillory.Workbench;

/// <summary>What a child does at the easel.</summary>
public static class ColoringMoves
{
    private static LevelManager Level => LevelManager.Instance;

    private static UIManager Hub => UIManager.Instance;

    /// <summary>Waits until a picture is on the easel and the pen has been handed to it.</summary>
    public static Character WaitForPicture(this App app)
    {
        app.WaitUntil(
            "a picture", () => !Scenes.IsLeaving && Level is { currentCharacter: not null, PenController.Node.Active: true });
        return Level.currentCharacter!;
    }

    /// <summary>Waits for the level. After a gallery picture was left for home, the game comes back with the gallery open over it.</summary>
    public static void ReachEasel(this App app)
    {
        app.WaitForPicture();
        if (Level.gallerySelectionPanel is { Active: true })
        {
            app.Tap("Close");
        }
    }

    /// <summary>Taps a button that ends the scene, and waits for the next picture.</summary>
    public static Character TapToNextPicture(this App app, string button)
    {
        app.TapToLeave(button);
        return app.WaitForPicture();
    }

    public static void TapToLeave(this App app, string button)
    {
        var stage = Scenes.Stage;
        app.Tap(button);
        app.WaitUntil("the next scene", () => stage.IsDestroyed);
    }

    /// <summary>Holds the pad until the current outline is drawn up to a share of its way, and lets go.</summary>
    public static void Trace(this App app, double upTo = 1, string? shot = null)
    {
        var outlines = Level.currentCharacter!.outlines!;
        var outline = outlines.Outlines[outlines.index];
        app.WaitUntil("the pen to arrive", () => !Level.PenController.Animations.isMoving);
        app.Press(Screen.Center);
        if (shot is not null)
        {
            app.WaitUntil("half of the line", () => outline.splineMesh.ClipTo >= upTo * 0.7);
            app.Shot(shot);
        }

        app.WaitUntil($"the line of {outline.Node.Name}", () => outline.splineMesh.ClipTo >= upTo);
        app.Step(outline.Extra is null ? 1 : 60);
        app.Release();
        app.Step(2);
    }

    public static void TraceAll(this App app)
    {
        while (Level.currentCharacter!.outlines is { } set && set.index < set.Outlines.Length)
        {
            app.Trace(shot: set.index == 1 ? "tracing" : null);
        }
    }

    /// <summary>Picks the colour that the model shows for the current area, or another.</summary>
    public static void PickColour(this App app, bool correct = true)
    {
        app.Find("Palette");
        var wanted = Level.paintColors.SelectedArea.colors[0];
        app.Tap(Hub.ColorBtns[Array.FindIndex(Hub.ColorSwatches, pot => pot.Color == wanted == correct)]);
    }

    /// <summary>Rubs over the current area until the complete button shows, or until a share of it is painted.</summary>
    public static void Rub(this App app, float upTo = 1, Hand? hand = null)
    {
        app.WaitUntil(
            "the pen in its area", () => Level.PenController is { CurrentDrawing: PaintColors, Animations.isMoving: false });
        app.Press(Level.PenController.Node.ToScreen());
        var scribbler = new AreaScribbler(app, Level.paintColors.SelectedArea, Level.PenController.Node);
        scribbler.RubUntil(() => Hub.CompleteBtn.Node.Active || Hub.percentageCalculator.Ratio >= upTo, hand ?? Hand.Ordinary);
        app.Release();
    }

    public static void FinishArea(this App app, bool correct = true)
    {
        if (app.Sees("Palette") || Hub.undoInProcess)
        {
            app.PickColour(correct);
        }

        app.Rub();
        app.Tap("Done");
        app.Step(4);
    }

    /// <summary>From wherever the picture stands to its result.</summary>
    public static void FinishPicture(this App app)
    {
        app.TraceAll();
        var painting = Level.paintColors;
        while (painting.PaintAreas[^1].paintFill.Color == Color.White)
        {
            if (painting.index == 1 && app.Sees("Palette"))
            {
                app.Wait(1.2);
                app.Shot("palette");
                app.PickColour();
                app.Rub(upTo: 0.5f);
                app.Shot("colouring");
            }

            app.FinishArea();
        }

        if (Level.currentCharacter!.isEreaserWork)
        {
            app.Find("Eraser panel");
            app.Wait(0.8);
            app.Shot("slips");
            app.Tap("Erase");
            app.Wait(0.4);
            app.Shot("erasing");
        }

        app.WaitForWin();
        app.Wait(0.8);
        app.Shot("result");
    }

    /// <summary>Sweeps the wand to and fro over the special picture until it shows whole.</summary>
    public static void Reveal(this App app)
    {
        var wand = app.Find<PenDrawingWithCollider>();
        app.Wait(0.7);
        app.Shot("wand");
        app.Press(wand.Node.ToScreen());
        for (var sweep = 0; !PenDrawingWithCollider.Ended && sweep < 12; sweep++)
        {
            app.MoveTo(Screen.Center + new Vector2(sweep % 2 == 0 ? -340 : 340, 340 - (sweep * 95)), speed: 900);
            if (sweep == 3)
            {
                app.Shot("revealing");
            }
        }

        app.Release();
        app.WaitForWin();
    }
}
