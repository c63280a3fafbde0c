using Main;
using Monetization.Runtime.Consent;

namespace Quillory.Shell;

// The dialog that all panels are made of, and the pause, settings and offline panels.
public static partial class Kit
{
    /// <summary>A hidden dialog on a canvas. While it shows, it takes every touch.</summary>
    public static Dialog Dialog(this Node canvas, string name, string title, Vector2 size, Color color)
    {
        var root = canvas.Veil(name, Palette.Dusk).Hidden().Node;
        root.Add<Modal>();
        root.Add<Dimmer>();
        var card = root.Image("Card", Tinted("ui/panel", color), new(0, 70), size).Node;
        card.Add<PopIn>();
        var ribbonSize = new Vector2(Math.Min(size.X - 160, 760), 190);
        var ribbon = card.Plate("Ribbon", Tinted("ui/ribbon", color), new(0, -10), ribbonSize, Anchor.Top).Node;
        ribbon.Text("Title", title, 80, new(0, 17), new(ribbon.Size.X - 210, 120));
        return new(root, card);
    }

    /// <summary>The home and pause buttons in their corners, the pause panel, and the image for the scene-start fade.</summary>
    /// <param name="stage">The scene's root.</param>
    /// <param name="leaving">Runs first when a home button is tapped; for the game's "Home" event.</param>
    /// <param name="home">What the home buttons do, in place of the panel's own <c>Home</c>.</param>
    /// <param name="reload">What the panel's start-again button does, in place of reloading the scene.</param>
    public static PausePanelWork AddPausePanel(this Node stage, Action? leaving = null, Action? home = null, Action? reload = null)
    {
        var canvas = stage.Canvas("Pause", CanvasOrder.Pause);
        var work = new PausePanelWork { GameName = Games.Current?.Label ?? "" };
        var goHome = leaving + (home ?? work.Home);
        work.home = canvas.RoundButton("Home", "home", goHome, TopLeftCorner, Anchor.TopLeft).Node;
        work.pause = canvas.RoundButton("Pause", "pause", work.PausePanelCall, TopRightCorner, Anchor.TopRight).Node;

        var dialog = canvas.Dialog("Pause panel", "Paused", new(860, 860), Palette.Blue);
        dialog.Card.Picture("Hedgehog", "shell/hedgehog-nap", new(0, 10)).Node.Add(new Sway { Rock = 2, Period = 4 });
        dialog.Card.RoundButton("Home", "home", goHome, new(-270, dialog.ButtonRow), scale: 1.1f);
        dialog.Card.RoundButton("Resume", "play", work.Play, new(0, dialog.ButtonRow), scale: 1.45f).Node.Pulsing();
        work.reload = dialog.Card.RoundButton("Reload", "retry", reload ?? work.Reload, new(270, dialog.ButtonRow), scale: 1.1f).Node;
        work.PausePanel = dialog.Root;

        work.darkImage = canvas.Canvas("Fade", CanvasOrder.Fade).Plate("Dark", null, size: Screen.Size).Hidden();
        work.darkImage.Color = Palette.Plum;
        return canvas.Add(work);
    }

    /// <summary>The settings panel. Bind a silent button to its <c>OpenSettings</c>, or use <see cref="SettingsButton"/>.</summary>
    public static SettingsPanel AddSettingsPanel(this Node stage)
    {
        var canvas = stage.Canvas("Settings", CanvasOrder.Settings);
        var dialog = canvas.Dialog("Settings panel", "Settings", new(900, 900), Palette.Violet);
        var settings = new SettingsPanel { panel = dialog.Root, onSprite = "ui/switch-on", offSprite = "ui/switch-off" };
        settings.clickSound = canvas.Sound("Click", "common/click");
        settings.MusicImage = Switch("Music", "music", settings.ToggleMusic, 222);
        settings.SoundImage = Switch("Sound", "sound", settings.ToggleSound, 16);
        settings.VibrationImage = Switch("Vibration", "vibration", settings.ToggleVibarion, -190);
        dialog.Card.WideButton("Close", "tick", settings.Close, new(0, dialog.ButtonRow)).Silent().Once();
        ConsentPreferencesButton.Create(dialog.Card, new(0, dialog.ButtonRow - 190));
        return canvas.Add(settings);

        Image Switch(string name, string icon, Action toggle, float y)
        {
            var row = dialog.Card.Button(name, Tinted("ui/rounded", Palette.Violet.Lighter(0.85f)), toggle, new(0, y), new(760, 190));
            row.Silent().PressedScale = new(0.97f);
            row.Node.Picture("Icon", $"ui/button-{icon}", new(-280, 0), new(150));
            row.Node.Ink("Name", name, 60, new(-25, 0), new(310, 90)).Align = TextAlign.Left;
            return row.Node.Picture("Switch", settings.onSprite, new(250, 0));
        }
    }

    /// <summary>Opens the scene's settings panel from the top right corner of a canvas.</summary>
    public static Button SettingsButton(this Node canvas) => canvas
        .RoundButton("Settings", "settings", () => SettingsPanel.instance.OpenSettings(), TopRightCorner, Anchor.TopRight)
        .Silent();

    /// <summary>A popup of the scene's own that blocks the game while the network is away, whatever the remote settings say.</summary>
    public static InternetConnectionChecker AddOfflinePopup(this Node stage)
    {
        var canvas = stage.Canvas("Offline popup", CanvasOrder.Settings);
        return canvas.Add(new InternetConnectionChecker { noInternetPopup = canvas.OfflineDialog() });
    }

    internal static Node OfflineDialog(this Node canvas)
    {
        var dialog = canvas.Dialog("Offline", "No internet", new(860, 860), Palette.Blue);
        dialog.Card.Picture("Cloud", "shell/offline", new(0, 80)).Node.Add(new Sway { Drift = new(0, 12), Period = 3 });
        dialog.Card.Ink("Advice", "Ask a grown-up to connect, and we will play on!", 50, new(0, -240), new(680, 160));
        return dialog.Root;
    }
}
