/*
 * Builds the dressing room around one DressUp_SceneManager, here called game: the helpers make the
 * nodes and put the buttons, frames and images it works with into its fields. The doll is made
 * early, because the wardrobe, the stickers, the saving and the completion panel all take her or
 * her parts. The player's path runs from the wardrobe's steps to the tick, then to the photo
 * buttons and the stickers, and ends at the completion panel with the photo.
 */
namespace DressUp;

/// <summary>The dressing room: the doll, her wardrobe, and the photo at the end.</summary>
public static class PlayScene
{
    public static readonly Scene Scene = new(DressUp_SceneManager.SceneName, Build);

    private const int DialogOrder = CanvasOrder.Pause + 1;
    private const float StepRow = 640;
    private const float PhotoRow = 250;

    private static void Build(Node stage)
    {
        (Camera.Main.Node.Position, Camera.Main.Size) = Wardrobe.Whole;
        stage.DressUpMusic();
        var doll = stage.DressableDoll();
        // The body is the second layer of slot 0, so the first category must keep its Second, or
        // doll[0] has no child to take.
        var game = new DressUp_SceneManager
        {
            body = doll[0][0].Require<SpriteRenderer>(),
            bodySprites = [.. Resources.Sprites(Wardrobe.BodyFolder)],
            cameraMovement = stage.Sound("Camera movement", "common/whoosh").Node,
        };
        // Most of the manager's fields are still unset when it joins the stage. The helpers below
        // fill them, so nothing that runs on adding it may rely on them.
        stage.Child("Scene manager").Add(game).Node.Add<ProgressBarHandler>();

        var ui = stage.Canvas("UI");
        var dialogs = stage.Canvas("Dialogs", DialogOrder);
        var pause = AddPauseButtons(stage, game);
        var wardrobe = AddWardrobe(ui, dialogs, doll, game);
        AddPhotoFrame(stage, ui, game);

        var photoButtons = ui.Cover("Photo buttons");
        var stickers = new StickerPanel(stage, ui, dialogs.StickerOffer(), doll).Panel;
        var hints = stage.Child("Hints");
        // The hints' node is made before its component, because the share button's list needs the
        // node while the component needs the finished panels.
        AddPhotoButtons(photoButtons, game, stickers, outOfShot: [pause.Node, hints]);
        hints.Add(new DressUpHints(hints.HintHand().Hidden(), game)
        {
            Lists = wardrobe.Tray.Content,
            StickerPanel = stickers,
            Stickers = doll.Find(UiButtonClicks2.StickerParent)!,
        });

        game.dresses = new RandomDresses { Parent = doll, bg = wardrobe.ChosenBackground.Node, saveDoll = Wardrobe.Store };
        stage.Child("Saving").Add(game.dresses);
        // Her children include the stickers' parent and the pet, so these are covered along with
        // her clothes. Only the background's part is left out.
        AddCompletion(stage, game, covered: [ui, .. doll.Children.Where(part => part.SiblingIndex != Doll.BackgroundSlot)]);
        AddFade(stage);
    }

    // The two buttons wait outside the screen until the scene's manager slides them in. The pivots make
    // its targets land them on their usual corners.
    private static PausePanelWork AddPauseButtons(Node stage, DressUp_SceneManager game)
    {
        var pause = stage.AddPausePanel(leaving: game.MatricaHomeCall);
        (pause.home.Pivot, pause.pause.Pivot) = (new(0.7f, 0.5f), new(1.13f, 0.5f));
        // Only x is changed, so each button keeps its corner's row: -60 is past the left edge and
        // 190 past the right one.
        pause.home.AnchoredPosition = Kit.TopLeftCorner.WithX(-60);
        pause.pause.AnchoredPosition = Kit.TopRightCorner.WithX(190);
        return pause;
    }

    private static WardrobePanel AddWardrobe(Node ui, Node dialogs, Node doll, DressUp_SceneManager game)
    {
        var tools = ui.Cover("Tools");
        // The panel needs this button's node and the button's action needs the panel's content, so
        // the button is made without an action and gets it once the panel exists.
        var random = tools.RoundButton("Random", "dice", null, new(-115, -465), Anchor.TopRight, 0.88f).Hidden();
        random.Node.Add<PopIn>();
        var wardrobe = new WardrobePanel(ui, doll, random.Node);
        var outfits = random.Node.Add(new RandomDresses { Parent = wardrobe.Tray.Content, saveDoll = Wardrobe.Store });
        random.Clicked = outfits.ApplyRondomDresses;

        var reset = dialogs.ResetDialog(doll);
        // CoinShop pairs these lists with Wardrobe.Categories by position. In another order, a
        // purchase would load the wrong list again.
        var shop = dialogs.CoinShop(wardrobe.Lists);
        tools.RoundButton("Reset", "undo", () => reset.Show(), new(115, -295), Anchor.TopLeft, 0.88f);
        tools.RoundButton("Shop", "shop", () => shop.Show(), new(-115, -295), Anchor.TopRight, 0.88f, Palette.Violet);
        game.prevButton = tools.RoundButton("Previous step", "next", null, new(115, StepRow), Anchor.BottomLeft, 1, Palette.Orange);
        game.nextButton = tools.RoundButton("Next step", "next", null, new(-115, StepRow), Anchor.BottomRight, 1.1f);
        // Tick lies exactly on Next, so one of them has to be at scale zero while the other shows.
        // At the start that is Tick.
        game.tickButton = tools.RoundButton("Tick", "tick", null, new(-115, StepRow), Anchor.BottomRight, 1.1f);
        game.prevButton.Node.Scaled(0);
        game.tickButton.Node.Scaled(0);

        // They come and go with the panel.
        tools.SetParent(wardrobe.Tray.Root, keepWorld: false);
        game.AllScroolingPanel = wardrobe.Tray.Root;
        // The tools hang under this root by now, so hiding it takes the step, reset, shop and
        // random buttons away with the lists.
        game.objectsToDisableOnTick = [wardrobe.Tray.Root];
        game.uiButtonClicks = [.. wardrobe.Tabs];
        return wardrobe;
    }

