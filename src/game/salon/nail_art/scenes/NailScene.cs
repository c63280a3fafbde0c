/*
 * Builds the nail scene and wires it to one NailGame_Manager. Scene's callback makes a NailScene
 * and runs Build, which puts up the hand and finger, then the steps for skin, shape, ring and
 * bracelet, and the camera between them. Each picker starts as a hidden cover under
 * AllScroolparent and is stored in a field of the manager; its tick runs one of the manager's
 * StepNComplete methods. All the steps share one hint hand, which points first at a cell and then
 * at the tick.
 */
using Quillory.Salon;

namespace NailGame;

/// <summary>The nail bar: a hand on a quilted cushion, with a tray of choices for each step.</summary>
public sealed partial class NailScene
{
    public static readonly Scene Scene = new(CaptureAndComplition.SceneName, stage => new NailScene(stage).Build());

    private const float TickScale = 1.15f;

    private static readonly string[] Skins = ["#FFD9BC", "#EDB68A", "#C4855A", "#8F5A3C"];

    /// <summary>In the order of the resource folders "shape 1 nail" and so on.</summary>
    private static readonly string[] Shapes = ["round", "square", "almond", "ballerina"];

    private static readonly Vector2 TickPlace = new(-130, 560);

    private readonly Node stage;
    private readonly NailGame_Manager game = new();
    /// <summary>
    /// Not the picture of the hand, which is game.hand. Build gives this its container before
    /// PanelComing can call it.
    /// </summary>
    private readonly HandIndication hand = new();
    private readonly Node ui;
    private readonly HintHand hint;

    private NailScene(Node stage)
    {
        this.stage = stage;
        ui = stage.Canvas("UI");
        game.AllScroolparent = ui.Cover("Pickers").Hide();
        hint = stage.HintHand().Hidden();
    }

    private void Build()
    {
        stage.Backdrop("nails/table#bare");
        stage.Music("music/dream");
        var table = stage.Canvas("Table", space: CanvasSpace.World);
        table.Require<Canvas>().SortingLayer = SortingLayer.Default;
        game.hand = table.Plate("Hand", Hand(Skins[0]), new(0, ScroolingControllerWork.HandShownY)).Node;
        game.finger = table.Plate("Working finger", FingerOnTable(Skins[0]), WorkingNail).Hidden().Node;
        // The picture fills the screen and is placed at WorkingNail, so its pivot is that same
        // spot as a fraction of the screen. Scaling the finger then keeps the nail where it is.
        game.finger.Pivot = (Screen.Center + WorkingNail) / Screen.Size;
        game.step3 = ui.Cover("On to the rings").Hide();
        Tick(game.step3, game.Step3Complete, "next").Node.Add(new WhenShown(() => hint.Tap(game.step3[0])));

        // The painting controls are made first because AddHand takes their result. The jewels it
        // returns are needed by the ring and bracelet steps below.
        var jewels = AddHand(AddPaintingControls());
        AddSkins();
        AddShapes();
        // Comes before the bracelets: their step hands its tick to the camera and calls it from
        // every cell.
        var camera = AddCamera();
        AddRings(jewels.Ring);
        AddBracelets(jewels.Bracelet, camera);

        stage.AddPausePanel(leaving: game.MatricaHomeCall);
        var completion = stage.AddCompletionPanel(new() { Frame = new(760, 760), Leaving = game.MatricaHomeCall });
        // Dividing by EndScale cancels that scale out, so whatever sits in the box at EndScale
        // appears at 0.62.
        hand.contaner = completion.Work.Box("Showcase").Scaled(0.62f / HandIndication.EndScale);

        // The hand takes as long to move as the panel takes to come, so the panel opens with it in the frame.
        camera.PanelComing += () => hand.handOnEndScreen(jewels.Sleeve);
        // Added last, when the calls above have filled the manager's fields.
        stage.Child("Game").Add(game);
    }

