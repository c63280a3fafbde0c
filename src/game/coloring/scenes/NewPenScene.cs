/*
 * Furnishes a dialog with a picture of the pen that fills up, and a CanvasHelper that runs it. All
 * the texts, images and button rows are made first and handed to the helper, whose methods the
 * buttons then call: one claims the pen, the others pass it by and go on. The helper joins the
 * scene last, when all its references are set.
 */
namespace Quillory.Hueloom;

/// <summary>The screen that shows off the pen that the bar has reached.</summary>
public static class NewPenScene
{
    public static readonly Scene Scene = new(ColoringScenes.NewPen, Furnish);

    private static void Furnish(Node stage)
    {
        stage.Child("Screen").Add<ResCheck>();
        stage.Backdrop("coloring/room");
        stage.Music("music/playroom");
        stage.Sound("Fanfare", "common/unlock").PlayOnEnable = true;

        var ui = stage.Canvas("UI");
        var dialog = ui.Dialog("New pen panel", "New pen!", new(900, 1160), Palette.Green);
        // Without the root's own image, the room behind the dialog stays in plain view.
        dialog.Root.Require<Image>().Enabled = false;
        var card = dialog.Card;
        card.Picture("Rays", Art.Get("ui/rays").With("color", Palette.Yellow), new(0, 60), new(800))
            .Node.Add(new Sway { Spin = 14 });

        var holder = card.Box("Holder", new(0, 60));
        var pen = holder.Box("Pen").Scaled(2.5f);
        pen.LocalRotation = -18;
        pen.Add(new Sway { Rock = 4 });
        // The two pen pictures lie on top of each other in the same box, which turns and rocks
        // them as one.
        var screen = new CanvasHelper
        {
            NewPenPanel = dialog.Root,
            title = card.Find("Ribbon")!,
            placeForColoredImage = holder,
            penImage = pen.Picture("Empty", null),
            penFillImage = pen.Picture("Filled", null),
            characterImgs = PenBox.BarPictures,
            selectedImages = PenBox.BarPictures,
            penPercentageText = card.Text("Share", "", 96, new(0, -390)),
            completePanelGetPanel = card.Box("Claim", new(0, dialog.ButtonRow)),
        };

        // The lower picture is a faint plum shape of the whole pen, and the upper one starts empty
        // and fills from the bottom over it.
        screen.penImage.Color = Palette.Plum.WithAlpha(0.25f);
        (screen.penFillImage.FillFrom, screen.penFillImage.FillAmount) = (FillFrom.Bottom, 0);

        // A combined delegate calls its parts in order, so SetPrefebs has finished before
        // LoadNextCharacter runs, and an exception in the first would keep the second from
        // running.
        var pass = (Action)screen.SetPrefebs + screen.LoadNextCharacter;
        screen.completePanelGetPanel.WideButton("Get pen", "video", screen.GetPen, new(-100, 0), 440, "Get it")
            .Once().Node.Pulsing(0.05f);
        screen.completePanelGetPanel.RoundButton("Play on", "next", pass, new(250, 0), scale: 1.1f, color: Palette.Orange);
        // It sits where the claim row sits, so only one of the two should be on show at a time.
        screen.completePanelNextBtn = card.WideButton("Next", "next", pass, new(0, dialog.ButtonRow)).Node;
        ui.Confetti();
        screen.WhiteImage = ui.Veil("White", Palette.Cream).Hidden();
        stage.Child("New pen").Add(screen);
    }
}