    private static void AddPhotoFrame(Node stage, Node ui, DressUp_SceneManager game)
    {
        var center = DollFigure.Origin + DollFigure.PhotoCenter;
        // The camera's size is half the height it sees, so the screen spans twice the view size.
        // If the screen were 1920 high and the view size 4.8, a unit would be 1920 / 9.6 = 200
        // pixels. The same factor sizes the frame in the world and places it on the canvas, which
        // keeps the two aligned.
        var pixelsPerUnit = Screen.Height / (2 * DressUp_SceneManager.PhotoViewSize);
        Sprite frame = "dressup/photo-frame";
        // This one is switched off and not drawn. At 0.95 its area lies just inside the frame on
        // the canvas.
        game.cameraFrameSprite = stage.Sprite("Photo area", frame.WithPixelsPerUnit(pixelsPerUnit), center, scale: 0.95f);
        game.cameraFrameSprite.Enabled = false;

        game.cameraFrame = ui.Plate("Photo frame", frame, (center - DressUp_SceneManager.PhotoView) * pixelsPerUnit, frame.Size);
        (game.cameraFrame.Alpha, game.cameraFrame.Hollow) = (0, true);

        // It starts near its peak and stays inside the frame, so its three pulses read as one soft flash.
        game.cameraFrame.Node.Plate("Flash", null, size: frame.Size - new Vector2(80)).Hidden().Color = Palette.Cream.WithAlpha(0.45f);
        game.captureSound = stage.Sound("Shutter", "common/shutter");
    }

    private static void AddPhotoButtons(Node row, DressUp_SceneManager game, Node stickers, Node[] outOfShot)
    {
        game.captureButton = row.RoundButton("Capture", "camera", null, new(0, PhotoRow + 20), Anchor.Bottom, 1.3f, Palette.Pink);
        // It is both inactive and at scale zero, so it has to be activated and scaled up before it
        // can be seen.
        game.captureButton.Silent().Node.Scaled(0).Hide();

        var extras = row.Cover("Extras").Hide();
        extras.Add<SlideUp>();
        var stickerButton = extras.Button("Stickers", "dressup/button-stickers", null, new(-290, PhotoRow), anchor: Anchor.Bottom);
        stickerButton.Clicked = () => stickers.Show();
        var share = new MainShare { gm = [.. outOfShot, stickerButton.Node, game.captureButton.Node] };
        var shareButton = extras.RoundButton("Screenshot", "share", share.ShareClick, new(290, PhotoRow), Anchor.Bottom).Once();
        shareButton.Node.Add(share);
        shareButton.Sound = Sounds.Get("common/shutter");
        // This is added to ShareClick and does not replace it. The delay keeps the sparkle from
        // starting in the same moment as the share.
        shareButton.Clicked += () => Tween.After(0.1f, () => Kit.Sparkle(shareButton), shareButton);

        // HasCaptured is read when the 0.6 seconds are over and not at the tap, so a photo taken
        // in between keeps the extras hidden.
        game.tickButton.Clicked += () => Tween.After(0.6f, () => extras.Active = !game.HasCaptured, extras);
        game.captureButton.Clicked += () => extras.Hide();
    }

    private static void AddCompletion(Node stage, DressUp_SceneManager game, Node[] covered)
    {
        // The panel's frame and the photo share this size. The photo is made 3% larger, 638.6 by
        // 978.5, so that no gap shows at its edges.
        var window = new Vector2(620, 950);
        var options = new CompletionOptions { Continues = true, OffersGallery = true, Frame = window, Leaving = game.MatricaHomeCall };
        var view = stage.AddCompletionPanel(options);
        view.Panel.panel.Add(new Replaces(covered));

        // The photo is opaque and fills the window.
        game.targetImage = view.Work.Picture("Photo", null, size: window * 1.03f);
        view.Card.Find("Frame/Mount")!.Hide();
    }

    private static void AddFade(Node stage)
    {
        var fade = stage.Canvas("Transition", CanvasOrder.Fade).Plate("Veil", null, size: Screen.Size);
        fade.Color = Palette.Cream;
        fade.Node.Add(new UIManager { transitionImage = fade });
        fade.Node.Add<GamePlayCharacterLoader>();
    }
}
