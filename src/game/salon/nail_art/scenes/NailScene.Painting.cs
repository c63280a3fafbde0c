/*
 * Builds the hidden controls that NailClick shows when a finger opens: tabs, their pickers,
 * sliders and the done tick. A tab swaps the picker and turns painting on or off; a cell then
 * changes the shared brush, the current painter or the decoration placed last. Enough paint brings
 * the tick, whose click gives the nail back and returns the controls to their first state for the
 * next finger. Meanwhile ShowWhatIsMissing reads that shared state to decide where the hint hand
 * points.
 */
using Quillory.Salon;

namespace NailGame;

// What an opened finger is painted and decorated with: four tabs, their pickers, and the done tick.
public sealed partial class NailScene
{
    /// <summary>
    /// ChangeGradientColor loads the usual bottle pictures from this same path, so the two must
    /// agree.
    /// </summary>
    private const string PolishFolder = "NailArt/NAIL PAINTS/";
    private const float RowHeight = 176;

    /// <summary>The sliders' height above the middle of the tray.</summary>
    private const float SliderY = 900;

    /// <summary>In the order of the bottles "1 (1)" and so on among the resources.</summary>
    private static readonly string[] Polishes =
    [
        "#EE3F5E", "#FF6FA5", "#C2278C", "#FF9F5A", "#FFD23D", "#A5E04F",
        "#2DB876", "#3FD0C9", "#6EC3FF", "#3F6BE0", "#A78BFA", "#54307A",
    ];

    private static readonly Sprite ChosenTab = "nails/tabs#tab-chosen";
    private static readonly Vector2 BottleCell = new(142, RowHeight);

    private Node AddPaintingControls()
    {
        var controls = game.AllScroolparent.Cover("Painting").Hide();
        var tray = controls.Tray("Tray", 2 * RowHeight);
        var pickers = tray.Cover("Pickers");
        var tabs = tray.Box("Tabs", new(0, 66), anchor: Anchor.Top);
        tabs.Add(new GridLayout { CellSize = new(220, 150), Spacing = new(24) });

        // MainScrool1 hides pickers by the index of their tab, so each picker must be added in the
        // order of the tabs, and nothing else may be a direct child of the pickers' node.
        var colors = Tab(tabs, "colors", game.ColorPalet = Colors(pickers), paints: true);
        Tab(tabs, "patterns", game.GradientColorPalet = Patterns(pickers), paints: true);
        Tab(tabs, "gems", Decorations(pickers, "Gems", cell => cell.ChangeGems), paints: false);
        Tab(tabs, "stickers", Decorations(pickers, "Stickers", cell => cell.ChangeSticker), paints: false);
        colors.Node.Require<Image>().Sprite = ChosenTab;
        tray.Rising();
        AddDone(controls, pickers, colors);

        var done = controls.Find("Done")!;
        var advise = () => ShowWhatIsMissing(done, colors.Node);
        // Reads currentPaint anew at each measure, so one watch serves finger after finger; with
        // no painter yet it measures 0.
        controls.Add(new GrowthWatch(() => game.currentPaint?.GetProgress01() ?? 0, () => hint.Progressed()));
        controls.Add(new WhenShown(advise));
        done.Add(new WhenShown(advise));
        foreach (var button in tabs.Children.Concat(game.ColorPalet.Children).Concat(game.GradientColorPalet.Children))
        {
            // Added behind the button's own action, so the advice sees the colour, pattern or tab
            // just chosen.
            button.Require<Button>().Clicked += advise;
        }

        return controls;
    }

    /// <summary>Only paint brings the done tick, so until then the hand points at the way to it, and then at the tick.</summary>
    private void ShowWhatIsMissing(Node done, Node colorsTab)
    {
        // With gems or stickers open neither paint picker is active; this then yields the inactive
        // colour picker, and the hint goes to the colours tab.
        var picker = game.GradientColorPalet.Active ? game.GradientColorPalet : game.ColorPalet;
        if (done.Active)
        {
            PointAt(done);
        }
        else if (!picker.Active)
        {
            hint.Tap(colorsTab);
        }
        else if (Paint.color == Color.White && game.currentPaint is not { useTexturePaint: true })
        {
            // Child 0 is the eraser, so 2 is the second colour or pattern.
            hint.Tap(new Spot(picker[2], new(20, -30)));
        }
        else
        {
            hint.Scribble(game.finger, 240);
        }
    }

    private void AddDone(Node controls, Node pickers, ScroolingFunctions firstTab)
    {
        // Measured from the right edge, 104 lies beyond it, while the tick's showing place of -130
        // lies within.
        var parked = new Vector2(DoneReset.ParkedX, 850);
        var done = controls.RoundButton("Done", "tick", null, parked, Anchor.BottomRight, TickScale, Palette.Green).Hidden();
        ui.Add(new TickHandler { tickRect = done.Node, xPos = -130 });
        var next = ui.Add(new NextFingerClick { AllScrool = pickers });
        var reset = ui.Add(new DoneReset { rect = done.Node });
        done.Clicked = () =>
        {
            Kit.Sparkle(game.finger);
            // Closes the nail and starts the wait of 1.5 seconds after which the next finger
            // opens; the steps below clear the controls before ClickNail shows them again.
            next.CompleteFinger();
            next.DoneFingerCall();
            // Marks the colours tab but leaves its picker hidden, as ClickNail shows that one.
            firstTab.MainScrool1(ChosenTab);
            // AppearTick does nothing when the tick already stands at its showing place, so
            // without this it would not come back for the next finger.
            reset.ResetPos();
            done.Node.Hide();
            hint.Node.Hide();
            controls.Hide();
        };
    }