    private void AddSkins()
    {
        var (step, cells, tick) = ChoiceStep("Skins", Skins.Length, game.Step1Complete);
        // The one picker shown from the start, though it stays out of sight until its parent,
        // AllScroolparent, is shown.
        game.handScrool = step.Show();
        foreach (var (index, skin) in Skins.Index())
        {
            var cell = cells.Cell($"Skin {index + 1}", Hand(skin), color: Palette.Blue.Lighter(0.8f));
            cell.Node[0].SizeDelta = new(-22);
            var work = cell.Node.Add(new ScroolingControllerWork { commonObject = game.hand, ScroolTick = tick });
            cell.Clicked = () => work.HandSelection(FingerOnTable(skin));
        }

        // The hand was built with Skins[0], so the first cell starts as the chosen one and the
        // hint points at the second.
        cells[0].MarkChosen();
        cells.Add(new WhenShown(() => hint.Tap(new Spot(cells[1], new(30, -30)))));

        // While the hand is away for its new skin the tick takes no taps, so it is not there to be tapped.
        step.Add(new WaitingTick(tick) { Waiting = () => hint.Node.Hide(), Ready = () => PointAt(tick) });
    }

    private void AddShapes()
    {
        var (step, cells, tick) = ChoiceStep("Shapes", Shapes.Length, game.Step2Complete);
        game.NailScrool = step;
        var sparkles = game.hand.Parent!.Sparkles("Nail sparkles", new(0, 440), 1.4f);
        sparkles.SortingLayer = SortingLayer.Foreground;
        foreach (var (index, shape) in Shapes.Index())
        {
            var cell = cells.Cell(shape, $"nails/shapes/{shape}", color: Palette.Blue.Lighter(0.8f));
            // Only index 0, the round shape, is marked as the standard nail.
            var work = new ScroolingControllerWork { commonObject = game.hand, particals = sparkles.Node, isStandardNail = index == 0 };
            cell.Clicked = cell.Node.Add(work).NailSelection;
        }

        PointAtCellsThenAt(tick, cells);
    }

    private void AddRings(Node ring)
    {
        var (step, cells, tick) = ChoiceStep("Rings", Resources.Sprites("NailArt/Rings").Count, game.Step4Complete);
        game.rignScrool = step;
        // The combined action runs in order: the ring changes, then the cell is marked, then the
        // jewel sparkles.
        AddItems(cells, "NailArt/Rings/", ring, cell => cell.ChangeRing + PutOn(cell, ring));
        PointAtCellsThenAt(tick, cells);
    }

    private void AddBracelets(Node bracelet, CaptureAndComplition camera)
    {
        var step = game.BraceletScrool = game.AllScroolparent.Cover("Bracelets").Hide();
        var tray = step.Tray("Tray", 170);
        // Every bracelet fits in the row, so none is cut off at the edge.
        const float Gap = 4;
        var count = Resources.Sprites("NailArt/Bracelets").Count;
        var view = tray.ScrollView("View", new(0, 5), new(1020, 186), vertical: false);
        // Shares the view's width among the cells after taking off the gaps between them. With 5
        // bracelets in 1020 units that is (1020 - 16) / 5 = 200.8 each.
        var cell = new Vector2((view.Node.Size.X - (Gap * (count - 1))) / count, 170);
        view.Content.Add(new GridLayout { CellSize = cell, Spacing = new(Gap) });
        view.Enabled = false;
        tray.Rising(tray.Add(new AnimationFunctionCalls { CommonObject = view.Node }).MenuScrool);

        // This step has no ChoiceStep tick that comes with the tray. Its tick starts hidden at
        // scale zero and belongs to the camera, whose TickButtonOn runs on each bracelet click.
        camera.tickButton = Tick(step, game.Step5Complete).Hidden();
        camera.tickButton.Node.Scaled(0);
        AddItems(
            view.Content, "NailArt/Bracelets/", bracelet, cell => cell.ChangeBracelete + PutOn(cell, bracelet) + camera.TickButtonOn);
        PointAtCellsThenAt(camera.tickButton.Node, view.Content);
    }

