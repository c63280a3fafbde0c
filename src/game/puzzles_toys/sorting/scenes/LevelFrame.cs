namespace Quillory.Sorting;

/// <summary>The furniture that the scenes of the two sorting puzzles share.</summary>
public static class LevelFrame
{
    /// <summary>Adds the level label, the start-again button, the overlay and the shared panels, and returns the game's canvas.</summary>
    public static Node AddLevelFrame(this Node stage, LevelLoader loader, SortingController controller, Action? home = null)
    {
        (loader.controller, controller.loader) = (controller, loader);
        stage.Child("GameManager").Add(controller);

        var ui = stage.Canvas("UI");
        loader.levelText = ui.Label("Level", "", new(0, -110), width: 330, anchor: Anchor.Top);
        ui.RoundButton("Start again", "retry", loader.StartAgain, new(-285, -115), Anchor.TopRight, scale: 0.85f).Once();
        loader.darkImage = stage.Canvas("Overlay", CanvasOrder.Fade).Veil("Dark", Palette.Plum);

        stage.AddPausePanel(leaving: controller.MatricaHomeCall, home: home);
        stage.AddCompletionPanel(new() { Continues = true, SendsOwnEvents = true, Leaving = controller.MatricaHomeCall });
        stage.Child("SaveLevel").Add(loader);
        return ui;
    }

    /// <summary>A developer's box for jumping to a level. The loader hides it at the start.</summary>
    public static Node LevelJumper(this Node ui, LevelLoader loader)
    {
        var box = ui.Box("Level jumper", new(0, -270), anchor: Anchor.Top);
        var field = box.Image("Number", "ui/pill", new(-80, 0), new(260, 100)).Node;
        loader.input = field.Add(new InputField { Label = field.Ink("Text", "", 54), MaxLength = 4 });
        box.RoundButton("Load", "play", loader.OnLoadLevel, new(140, 0), scale: 0.85f);
        return box;
    }
}
