/*
 * Plays real levels from tracing to winning and checks what the player keeps: position, shown
 * level number, coins, pens, switches and the skip countdown. Most tests call Open with a starting
 * position and sometimes a prepared save, then drive the app through helpers such as TraceAll,
 * PickColour and FinishPicture. Colouring comes after tracing, so tests about paint call TraceAll
 * first. The position wraps to 0 after the last picture while the shown level keeps counting, and
 * several checks rest on that difference. Tests that cross a relaunch or reload also show which
 * state is stored and which belongs to the scene.
 */
using Quillory.Hueloom;
using Quillory.Services;
using Quillory.Shell;
using static Quillory.Tests.Game.Coloring.ColoringPlay;

namespace Quillory.Tests.Game.Coloring;

public sealed class LevelTests
{
    /// <summary>
    /// Read from the catalogue, so the expectations follow when pictures are added or removed.
    /// </summary>
    private static int Levels => PictureCatalogue.Current.LevelPictures.Count;

    [Fact]
    public void AllLevelsAreFinishedTheBarGivesItsPensAndProgressSurvivesARelaunch()
    {
        using var app = Launch.At(Games.Coloring, new() { Levels = int.MaxValue });

        new ColoringPlayer().Play(app);

        // The extra 1 at the end is the wrap: finishing the last level starts the first picture
        // again, and its step is reported as level 1 once more.
        Assert.Equal(
            Enumerable.Range(1, Levels).Append(1).Select(n => $"Level_{n}_Start"),
            app.Steps().Where(step => step.EndsWith("_Start")));
        Assert.Contains($"Level_{Levels}_Complete", app.Steps());
        Assert.Equal("Level_1_Home", app.Steps()[^1]);

        app.Relaunch();
        app.ReachSelection();
        app.Open(Games.Coloring);
        app.WaitForPicture();
        // The picture is the first one again, but the number shown goes on past the last level and
        // the opening hint does not return.
        Assert.True(app.Shows($"LEVEL {Levels + 1}") && app.Shows("Draw Apple") && app.Sees("Grip/wand"));
        Assert.False(app.Sees("Tap to start"));

        // The player takes the coins on every other level from the third.
        Assert.Equal((Levels - 1) / 2 * 100, Prefs.GetInt("Coins"));
        Assert.Equal((3, 4), (Prefs.GetInt("openedPenIndex"), Prefs.GetInt("PenIndex")));
    }

    [Fact]
    public void AFreshInstallHasHintsSoundsAndPulsesAndALineIsCompleteOnlyOnRelease()
    {
        using var app = Open();
        var line = Tracing.Outlines[0].splineMesh;
        Assert.True(app.Sees("Tap to start"));

        // A touch of 0.05 seconds is too short to draw anything.
        app.Hold(Screen.Center, 0.05);
        Assert.Equal(0, line.ClipTo);
        app.Trace(upTo: 0.4);
        app.Wait(1);
        // The line must stop soon after the finger lifts. The range allows a little overshoot, but
        // not growth during the second of waiting.
        Assert.InRange(line.ClipTo, 0.4, 0.45);

        app.Press(Screen.Center);
        app.Wait(3);
        // Holding fills the line to its end, yet the index stays at 0 until the release. Moving on
        // earlier would let one long press run into the next line.
        Assert.Equal((1, 0), (line.ClipTo, Tracing.index));
        Assert.Contains("coloring/pencil", Audio.Playing);
        Assert.NotEmpty(Outside.Vibrator.Recent);
        app.Release();
        app.Step(2);
        Assert.True(app.Sees("fruit-details") && app.Sees("Praise"));
        Assert.DoesNotContain("coloring/pencil", Audio.Playing);

        app.TraceAll();
        app.PickColour();
        app.Rub(upTo: 0.1f);
        Assert.Contains("coloring/brush", Audio.Played);
        // By the time paint goes on, the camera must have settled on the easel's view size.
        Assert.Equal(Easel.View, Camera.Main.Size, 0.02f);
    }

    [Fact]
    public void ThePenAndItsPaintStayInsideTheArea()
    {
        using var app = Open();
        app.TraceAll();
        app.PickColour();
        app.Wait(1);
        var (apple, pen) = (Painting.SelectedArea, Level.PenController.Node);

        // The drag ends far to the left of the apple, so the pen has to be stopped at the area's
        // edge and cannot simply follow the finger.
        app.Drag(Screen.Center, new(20, 900));
        app.Wait(1);

        Assert.Equal(apple.Mesh.Bounds.Min.X, pen.Position.X, 15 * Easel.Unit);
        // One sample is taken on each side of the pen as it rests on the left edge: paint to its
        // right, inside the apple, and bare white to its left.
        Assert.Equal((Color32)apple.colors[0], app.ColorAt(pen.ToScreen() + new Vector2(22, -26)));
        Assert.Equal((Color32)Color.White, app.ColorAt(pen.ToScreen() + new Vector2(-24, -10)));
        Assert.False(app.Sees("Done"));
    }

    [Fact]
    public void TheCountOfLevelsShownStopsAtItsLargestValue()
    {
        using var app = App.WithScene(_ => { });
        Prefs.SetInt("LevelAppears", int.MaxValue);
        // A plain increment of int.MaxValue would wrap round to a negative level number.
        Saved.AdvanceLevel();
        Assert.Equal(int.MaxValue, Prefs.GetInt("LevelAppears"));
    }