    private static ScroolingFunctions Tab(Node tabs, string name, Node picker, bool paints)
    {
        var tab = Cell(tabs, name, "nails/tabs#tab", new()
        {
            myValue = "nails/tabs#tab",
            MainUI1 = $"nails/tabs#{name}",
            MainUI2 = $"nails/tabs#{name}-chosen",
            ObjectNeedToBeChanged = picker.Hide(),
        });
        tab.Node.Picture("Icon", tab.MainUI1);
        // Painting stops while a decoration tab is open and the decoration can be dragged; on a
        // paint tab it is the other way round.
        Action switchPainting = paints ? tab.MainScroolPaintEnable : tab.MainScroolPaintDisable;
        tab.Node.Require<Button>().Clicked = (() => tab.MainScrool(ChosenTab)) + switchPainting;
        return tab;
    }

    private static Node Colors(Node pickers)
    {
        // The eraser takes place 0, so bottle "1 (3)" is child 3, the numbering on which
        // ChangeGradientColor relies. Twelve bottles and the eraser fill rows of 7 and 6, the two
        // for which the tray has height.
        var cells = WithEraser(pickers.Grid("Colors", 7, BottleCell));
        foreach (var (index, polish) in Polishes.Index())
        {
            var name = $"1 ({index + 1})";
            // The name is also half of a path: on start the cell loads its chosen look from the
            // Chosen folder under the same name.
            var cell = Cell(cells, name, Resources.Sprite(PolishFolder + name), new()
            {
                myColor = Color.Hex(polish),
                MyChangeValuePath = $"{PolishFolder}Chosen/",
            });
            cell.Node.Require<Button>().Clicked = cell.ChangeColor;
        }

        return cells;
    }

    private static Node Patterns(Node pickers)
    {
        const string Folder = "NailArt/Patterns/";
        var cells = WithEraser(pickers.Grid("Patterns", 7, new(BottleCell.X, 236)));
        foreach (var name in SalonKit.ItemsOf(Folder))
        {
            // The swatch is only the cell's look; the design to paint with is loaded on start from
            // the folder and the cell's name.
            var cell = Cell(cells, name, $"nails/patterns#{name}-swatch", new() { MyChangeValuePath = Folder });
            cell.Node.Require<Button>().Clicked = cell.ChangeGradientColor;
        }

        return cells;
    }

    private static Node WithEraser(Node cells)
    {
        var eraser = Cell(cells, "Eraser", "nails/eraser", new());
        eraser.Node.Require<Button>().Clicked = eraser.EraseColor;
        return cells;
    }

    private Node Decorations(Node pickers, string name, Func<ScroolingFunctions, Action> choose)
    {
        var picker = pickers.Cover(name);
        // Sitting on the picker, the sliders are set to the current decoration whenever it is
        // shown. The size slider gives a share between scales 0.5 and 2, so a gem at 1.1 puts the
        // knob at 0.6 / 1.5 = 0.4.
        var sliders = picker.Add(new RotateWithSlider
        {
            rotationSlider = Slider(picker, "turn", x: -420, min: -180, max: 180),
            zoomSlider = Slider(picker, "size", x: 420, min: 0, max: 1),
        });
        var cells = picker.Grid("Cells", 4, new(240, RowHeight));
        // The choice must come first, because ShowTarget reads the decoration that it has just
        // made the target.
        AddItems(cells, $"NailArt/{name}/", game.finger, cell => choose(cell) + sliders.ShowTarget);
        var drag = picker.HintHand().Hidden();
        foreach (var cell in cells.AllInChildren<Button>())
        {
            cell.Sound = Sounds.Get("nails/gem");
            cell.Clicked += ShowOnceThatItMoves;
        }

        return picker;

        void ShowOnceThatItMoves()
        {
            // While the hand is still zooming there is no target, so the demonstration waits for a
            // later click.
            if (drag != null && RotateWithSlider.targetObject is { } placed)
            {
                drag.Drag(placed, new Spot(game.finger, new(60, 160))).Node.Destroy(after: 2.2f);
            }
        }
    }

    /// <summary>An upright slider beside the finger, with its pictogram above it.</summary>
    private static Slider Slider(Node picker, string name, float x, float min, float max)
    {
        picker.Picture($"{name} icon", $"nails/sliders#{name}", new(x, SliderY + 330), new(120));
        var track = picker.Box(name, new(x, SliderY), new(380, 150));
        track.LocalRotation = 90;
        track.Add(new HitArea { HitPadding = 30 });
        track.Plate("Track", "ui/progress-track", size: new(440, 64));
        var knob = track.Picture("Knob", Art.Get("ui/button-round").With("color", Palette.Violet), size: new(136, 146));
        // Undoes the track's quarter turn, so that the knob's picture stays upright.
        knob.Node.LocalRotation = -90;
        return track.Add(new Slider { Min = min, Max = max, Value = (min + max) / 2, Handle = knob.Node });
    }
}
