/*
 * Lays out the scene when Build runs on the stage: camera, backdrop and music, then the game
 * manager with its level templates and gift samples, then the interface and panels. The manager
 * comes before the interface because its text, cover and input field are assigned as those nodes
 * are made, and the panels call back to it on leaving.
 */
using DrawLine;

namespace Quillory.Game.Lines;

/// <summary>The meadow in which paths are drawn, with the level number and the ink bar above it.</summary>
public static class LinesScene
{
    public const string Name = "varuvududar";

    public static readonly Scene Scene = new(Name, Build);

    private static void Build(Node stage)
    {
        // Camera, backdrop and manager all take the factor 0.75, so the smaller meadow keeps its
        // proportion to the view.
        Camera.Main.Size = Camera.DefaultSize * LevelPlan.Unit;
        stage.Backdrop("lines/meadow", LevelPlan.Unit);
        stage.Music("music/meadow");

        // Kept hidden: TargetScript looks a wish up among these samples and puts its sprite in the
        // bubble.
        var samples = stage.Child("Gift samples").Hide();
        var manager = stage.Child("Game manager").Scaled(LevelPlan.Unit).Add(new GameManager
        {
            Levels = [.. Resources.Texts(LevelPlan.Folder).Select(LevelBuilder.Template)],
            gifts = [.. Enum.GetValues<GiftToBring>().Skip(1).Select(kind => samples.Gift(kind))],
            drawAudio = stage.Sound("Drawing", "lines/draw", loop: true),
        });

        var ui = stage.Canvas("UI");
        manager.levelText = ui.Text("Level", "", 76, new(0, -75), anchor: Anchor.Top);
        var ink = ui.ProgressBar("Ink", new(15, -190), 520, Palette.Violet, Anchor.Top);
        // Walkers reach the bar through ProgressBar.instance, so this component must exist before
        // a path is drawn.
        ink.Node.Add(new ProgressBar { progressBar = ink });
        ui.Picture("Ink pot", "lines/ink-pot", new(-250, -172), anchor: Anchor.Top);
        AddLevelLoader(ui, manager);
        manager.blackbg = ui.Plate("Cover", null, size: Screen.Size);
        manager.blackbg.Color = Palette.Plum;

        stage.AddPausePanel(leaving: manager.MatricaHomeCall);
        stage.AddCompletionPanel(new() { Continues = true, OffersAgain = false, Leaving = manager.MatricaHomeCall });
    }

    // Shows only while a level designer has set testLevel.
    private static void AddLevelLoader(Node ui, GameManager manager)
    {
        var label = ui.Label("Level loader", "", new(0, -290), anchor: Anchor.Top);
        var field = label.Node.Parent!;
        field.Add<HitArea>();
        manager.input = field.Add(new InputField { Label = label, MaxLength = 3, Submitted = _ => manager.OnLoadLevel() });
        field.Active = manager.testLevel;
    }
}