    /// <summary>
    /// Position 7 normally loads template 7. When the pack levels_06_08 fails, template 0 stands
    /// in, but the saved position and level 8 stay as they were, so the player loses no progress.
    /// </summary>
    [Theory]
    [InlineData("{}", "7")]
    [InlineData("""{"packs":{"fail":["levels_06_08"]}}""", "0")]
    public void AReturningPlayerGetsTheirPictureUnlessItsPackIsMissing(string services, string template)
    {
        using var app = Open(position: 7, () => ServiceAnswers.Write(services));

        Assert.Equal(template, Level.currentCharacter!.Node.Name);
        Assert.Equal((7, 8), (Saved.Position, Saved.ShownLevel));
    }

    [Fact]
    public void AnEraserLevelRefusesUndoAndEndsOnceItsSlipsAreRubbedOut()
    {
        using var app = Open(position: 4);
        app.TraceAll();
        app.Undo();
        // The index equal to the number of outlines means that all lines are drawn. Undo must not
        // lower it here, and each slip must still reach its full length.
        Assert.Equal(Tracing.Outlines.Length, Tracing.index);
        Assert.All(app.All<ExtraLine>(), slip => Assert.Equal(slip.End.LocalPosition, slip.Tip.LocalPosition));
        Assert.Equal(2, app.All<ExtraLine>().Count);

        app.FinishPicture();

        Assert.Empty(app.All<ExtraLine>());
        Assert.True(app.Shows("ACCURACY 100%"));
    }

    [Fact]
    public void SkippingTheLastLevelReportsItsNumberGivesAFullBarsPenAndCoolsDownAcrossARetry()
    {
        // Levels - 1 is the last picture, counted from 0, and the bar starts at 0.8 so that this
        // one skip fills it.
        using var app = Open(position: Levels - 1, () => Saved.PenBar = 0.8f);

        app.Wait(5);
        app.TapToNextPicture("Skip");
        Assert.Contains($"Level_{Levels}_Skip", app.Steps());
        // The position wraps to 0, the shown number goes one past the last level, and the full bar
        // is emptied as the pen is given.
        Assert.Equal((0, Levels + 1, 0f), (Saved.Position, Saved.ShownLevel, Saved.PenBar));
        Assert.True(Saved.WasPenReached(1) && app.Sees("New pen"));

        app.WaitUntil("the countdown", () => app.Shows("37"));
        app.Tap("Pause/Pause");
        app.TapToNextPicture("Reload");
        // The countdown goes on from about 37 after the reload. A higher value would mean that a
        // retry restarts it, and a lower one that time was lost.
        Assert.InRange(Hub.timeRemaining, 35, 37);
        Assert.False(App.CanTap(app.Find("Skip")));
        // One second more than the most that can be left.
        app.Wait(38);
        Assert.True(App.CanTap(app.Find("Skip")));
        Assert.Equal(0, Saved.SkipCooldown);
    }

    [Fact]
    public void TheSkipCooldownRunsOutAwayFromTheGameToo()
    {
        using var app = Open(prepare: () => Saved.SkipCooldown = 20);
        app.GoHome();

        // The 20 saved seconds have to run down while another screen is open, so one second more
        // is enough.
        app.Wait(21);
        app.Open(Games.Coloring);
        app.WaitForPicture();

        Assert.True(App.CanTap(app.Find("Skip")));
    }

    [Theory]
    [InlineData("Music", Switches.Music)]
    [InlineData("Sound", Switches.Sound)]
    [InlineData("Vibration", Switches.Haptics)]
    public void TheFirstPressOfASwitchTurnsItOff(string button, string key)
    {
        using var app = Open();
        app.Tap("Pause/Pause");

        app.Tap(button);
        app.Wait(0.4);

        // The default of 1 means that a switch never touched counts as on, so the first press has
        // to write 0.
        Assert.Equal(0, Prefs.GetInt(key, 1));
        Assert.Equal(1, app.Find($"{button}/Off").Require<Image>().FillAmount);
    }

    [Fact]
    public void TheSettingsAndThePausePanelShowEachOthersChanges()
    {
        using var app = Open();
        app.Tap("Pause/Pause");
        app.Tap("Music");
        app.Tap("Pause panel/Settings");
        // Music was switched off in the pause panel and is read here in the settings. Sound then
        // goes the other way.
        Assert.Equal(Main.SettingsPanel.instance.offSprite, app.Find("Music/Switch").Require<Image>().Sprite);

        app.Tap("Sound");
        app.Tap("Close");
        app.Trace();
        app.Tap("Pause/Pause");

        Assert.Equal(1, app.Find("Sound/Off").Require<Image>().FillAmount);
    }

    [Fact]
    public void TheEraserPromptIsTheOnlyHintOnceAllIsColoured()
    {
        using var app = Open(position: 4);
        app.TraceAll();
        Array.ForEach(Painting.PaintAreas, _ => app.FinishArea());

        // Once all areas are coloured the pad has nothing left to rub, so six idle seconds must
        // not bring its hand up beside the eraser prompt.
        app.Wait(6);

        Assert.True(app.Sees("Erase"));
        Assert.False(app.Sees("Pad hint"));
    }

    [Fact]
    public void APressThatOutlastsItsSceneLeavesThePadFree()
    {
        using var app = Open();
        app.Press(Screen.Center);
        app.Wait(0.5);

        Scenes.Reload();
        app.Wait(1);
        app.Release();

        // The pressed state is static and can outlive the scene in which the press began. Left
        // set, it would draw on the new scene's first line without a finger down.
        Assert.False(SwipePad.Pressed);
        Assert.Equal(0, Tracing.Outlines[0].splineMesh.ClipTo);
    }
}
