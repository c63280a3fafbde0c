/*
 * Builds the lip-art stage in code and hands its pieces to one LipArt_Manager through that
 * object's fields. Build lays down the face and its two painters first, because the tool methods
 * wire their handlers to those painters. The controls follow, and the manager joins the stage
 * last, once these methods have filled its fields. Tool and Handler serve the laser, the lipstick
 * and the gloss alike: the first makes the node to be held, the second ties it to a painter and a
 * ToolGuide. Laser and lipstick work on the same painter, the gloss on its own.
 */
using Quillory.Salon;

namespace LipArt;

/// <summary>The lip studio: a pop star at her dressing-room mirror, with the tools on the table in front of her.</summary>
public sealed class LipStudioScene
{
    /// <summary>
    /// Static fields are set from top to bottom, so the lambda must not run before the fields below
    /// are ready. Each run makes a new instance with a new game.
    /// </summary>
    public static readonly Scene Scene = new("LipArtClassic", stage => new LipStudioScene(stage).Build());

    /// <summary>How wide the hand rubs over what is left.</summary>
    private const float RubWidth = 260;

    /// <summary>Elements of lips-classic/lipsticks, each with a twin ending in "-gloss", and the colour of its stick.</summary>
    private static readonly (string Name, string Color)[] Lipsticks =
    [
        ("ruby", "#D9163F"), ("dots", "#FF4FA3"), ("grape", "#9846D8"),
        ("leopard", "#FFB13D"), ("zigzag", "#22B8D9"), ("daisies", "#4FC46E"),
    ];

    /// <summary>Elements of lips-classic/charms.</summary>
    private static readonly string[] Charms = ["moon", "cherries", "bolt", "hoops", "bow", "crown"];

    /// <summary>
    /// The painters, the charm and the sparkles share this point, so moving it keeps them aligned
    /// with each other.
    /// </summary>
    private static readonly Vector2 Mouth = SalonKit.ArtPoint(0, 120);
    private static readonly Vector2 ToolTip = new(-0.75f, -3.05f);

    /// <summary>Where a tool is held, from its tip.</summary>
    private static readonly Vector2 Grip = new(0.8f, -0.5f);

    private readonly Node stage;
    private readonly LipArt_Manager game = new();

    private LipStudioScene(Node stage) => this.stage = stage;

    private void Build()
    {
        stage.Music("music/playroom");
        stage.AddSounds<NewLipArt.SoundManager>();
        var face = game.lipObject = stage.Sprite("Face", "lips-classic/face").Node;
        // The orders 1, 2 and 3 stack lip colour, gloss and charm over the face; a new layer has
        // to fit into that sequence.
        game.paint = face.Painter("Lips", "lips-classic/care#dull", Painter(), "lips/lipstick", Mouth, order: 1);
        game.glossPaint = face.Painter("Gloss", "lips-classic/care#fresh", Painter(), "lips/gloss", Mouth, order: 2).Hidden();
        game.glossSprite = game.glossPaint.Node;
        game.piersingSprite = face.Sprite("Charm", null, Mouth, order: 3);
        game.lipParticles = stage.Sparkles("Lip sparkles", Mouth, 0.8f);
        game.activityParticles = stage.Sparkles("Task sparkles", Mouth, 1.5f);

        AddLaser();
        AddLipstick();
        AddGloss();
        AddControls(stage.Canvas("UI"));
        stage.AddPausePanel(home: game.Home);
        var completion = stage.AddCompletionPanel(new() { Frame = new(740, 800), Continues = true });
        game.completionContainer =
            completion.Work.Showcase(LipArt_Manager.ShowpieceScale, LipArt_Manager.ShowpieceY, size: 0.69f, originY: -104);
        // Added last, so the component enters the stage with the tools, panels and showcase
        // already in its fields.
        stage.Child("Game").Add(game);
    }

    private void AddLaser()
    {
        game.lazzerTool = stage.Child("Laser").Hide();
        var laser = Tool(game.lazzerTool, LipArt_Manager.LaserName, "lips-classic/laser", out _);
        game.paint.pen = laser;
        game.lazzerHandler = Handler(game.lazzerTool, laser, "lips/laser", game.paint);
        // The beam is a child of the tip and so moves with the laser, one order above the body.
        game.lazzerHandler.animTool = laser.Sprite("Beam", "lips-classic/beam", order: SalonKit.ToolOrder + 1).Node.Pulsing(0.3f).Hide();

        // Handing over the design anew makes the painter count only the pixels that have to change.
        var design = game.lazzerTool.Add(new LipstickHandler { paint = game.paint });
        game.lazzerTool.Add(new WhenShown(() => design.SelectedLipstick(Art.Get("lips-classic/care#fresh").ToTexture())));
    }

