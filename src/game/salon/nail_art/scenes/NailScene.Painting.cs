using Quillory.Salon;

namespace NailGame;

// What an opened finger is painted and decorated with: four tabs, their pickers, and the done tick.
public sealed partial class NailScene
{
    /// <summary>In the order of the bottles "1 (1)" and so on among the resources.</summary>
    private static readonly string[] Polishes =
    [
        "#EE3F5E", "#FF6FA5", "#C2278C", "#FF9F5A", "#FFD23D", "#A5E04F",
        "#2DB876", "#3FD0C9", "#6EC3FF", "#3F6BE0", "#A78BFA", "#54307A",
    ];

    private static readonly Sprite ChosenTab = "nails/tabs#tab-chosen";
    private static readonly Vector2 SmallCell = new(142, 152);

    private Node AddPaintingControls()
    {
        var controls = game.AllScroolparent.Cover("Painting").Hide();
        var tray = controls.Tray("Tray", 2 * SmallCell.Y);
        var pickers = tray.Cover("Pickers");
        var tabs = tray.Box("Tabs", new(0, 66), anchor: Anchor.Top);
        tabs.Add(new GridLayout { CellSize = new(220, 150), Spacing = new(24) });

        var colors = Tab(tabs, "colors", game.ColorPalet = Colors(pickers), paints: true);
        Tab(tabs, "patterns", game.GradientColorPalet = Patterns(pickers), paints: true);
        Tab(tabs, "gems", Decorations(pickers, "Gems", cell => cell.ChangeGems), paints: false);
        Tab(tabs, "stickers", Decorations(pickers, "Stickers", cell => cell.ChangeSticker), paints: false);
        colors.Node.Require<Image>().Sprite = ChosenTab;
        tray.Rising();
        AddDone(controls, pickers, colors);

        // The hand shows what is missing: first a colour, then the strokes.
        var rub = () => hint.Scribble(game.finger, 240);
        controls.Add(new WhenShown(() => _ = Paint.color == Color.White ? hint.Tap(new Spot(game.ColorPalet[2], new(20, -30))) : rub()));
        foreach (var cell in game.ColorPalet.Children.Concat(game.GradientColorPalet.Children))
        {
            cell.Require<Button>().Clicked += () => rub().Node.Active = !controls.Find("Done")!.Active;
        }

        return controls;
    }

    private void AddDone(Node controls, Node pickers, ScroolingFunctions firstTab)
    {
        var parked = new Vector2(DoneReset.ParkedX, 860);
        var done = controls.RoundButton("Done", "tick", null, parked, Anchor.BottomRight, 1.15f, Palette.Green).Hidden();
        done.Node.Add(new WhenShown(() => hint.Node.Hide()));
        ui.Add(new TickHandler { tickRect = done.Node, xPos = -130 });
        var next = ui.Add(new NextFingerClick { AllScrool = pickers });
        var reset = ui.Add(new DoneReset { rect = done.Node });
        done.Clicked = () =>
        {
            Kit.Sparkle(game.finger);
            next.CompleteFinger();
            next.DoneFingerCall();
            firstTab.MainScrool1(ChosenTab);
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
        Action switchPainting = paints ? tab.MainScroolPaintEnable : tab.MainScroolPaintDisable;
        tab.Node.Require<Button>().Clicked = (() => tab.MainScrool(ChosenTab)) + switchPainting;
        return tab;
    }

    private static Node Colors(Node pickers)
    {
        var cells = WithEraser(pickers.Grid("Colors", 7, SmallCell));
        foreach (var (index, polish) in Polishes.Index())
        {
            var name = $"1 ({index + 1})";
            var cell = Cell(cells, name, Resources.Sprite(ScroolingFunctions.PolishFolder + name), new()
            {
                myColor = Color.Hex(polish),
                MyChangeValuePath = $"{ScroolingFunctions.PolishFolder}Chosen/",
            });
            cell.Node.Require<Button>().Clicked = cell.ChangeColor;
        }

        return cells;
    }

    private static Node Patterns(Node pickers)
    {
        const string Folder = "NailArt/Patterns/";
        var cells = WithEraser(pickers.Grid("Patterns", 7, new(SmallCell.X, 236)));
        foreach (var name in SalonKit.ItemsOf(Folder))
        {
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
        var sliders = picker.Add(new RotateWithSlider
        {
            rotationSlider = Slider(picker, "turn", y: 80, min: -180, max: 180),
            zoomSlider = Slider(picker, "size", y: -70, min: 0, max: 1),
        });
        var cells = picker.Grid("Cells", 4, SmallCell, x: -216);
        AddItems(cells, $"NailArt/{name}/", game.finger, cell => choose(cell) + sliders.ShowTarget);
        cells.AllInChildren<Button>().ForEach(cell => cell.Sound = Sounds.Get("nails/gem"));

        // Once, a hand shows that the decoration can be moved.
        var drag = picker.HintHand().Hidden();
        cells.AllInChildren<Button>().ForEach(cell => cell.Clicked += () =>
        {
            if (drag != null && RotateWithSlider.targetObject is { } placed)
            {
                drag.Drag(placed, new Spot(game.finger, new(60, 160))).Node.Destroy(after: 2.2f);
            }
        });
        return picker;
    }

    private static Slider Slider(Node picker, string name, float y, float min, float max)
    {
        picker.Picture($"{name} icon", $"nails/sliders#{name}", new(124, y));
        var track = picker.Box(name, new(340, y), new(270, 130));
        track.Add(new HitArea { HitPadding = 20 });
        track.Plate("Track", "ui/progress-track", size: new(320, 64));
        var knob = track.Picture("Knob", Art.Get("ui/button-round").With("color", Palette.Violet), size: new(104, 112));
        return track.Add(new Slider { Min = min, Max = max, Value = (min + max) / 2, Handle = knob.Node });
    }
}
