/*
 * Builds a win and a fail dialog on one canvas and wires their buttons to a single
 * CompletionPanel, which holds both roots. The win card shows either a hedgehog or a framed work
 * area, depending on whether the options give a frame, and that node goes back to the caller in
 * the view. The win buttons are made first and spaced afterwards, since the options decide which
 * of them exist.
 */
using Main;

namespace Quillory.Shell;

// The completion and fail panels.
public static partial class Kit
{
    /// <summary>The scene's completion and fail panels. The event label and the next game come from the game table.</summary>
    public static CompletionView AddCompletionPanel(this Node stage, CompletionOptions? options = null)
    {
        options ??= new();
        var canvas = stage.Canvas("Completion", CanvasOrder.Completion);
        var window = options.Frame ?? new(600, 560);
        // The card grows with the frame but is at least 900 wide: the default 600 by 560 window
        // gives 900 by 940.
        var win = canvas.Dialog("Win panel", "Well done!", new(Math.Max(900, window.X + 220), window.Y + 380), Palette.Pink);
        var fail = canvas.Dialog("Fail panel", "Try again!", new(860, 900), Palette.Orange);
        var panel = new CompletionPanel
        {
            GameName = Games.Current?.Label ?? "",
            AbTestLevelName = Games.SceneAfter(Games.Current, Games.Mixed),
            RistricEvent = options.SendsOwnEvents,
            panel = win.Root,
            GameOverPanel = fail.Root,
            completionSound = canvas.Sound("Fanfare", "common/win"),
        };

        var work = options.Frame is null ? CheeringHedgehog(win.Card) : Frame(win.Card, window);
        AddWinButtons(win, panel, options);
        // Hidden here because its particles play on enable, so showing the node is what sets them
        // off.
        panel.confetti = win.Root.Confetti().Hide();

        fail.Root.Add(new AudioSource { Clip = Sounds.Get("common/fail") });
        fail.Card.Picture("Hedgehog", "shell/hedgehog-sad", new(0, 10)).Node.Add(new Sway { Rock = 2, Period = 3 });
        // The delegates run in order, Leaving before OnHome; a null Leaving adds nothing.
        fail.Card.RoundButton("Home", "home", options.Leaving + panel.OnHome, new(-220, fail.ButtonRow), scale: 1.1f);
        fail.Card.WideButton("Retry", "retry", Closing(fail, panel.OnRetry), new(110, fail.ButtonRow), 380).Once().Node.Pulsing(0.05f);
        return new(canvas.Add(panel), work, win.Card, fail.Card);
    }

    private static void AddWinButtons(Dialog win, CompletionPanel panel, CompletionOptions options)
    {
        List<Button> row = [win.Card.RoundButton("Home", "home", options.Leaving + panel.OnHome, scale: 1.1f)];
        if (options.OffersGallery)
        {
            row.Add(win.Card.RoundButton("Gallery", "gallery", panel.GotoGallery, scale: 1.1f));
        }

        if (options.OffersAgain)
        {
            row.Add(win.Card.RoundButton("Retry", "retry", Closing(win, options.Replays ? panel.OnReplay : panel.OnRetry), scale: 1.1f));
        }

        var nextGame = Games.SceneAfter(Games.Current, Games.All);
        Action onward = options.Continues ? panel.OnNoThanks : () => panel.NextGame(nextGame);
        row.Add(win.Card.WideButton("Next", "next", onward, width: options.OffersGallery ? 260 : 340));
        // Relies on Next being the last button added.
        panel.nextButton = row[^1].Node.Pulsing(0.05f);

        var gap = options.OffersGallery ? 16 : 36;
        // There is one gap fewer than buttons. Home, Retry and a 340 Next take 176 + 176 + 340 +
        // 72 = 764, so the row starts at -382 and Home is centred at -294.
        var left = -(row.Sum(button => button.Node.Size.X + gap) - gap) / 2;
        foreach (var node in row.Select(button => button.Once().Node))
        {
            node.AnchoredPosition = new(left + (node.Size.X / 2), win.ButtonRow);
            left += node.Size.X + gap;
        }
    }

    // A game that restarts in place must not be left behind its own panel.
    private static Action Closing(Dialog dialog, Action restart) => () =>
    {
        restart();
        // Read after the restart, which may have begun a scene change: then the panel stays as it
        // was, otherwise it is hidden.
        dialog.Root.Active &= Scenes.IsLeaving;
    };

    private static Node CheeringHedgehog(Node card)
    {
        card.Picture("Rays", Tinted("ui/rays", Palette.Yellow), size: new(760)).Node.Add(new Sway { Spin = 14 });
        // The rays are added after the card's ribbon, so they are moved behind it.
        card.Find("Rays")!.SiblingIndex = 0;
        var hedgehog = card.Picture("Hedgehog", "shell/hedgehog-cheer", new(0, 10)).Node;
        hedgehog.Add(new Sway { Rock = 4, Period = 1.4f });
        return hedgehog;
    }

    private static Node Frame(Node card, Vector2 window)
    {
        var frame = card.Box("Frame", new(0, 12), window);
        frame.Plate("Mount", null, size: window + new Vector2(16)).Color = Palette.Blue.Lighter(0.7f);
        // Four units larger than the window on each side, an edge that the wider moulding, added
        // last, overlaps.
        var work = frame.Box("Work", size: window + new Vector2(8));
        work.Add<SortingGroup>();
        work.Add<RectClip>();
        work.Add(new SpriteMask { Sprite = "ui/square", Size = work.Size });
        frame.Plate("Moulding", "ui/frame", size: window + new Vector2(80)).Hollow = true;
        return work;
    }
}