    private CaptureAndComplition AddCamera()
    {
        game.ButtonPanel = ui.Cover("Camera");
        game.ButtonPanel.Add(new AudioSource { Clip = Sounds.Get("common/shutter") });
        var frame = game.ButtonPanel.Plate("Viewfinder", "nails/viewfinder", new(0, -110), new(1200, 1560)).Hidden();
        // The flash is a child of the viewfinder and takes on its 0.8 scale, so its 2000 units
        // cover 1600.
        var flash = frame.Node.Scaled(0.8f).Plate("Flash", "ui/glow", size: new(2000)).Hidden();
        frame.Alpha = flash.Alpha = 0;

        var shutter = game.ButtonPanel.RoundButton("Photo", "camera", null, new(0, 620)).Silent().Hidden();
        shutter.Node.Scaled(0).Add(new WhenShown(() => hint.Tap(new Spot(shutter.Node, new(20, -30)))));
        // Assigned before the button is handed to CaptureAndComplition, since a plain assignment
        // would replace any handler added earlier.
        shutter.Clicked = () => hint.Node.Hide();
        return game.ButtonPanel.Add(new CaptureAndComplition { captureButton = shutter, cameraFrame = frame });
    }

    /// <summary>
    /// A hidden step with a row of cells under the tick's usual place. Its tick comes only once the tray is in, so a
    /// double tap cannot skip it.
    /// </summary>
    private (Node Step, Node Cells, Node Tick) ChoiceStep(string name, int count, Action done)
    {
        // The cells split a width of 960 evenly: four skins get 240 each.
        var cell = new Vector2(960f / count, 220);
        var step = game.AllScroolparent.Cover(name).Hide();
        var tray = step.Tray("Tray", cell.Y);
        var cells = tray.Grid("Cells", count, cell);
        var tick = Tick(step, done).Hidden().Node;
        tick.Add<PopIn>();
        tray.Rising(() => tick.Show());
        return (step, cells, tick);
    }

    /// <summary>A cell for each picture of a resource folder.</summary>
    private static void AddItems(Node cells, string folder, Node target, Func<ScroolingFunctions, Action> choose)
    {
        foreach (var name in SalonKit.ItemsOf(folder))
        {
            var cell = Cell(cells, name, null, new() { needResources = true, MyChangeValuePath = folder, ObjectNeedToBeChanged = target });
            // choose runs once here for each cell, and the action it returns is what a click runs.
            cell.Node.Require<Button>().Clicked = choose(cell);
        }
    }

    private static ScroolingFunctions Cell(Node cells, string name, Sprite? picture, ScroolingFunctions functions)
    {
        var node = cells.Button(name, picture, null).Node;
        node.Require<Image>().KeepAspect = true;
        return node.Add(functions);
    }

    /// <summary>
    /// Hides the hint before done runs. The other way round, a hint brought up by the next step
    /// would be hidden at once.
    /// </summary>
    private Button Tick(Node step, Action done, string icon = "tick") =>
        step.RoundButton("Tick", icon, (() => hint.Node.Hide()) + done, TickPlace, Anchor.BottomRight, TickScale, Palette.Green).Once();

    /// <summary>
    /// Call this after the cells are built and their clicks assigned. It appends to the buttons it
    /// finds, so later cells would be missed and a later assignment would drop the pointing. The
    /// hint uses cells[1], so a step needs at least two cells.
    /// </summary>
    private void PointAtCellsThenAt(Node tick, Node cells)
    {
        cells.Add(new WhenShown(() => hint.Tap(new Spot(cells[1], new(30, -30)))));
        cells.AllInChildren<Button>().ForEach(cell => cell.Clicked += () => PointAt(tick));
    }

    private void PointAt(Node tick) => hint.Tap(new Spot(tick, new(10, -30)));

    private static Action PutOn(ScroolingFunctions cell, Node jewel) => cell.Node.MarkChosen + new Action(() => Kit.Sparkle(jewel, 0.7f));

    private static Sprite Hand(string skin) => Art.Get("nails/hand").With("skin", Color.Hex(skin));

    /// <summary>One opaque picture that fills the screen, which is cheaper to draw than a finger over the backdrop.</summary>
    private static Sprite FingerOnTable(string skin) =>
        Art.Get("nails/table").With("skin", Color.Hex(skin)).Crop(-Screen.Center.X, -Screen.Center.Y, Screen.Width, Screen.Height);
}