    private void AddLipstick()
    {
        // The lipstick and its handler sit under two separate hidden nodes, so showing one does
        // not show the other. The laser's handler, in contrast, is a child of the laser's own
        // node.
        game.brushTool1 = stage.Child("Lipstick").Hide();
        game.brushTool = Tool(game.brushTool1, "Lipstick tip", "lips-classic/lipstick#case", out var body);
        // A child of the body, so it slants and moves with the case; its order is one lower, which
        // lets the case cover it while it is down.
        game.lipstickColor = body.Sprite("Bullet", "lips-classic/lipstick#bullet", order: SalonKit.ToolOrder - 1);
        game.BrushHandler = stage.Child("Brush handler").Hide();
        game.lipstickHandler = Handler(game.BrushHandler, game.brushTool, "lips/lipstick", game.paint);
        // For 0.4 seconds the case stands upright, off its place; by 0.9 it has tilted and moved
        // to its rest position, and from 0.9 to 2 the bullet rises from -0.8 to 0. The final angle
        // is read from the body, so Tool must have set it before this clip is made.
        var open = new Clip("Open")
            .Position(game.lipstickColor.Node, (0.9f, new(0, -0.8f)), (2, Vector2.Zero))
            .Rotation(body, (0, 0), (0.4f, 0), (0.9f, body.LocalRotation))
            .Position(body, (0, new(0.75f, 0.9f)), (0.4f, new(0.75f, 0.9f)), (0.9f, Vector2.Zero));
        game.brushTool1.Add(new Animator(open) { Entry = open.Name });
    }

    private void AddGloss()
    {
        game.glossTool = stage.Child("Gloss set").Hide();
        game.glossTool.Sprite("Bottle", "lips-classic/gloss-pot", new(-1.7f, -3.4f), order: 4).Node.Add<PopIn>();
        game.glossTool1 = Tool(game.glossTool, "Gloss tip", "lips-classic/gloss", out _);
        // This handler hangs from the stage rather than from the gloss set, so it needs hiding by
        // itself.
        game.glossHandler = Handler(stage, game.glossTool1, "lips/gloss", game.glossPaint).Hidden();
    }

    private void AddControls(Node ui)
    {
        // The star fills with each tool's work, and is emptied for the next one.
        var star = ui.Picture("Star", "lips-classic/star#empty", new(0, Kit.TopLeftCorner.Y), anchor: Anchor.Top);
        game.progression = star.Node.Picture("Light", "lips-classic/star#full");
        game.progression.FillAmount = 0;
        foreach (var painter in new[] { game.paint, game.glossPaint })
        {
            // Both painters report to the same star. Once game.called is true the star keeps its
            // fill, but Complete is still called on each report.
            painter.onProgressChanged += progress =>
            {
                game.progression.FillAmount = game.called ? game.progression.FillAmount : progress;
                game.Complete();
            };
        }

        // These three arrays follow the order of Lipsticks, so one index picks a matching set:
        // index 2 gives grape, grape-gloss and #9846D8.
        game.lipstickTextures = [.. Lipsticks.Select(lipstick => Art.Get($"lips-classic/lipsticks#{lipstick.Name}"))];
        game.glossTextures = [.. Lipsticks.Select(lipstick => Art.Get($"lips-classic/lipsticks#{lipstick.Name}-gloss"))];
        game.lipstickColors = [.. Lipsticks.Select(lipstick => Color.Hex(lipstick.Color))];
        (game.lipstickPanel, game.lipstickButton) = ui.Choices("Lipsticks", game.lipstickTextures, Palette.Blue);

        game.piersingSprites = [.. Charms.Select(name => Art.Get($"lips-classic/charms#{name}"))];
        (game.piersingPanel, game.piersingButton) = ui.Choices("Charms", game.piersingSprites, Palette.Yellow);
        game.tickButton = ui.TickAboveChoices("Tick").WithHand();
        game.TickButton = game.tickButton.Require<Button>();
    }

    /// <summary>
    /// Each call makes a new Paint, so the colour and gloss layers share the settings but not the
    /// object.
    /// </summary>
    private static Paint Painter() => new() { useTexturePaint = true, generatedBrushSize = 124, flow = 0.65f, progressThreshold = 0.035f };

    /// <summary>A tool whose node is its tip; its <paramref name="body"/> slants away to the lower right.</summary>
    private static Node Tool(Node parent, string name, Sprite art, out Node body)
    {
        var tool = parent.Child(name, ToolTip);
        // The collider is on the tip node and does not slant with the body. With the tip at
        // (-0.75, -3.05), the grip offset puts its centre at (0.05, -3.55).
        tool.Add(new BoxCollider { Offset = Grip, Size = new(2.2f, 1.6f), IsTrigger = true });
        body = tool.Sprite("Body", art, order: SalonKit.ToolOrder).Node;
        body.LocalRotation = 58;
        body.Add<PopIn>();
        return tool;
    }

    /// <summary>A tool's handler, and its guide: a hand that shows what to rub until the tool is first grabbed.</summary>
    private static LipstickToolHandler Handler(Node parent, Node tool, string sound, Paint painter)
    {
        var node = parent.Sound($"{tool.Name} handler", "common/pop").Node;
        var handler = node.Add(new LipstickToolHandler
        {
            brushDrag = tool,
            clip = Sounds.Get(sound),
            canRotate = true,
            maxTilt = 14,
        });

        // A child of the painter's node, because ToolGuide writes the painter's most unfinished
        // point into its local position.
        var stillToDo = painter.Node.Child($"Still to do with the {tool.Name}");
        // The handler and the guide get the same hand, so what either does to it shows in the
        // other.
        var hand = handler.StartHandAnimation = node.HintHand().Scribble(new Spot(tool, Grip), stillToDo, RubWidth);
        node.Add(new ToolGuide { tool = handler, painter = painter, hand = hand, stillToDo = stillToDo });
        return handler;
    }
}
