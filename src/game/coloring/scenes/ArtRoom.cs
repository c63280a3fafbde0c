/*
 * Builds the scene in which pictures are traced and coloured, once for the levels and once for the
 * gallery. The constructor makes what both need (easel, cameras, marks, input pad, pen, paints)
 * and connects it to the level and ui objects; then one of the Furnish methods adds the buttons
 * and panels of its own scene. The steps depend on each other, because later ones read what
 * earlier ones have stored in level, ui and hud.
 */
namespace Quillory.Hueloom;

/// <summary>The art room with its easel, in which the levels and the gallery's pictures are played.</summary>
public sealed partial class ArtRoom
{
    public static readonly Scene Levels = new(
        ColoringScenes.Levels, stage => new ArtRoom(stage, inGallery: false).FurnishForLevels());
    public static readonly Scene Gallery = new(
        ColoringScenes.Gallery, stage => new ArtRoom(stage, inGallery: true).FurnishForGallery());

    /// <summary>
    /// 1.3 times 1.25 is 1.625, wider than the normal view, so that the levels' opening zoom has
    /// room to move in.
    /// </summary>
    private const float OpeningView = 1.3f * Easel.View;

    /// <summary>
    /// SoundManager finds clips by position, so this order must match its constants: "coloring/dip"
    /// is at 2 for ColorPicked, and "common/chime" at 8 for LevelFinished. A new clip in the middle
    /// would shift all the later sounds.
    /// </summary>
    private static readonly string[] Clips =
    [
        "music/easel", "common/click", "coloring/dip", "coloring/line-done", "coloring/area-filled",
        "common/whoosh", "common/star", "common/sparkle", "common/chime",
    ];

    private readonly Node stage;
    private readonly Node hud;
    private Node? model;
    private readonly LevelManager level = new();
    private readonly UIManager ui = new();

    private ArtRoom(Node stage, bool inGallery)
    {
        this.stage = stage;
        ThreadDispatcher.Initialize();
        Resources.Register(LevelManager.CompletionParticle, new Template("Completion particle", Praise));
        stage.Child("Screen").Add<ResCheck>();
        stage.Child("Sound manager").Add(new SoundManager { audioClips = Array.ConvertAll(Clips, Sounds.Get) });
        stage.Child("Decorations").Add<ObjectGroupingManager>();
        stage.Child("Level").Add(level);
        ui.percentageCalculator = stage.Child("UI manager").Add(ui).Node.Add<ColorPercentage>();

        stage.FixedBackdrop("coloring/room");
        Easel.Build(stage, closeUp: inGallery);
        // The cameras must exist before the pad, which takes level.mainCamera. The gallery starts
        // at the normal view, because only the levels get an opening zoom.
        AddCameras(inGallery ? Easel.View : OpeningView);
        level.Cross = Marker("Start mark", "coloring/marker-start");
        level.Circle = Marker("End mark", "coloring/marker-end");

        // The pad comes before the pen, so that the pen moves by this frame's drag.
        hud = stage.Canvas("UI");
        var pad = hud.Cover("Pad");
        pad.Add<HitArea>();
        pad.Add(new SwipePad { Gallery = inGallery, inputCamera = level.mainCamera, slipDelay = 0.7f, smoothness = 40 });
        level.PenController = AddPen();
        pad.Add(new PadHint(stage.HintHand("Pad hint").Hidden()));
        AddPaints();
        ui.WhiteImage = stage.Canvas("Cover", CanvasOrder.Fade).Veil("White", Palette.Cream).Hidden();
    }

    /// <summary>
    /// Fills one completion effect: stars and a word of praise. The word grows from 0.7 to full
    /// size in a quarter of a second, climbs 130 units of art in 1.1 seconds, and stays opaque
    /// until 0.8 seconds before it fades.
    /// </summary>
    private static void Praise(Node effect)
    {
        effect.Layer = Easel.ParticleLayer;
        effect.Stars("Stars");
        var praise = effect.Child("Praise", new(0, 110 * Easel.Unit)).Scaled(0.62f);
        // There is no sprite yet; AddTextWithParticle gets this renderer along with the folder of
        // words to show.
        var word = praise.Sprite("Word", null);
        praise.Add(new AddTextWithParticle { appreciativeTextSprite = [.. Art.Folder("coloring/praise")], spriteRenderer = word });
        var rise = new Clip("Rise")
            .Position(word.Node, (0, default), (1.1f, new(0, 130 * Easel.Unit)))
            .Alpha(word, (0.8f, 1), (1.1f, 0))
            .Eased(Ease.OutBack).Scale(word.Node, (0, 0.7f), (0.25f, 1));
        praise.Add(new Animator(rise) { Entry = rise.Name });
    }

