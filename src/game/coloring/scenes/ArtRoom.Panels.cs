/*
 * Fills the panels that stage supplies and ties them to play through ui and level, which must both
 * be set first: buttons call their methods, and they keep the nodes that are needed later.
 * AddPause returns the panel that AddSettings builds on, so it has to run before it. AddResult
 * serves results with and without accuracy, and only the former get the bar, the coins and the
 * stars. Parts that start unseen are handed to a component, as the star is to CompletionPanel and
 * the decline button to LoseIt.
 */
using Monetization.Runtime.Ads;

namespace Quillory.Hueloom;

// The pause panel, the result, and the offer of the special picture.
public sealed partial class ArtRoom
{
    private const float PhotoSide = 590;

    private PausePanelWork AddPause(Action leaving)
    {
        var pause = stage.AddPausePanel(leaving, reload: ui.ReloadScene);
        pause.PausePanel.Add<PanelOpenCloseHandler>();
        // The marks are brought up to date when the panel is shown, because Switch builds them
        // without regard to the saved settings.
        pause.PausePanel.Add(new WhenShown(ui.ShowSwitches));
        ui.retryButton = pause.reload;
        // Read once, while the scene is built: reloading is offered outside the levels only.
        pause.reload.Require<Button>().Enabled = !ColoringScenes.InLevels;

        var tray = pause.PausePanel.Plate("Switches", "ui/card", new(0, 306), new(660, 290), Anchor.Bottom).Node;
        ui.bgmImage = Switch("Music", "music", ui.BGMPressed, -200);
        ui.sfxImage = Switch("Sound", "sound", ui.SFXPressed, 0);
        ui.vibrationImage = Switch("Vibration", "vibration", ui.VibrationPressed, 200);
        var privacy = tray.Button("Privacy", "ui/pill", ui.OpenPrivacyPanel, new(0, -76), new(360, 76));
        privacy.Node.Ink("Caption", "Privacy policy", 38);
        return pause;

        // Returns the "Off" mark, not the button. It starts with nothing filled, so a switch looks
        // on until ui fills its mark.
        Image Switch(string name, string icon, Action toggle, float x)
        {
            var mark = tray.RoundButton(name, icon, toggle, new(x, 48), scale: 0.9f).Node.Picture("Off", "coloring/off-mark", new(0, 5));
            mark.FillAmount = 0;
            return mark;
        }
    }

    /// <summary>The settings are for grown-ups, so their button is on the pause panel, whose place they take.</summary>
    private void AddSettings(PausePanelWork pause)
    {
        var settings = stage.AddSettingsPanel();
        settings.panel.Add<PanelOpenCloseHandler>();
        // This is the spot that the Pens button has on the hud, 104 from the right and 268 from
        // the bottom.
        pause.PausePanel.RoundButton("Settings", "settings", Open, new(-104, ToolRow), Anchor.BottomRight, SmallButton).Silent();

        void Open()
        {
            // The pause ends before the settings open, as they take its panel's place, and
            // SetStatus runs in between so that they open with their state already set.
            pause.Play();
            settings.SetStatus();
            level.OpenSettingPanel();
        }
    }

    private void AddResult(bool withAccuracy, Action leaving)
    {
        // The plaque takes the lowest 160 of the window, so a result with accuracy is 150 higher
        // and its photo sits 80 further up.
        var done = stage.AddCompletionPanel(
            new() { Frame = new(660, withAccuracy ? 810 : 660), Continues = true, Leaving = leaving });
        done.Panel.panel.Add<PanelOpenCloseHandler>();
        // The model field is read when the panel is shown, not now, so the level card may be built
        // after this. It stays null in a scene without that card, hence the question mark.
        done.Panel.panel.Add(new WhenShown(() =>
        {
            hud.Hide();
            model?.Hide();
        }));
        ui.CompleteScreen = done.Panel.panel;
        done.Work.Plate("Paper", null, anchor: Anchor.Stretch);

        // The result view puts the photo a little off centre, which its holder makes up for.
        var place = new Vector2(0, withAccuracy ? 80 : 0) - (CompletionPanel.PicturePosition * 0.7f);
        ui.placeForColoredImage = done.Work.Box("Holder", place);
        var photo = ui.placeForColoredImage.Picture("Photo", null, size: new(PhotoSide));
        // The photo is taken through ui.CompleteCamera, which must be set by now, as it is passed
        // on here and not looked up later.
        photo.Node.Add(new CameraPhoto(ui.CompleteCamera, scale: 0.6f));
        var view = done.Work.Add(new CompletionPanel { rawImage = photo.Node });
        if (withAccuracy)
        {
            AddAccuracy(done.Work, view);
            AddCoinRewards(done.Card);
            level.EndParticals = done.Card.Sparkles("End stars", new(0, 90), 2, playOnEnable: true).Hidden().Node;
        }
    }

