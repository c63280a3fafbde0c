namespace Quillory.Hueloom;

// What lies around the easel during play.
public sealed partial class ArtRoom
{
    /// <summary>The height of the row of paints, from the bottom of the screen.</summary>
    private const float ToolRow = 268;
    private const float SmallButton = 0.88f;

    private void AddPaints()
    {
        ui.ColorsPallet = hud.Box("Palette", new(0, ToolRow), anchor: Anchor.Bottom).Hide();
        ui.ColorsPallet.Add<PopIn>();
        ui.ColorBtns = [.. Enumerable.Range(0, ui.maxUniqueValues).Select(Pot)];
        ui.ColorSwatches = Array.ConvertAll(ui.ColorBtns, pot => pot.Node[0].Require<Image>());
        ui.CompleteBtn = hud.WideButton(
            "Done", "tick", ui.CompletePaint, new(0, ToolRow), 380, anchor: Anchor.Bottom).Silent().Hidden();
        ui.CompleteBtn.Node.Pulsing();

        // It shows with the tick, clear of the tick itself.
        ui.CompleteBtn.Node.HintHand("Done hint").Tap(new Spot(ui.CompleteBtn.Node, new(130, 20)));

        Button Pot(int index)
        {
            var can = Art.Get("coloring/paint-pot");
            var pot = ui.ColorsPallet.Button(
                $"Pot {index + 1}", can.Part("can"), () => ui.SelectColor(index), new(214 * (index - 1), 8));
            pot.Node.Picture("Paint", can.Part("paint").With("paint", Color.White));
            pot.Node.Picture("Rim", can.Part("rim"));
            return pot.Silent();
        }
    }

    /// <summary>
    /// What hangs above the easel. The top of a picture comes close to it, and the pen, which stands up from its tip,
    /// goes in front of it there as it goes in front of the easel.
    /// </summary>
    private Node ModelCanvas()
    {
        model = stage.Canvas("Model", space: CanvasSpace.Camera);
        model.Require<Canvas>().SortingLayer = SortingLayer.Foreground;
        return model;
    }

    private void AddLevelCard()
    {
        var model = ModelCanvas();
        var card = model.Plate("Model", "ui/card", new(0, -250), new(400, 324), Anchor.Top).Node;
        level.selectedCharacterImg = card.Picture("Picture", null, new(0, 18));
        level.selectedCharacterImg.Node.Scaled(0.235f);
        level.aboutTextComponent = card.Ink("Name", "", 40, new(0, -112), new(350, 52));
        level.characterImgs =
            [new([.. PictureCatalogue.Current.LevelPictures.Select(name => Art.Get(PictureCatalogue.ArtOf(name)))])];

        var label = model.Label("Level number", "", new(0, -64), 320, anchor: Anchor.Top);
        label.Node.Add(new LevelNumber { levelText = label });
    }

    // Other pictures are reached from under the corner buttons; the tools lie on the floor, either side of the paints.
    private void AddToolButtons()
    {
        var underHome = Kit.TopLeftCorner.WithY(-312);
        var underPause = Kit.TopRightCorner.WithY(-312);
        hud.RoundButton("Gallery", "gallery", level.OpenGallerySelectionPanel, underHome, Anchor.TopLeft, SmallButton).Silent();
        ui.myButton = hud.RoundButton("Skip", "skip", ui.ForwardPressed, underPause, Anchor.TopRight, SmallButton);
        ui.myButton.Node.Picture("Ad", "ui/badge-video", new(48, -48), new(62));
        ui.timerText = ui.myButton.Node.Text("Cooldown", "", 64, new(0, 5)).Hidden();
        ui.timerText.Node.Picture("Shade", "ui/circle", size: new(122)).Color = Palette.Plum.WithAlpha(0.85f);
        ui.timerText.SortingOrder = 1;

        ui.UndoBtn = hud.RoundButton("Undo", "undo", ui.Undo, new(104, ToolRow), Anchor.BottomLeft, SmallButton);
        ui.UndoBtn.Enabled = false;
        var pens = hud.Button(
            "Pens", "coloring/button-pens", level.OpenPenSelectionPanel, new(-104, ToolRow), ui.UndoBtn.Node.Size, Anchor.BottomRight);
        level.penIndication = pens.Silent().Node.Picture("New pen", "ui/star", new(48, 56), new(78)).Hidden().Node;
        level.penIndication.Add<PenSelectionIndication>();
    }

    private void AddFirstRunHints()
    {
        level.TapToStart = hud.Cover("Tap to start").Hide();
        level.TapToStart.Text("Advice", "Hold to draw", 76, new(0, ToolRow), anchor: Anchor.Bottom);
        PadHint.ShowHolding(level.TapToStart.HintHand());
        ui.PotHint = ui.ColorsPallet.HintHand("Pot hint");
        level.handOnStart = ui.PotHint.Node;
    }

    private void AddEraserPrompt()
    {
        ui.EreaserPanel = hud.Cover("Eraser panel").Hide();
        var button = ui.EreaserPanel.WideButton(
            "Erase", null, ui.EreaseStart, new(0, ToolRow), 460, color: Palette.Pink, anchor: Anchor.Bottom);
        button.Node.Picture("Eraser", Art.Get("coloring/eraser").Trimmed(), new(-124, 14), new(150));
        button.Node.Text("Caption", "Rub out", 60, new(76, 8), new(250, 100));
        button.Node.Pulsing();
        ui.EreaserPanel.HintHand().Tap(new Spot(button.Node, new(190, 50)));
    }
}