    private void FurnishForLevels()
    {
        AddLevelCard();
        AddToolButtons();
        AddFirstRunHints();
        AddEraserPrompt();
        AddSettings(AddPause(leaving: level.MatricaHomeCall));
        AddResult(withAccuracy: true, leaving: level.MatricaHomeCall);

        // One order above the pause canvas, so that these panels cover it.
        var panels = stage.Canvas("Panels", CanvasOrder.Pause + 1);
        var blocker = panels.Veil("Click block", Color.Clear).Hidden().Node;
        AddPenPanel(panels);
        AddGalleryPanel(panels, blocker);
        AddGalleryRetry(panels);
        // The blocker is made first because the gallery panel needs it, but it has to lie over all
        // the panels to stop clicks on them, hence the move once they exist.
        blocker.MoveToFront();

        // The zoom needs ui.UndoBtn, so it can only be added once that button has been set. Its
        // speed is the distance over the time: 1.625 to 1.25 is 0.375 in ZoomSeconds.
        stage.Child("Opening zoom").Add(new CameraController
        {
            undo = ui.UndoBtn!.Node,
            cameras = [level.mainCamera, level.penCamera, level.particleCamera],
            _zoomValue = OpeningView,
            speed = (OpeningView - Easel.View) / CameraController.ZoomSeconds,
        });
    }

    private void FurnishForGallery()
    {
        hud.RoundButton("Back", "back", level.BackToGamePlay, new(115, ToolRow), Anchor.BottomLeft);
        // The special picture gets its offer in the place of the card that shows the coloured
        // model.
        if (LevelManager.isSpecialUnlock)
        {
            AddSpecialOffer();
        }
        else
        {
            var card = ModelCanvas().Plate("Model", "ui/card", new(0, -165), new(280), Anchor.Top).Node;
            card.Picture("Picture", ColouredGalleryPicture(Saved.OpenGalleryPicture.Index), new(0, 4), new(236));
        }

        AddPause(leaving: level.StoreGalleryProgress);
        AddResult(withAccuracy: false, leaving: level.StoreGalleryProgress);
    }

    private void AddCameras(float size)
    {
        // The main camera sees layers 0 and 1 (mask 3), the pen camera only layer 2 (mask 4), and
        // the particle camera only layer 3 (mask 8). The orders put the pen over the picture and
        // the sparkles over the pen. The two extra cameras are children and so move with the main
        // one, but each has a size of its own, so a zoom has to change all three.
        var main = level.mainCamera = Camera.Main;
        (main.Size, main.LayerMask) = (size, 1 | (1 << Easel.PictureLayer));
        level.penCamera = main.Node.Child("Pen camera").Add(new Camera { Size = size, Order = 1, LayerMask = 1 << Easel.PenLayer });
        level.particleCamera = main.Node.Child("Particle camera")
            .Add(new Camera { Size = size, Order = 2, LayerMask = 1 << Easel.ParticleLayer });

        // It draws nothing on the screen, and only takes the result's photo.
        ui.CompleteCamera = stage.Child("Photo camera").Hide().Add(
            new Camera { Enabled = false, Size = 0.86f * Easel.View, LayerMask = 1 << Easel.PictureLayer, Background = Color.White });
    }

    private SpriteFadeAndScale Marker(string name, Sprite art)
    {
        var mark = stage.Sprite(name, art, order: Easel.GuideOrder).Hidden();
        return mark.Node.Add(new SpriteFadeAndScale
        {
            Renderer = mark,
            Anim = Ease.OutBack,
            duration = 0.3f,
            transparent = Color.White.WithAlpha(0),
        });
    }
}