    private void AddAccuracy(Node window, CompletionPanel view)
    {
        var plaque = window.Plate("Plaque", null, new(0, 80), new(window.Size.X, 160), Anchor.Bottom);
        plaque.Color = Palette.Yellow.Lighter(0.75f);
        ui.accuracyText = plaque.Node.Ink("Accuracy", "", 48, new(0, 42));
        ui.fillBar = plaque.Node.ProgressBar("Accuracy bar", new(0, -26), 540);
        var star = ui.fillBar.Node.Picture("Star", "ui/star", size: new(88));
        // The star is a child of the fill, so its path is measured from the fill's middle: a width
        // of 540 gives -270 to 270.
        var end = new Vector2(ui.fillBar.Node.Size.X / 2, 0);
        star.Node.Add(new MoveImageBasedOnFillAmount
        {
            sourceImage = ui.fillBar,
            targetImage = star.Node,
            minPosition = -end,
            maxPosition = end,
        });
        (view.CompleteScreenObject, view.text) = ([star], [ui.accuracyText]);
        // Both are transparent but not hidden, and the view has just been given them to work with.
        star.Alpha = ui.accuracyText.Alpha = 0;
    }

    private void AddCoinRewards(Node card)
    {
        // Checked once, as the result is built. The first level with rewards itself already gets
        // both offers.
        if (Saved.ShownLevel < UIManager.FirstLevelWithRewards)
        {
            return;
        }

        Offer("Take coins", UIManager.CoinReward, ui.NoThanksNewPenScreen, -215, Palette.Yellow);
        // CoinsSelected is handed to the ad as a callback instead of being called by the press.
        Offer("Watch for coins", UIManager.BigCoinReward, () => AdsManager.ShowRewarded("", ui.CoinsSelected), 215, Palette.Violet)
            .Picture("Ad", "ui/badge-video", new(168, 66), new(84));

        // The coins given here only make the caption. The action takes no amount, so what it pays
        // has to agree with the same UIManager constant.
        Node Offer(string name, int coins, Action take, float x, Color color)
        {
            // The buttons hang below the card: with a card 1000 high, their middle is at -682. At
            // 390 wide and 215 to either side, they leave a gap of 40.
            var button = card.WideButton(
                name, null, take, new(x, (-card.Size.Y / 2) - 182), 390, color: color).Silent().Once().Node;
            button.Picture("Coin", "ui/coin", new(-108, 8), new(104));
            button.Text("Amount", $"+{coins}", 70, new(50, 8));
            return button;
        }
    }

    private void AddSpecialOffer()
    {
        // One below the pause order, so that the pause panel covers the offer.
        var offer = stage.Canvas("Offer", CanvasOrder.Pause - 1)
            .Dialog("Special panel", "Magic picture!", new(880, 1000), Palette.Violet);
        level.SpecialLevelPanel = offer.Root;
        // The same catalogue entry that PictureLibrary loads for SpecialId, so the offer shows the
        // picture that is then played.
        offer.Card.Picture("Picture", PictureCatalogue.ArtOf(PictureCatalogue.Current.special), new(0, 0), new(660));
        var wand = offer.Card.Picture("Wand", "coloring/pens/wand", new(300, -150)).Node;
        wand.LocalRotation = -24;
        wand.Add(new Sway { Rock = 6 });
        offer.Card.WideButton("Start", "play", level.UnlockSpecialRealistic, new(0, offer.ButtonRow)).Node.Pulsing();

        // Declining is held back: the button starts hidden, transparent and deaf to presses, and
        // LoseIt gets both it and its image.
        var decline = offer.CloseButton(level.LoseItRealistic).Hidden();
        var face = decline.Node.Require<Image>();
        (decline.Interactable, face.Alpha) = (false, 0);
        // Added to the handler given above, not put in its place, so LoseItRealistic runs first
        // and the offer is hidden after it.
        decline.Clicked += () => offer.Root.Hide();
        offer.Root.Add(new LoseIt { LoseItImage = face, LoseItButton = decline });
    }
}
