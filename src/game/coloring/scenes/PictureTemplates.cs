/*
 * Turns a Picture into nodes under a given root. Level, Gallery and Special all start from Sheet,
 * which makes the paint areas and the Character that holds them. Level then adds hidden outlines
 * to trace, each with its dots, its line, the decorations that follow it and perhaps a slip to
 * erase; Gallery draws the lines and decorations at once. The stacking comes from the orders in
 * Easel plus each detail's depth.
 */
namespace Quillory.Hueloom;

/// <summary>Builds the object tree of a picture: as a level, as a gallery picture, or as the special one.</summary>
public static partial class PictureTemplates
{
    /// <summary>The part of the screen that is clear of the model card and the buttons, measured from the middle.</summary>
    private static readonly Vector2 ClearScreen = new(510, 620);

    /// <summary>Screen units left between the easel's frame and the edge of the screen.</summary>
    private const float FrameMargin = 16;

    /// <summary>To trace and then to colour.</summary>
    public static void Level(Node root, Picture picture)
    {
        var character = Sheet(root, picture);
        var set = root.Child("Outlines").Hide();
        // ToLookup runs at once, so each decoration is built a single time, and an outline without
        // decorations simply gets an empty sequence. A decoration whose After names no outline
        // stays hidden, as nothing here would show it.
        var decorations = picture.Decorations.ToLookup(
            detail => detail.After, detail => FadingIn(Decoration(root, picture, detail)));
        character.isEreaserWork = picture.HasSlips;
        // This has to come before the outlines, which pass the eraser on to their slips.
        character.Ereaser = picture.HasSlips ? Eraser(root) : null;
        character.outlines = set.Add(new DrawOutline
        {
            Outlines =
                [.. picture.Outlines.Select(outline => Outline(set, picture, outline, decorations[outline.Id], character.Ereaser))],
        });

        // A quick first line cuts the opening zoom short.
        (character.paintAreas.changeCamera, character.paintAreas.orthographicSize) = (true, Easel.View);
    }

    /// <summary>Drawn already, and only to colour.</summary>
    public static void Gallery(Node root, Picture picture)
    {
        var character = Sheet(root, picture);
        character.GalleryCharacter = character.canScaleInGallery = character.changeCamera = true;
        character.comOrtho = Easel.View;
        foreach (var outline in picture.Outlines)
        {
            Line(root.Child(outline.Id), picture, outline);
        }

        // These skip FadingIn and so are visible from the start.
        foreach (var detail in picture.Decorations)
        {
            Decoration(root, picture, detail);
        }
    }

    /// <summary>
    /// Makes what all three kinds of picture share. PaintAreas and correctColors run in the same
    /// order, so one index serves both. An area's first colour counts as the correct one, so each
    /// area needs at least one.
    /// </summary>
    private static Character Sheet(Node root, Picture picture)
    {
        root.Layer = Easel.PictureLayer;
        var set = root.Child("Paint areas").Hide();
        var painting = set.Add(new PaintColors
        {
            PaintAreas = [.. picture.Areas.Select(area => Area(set, picture, area))],
            correctColors = [.. picture.Areas.Select(area => area.Colors[0])],
        });

        // The probe gives the visibility checker a renderer of the first area's shape without
        // drawing anything that shows. A picture without areas gets no mesh.
        var probe = root.Child("Probe");
        probe.Add(new MeshRenderer { Mesh = picture.Areas is [var first, ..] ? first.Mesh : null, Color = Color.Clear });
        return root.Add(new Character { paintAreas = painting, _visibilityCheckers = probe.Add<VisibilityChecker>() });
    }

    private static PaintArea Area(Node set, Picture picture, Picture.Area area)
    {
        var node = set.Child(area.Id);
        node.Add(new PaintableTexture(area.Mesh) { Extent = picture.Canvas.Size, SortingOrder = Easel.PaintOrder });
        node.Add(new PaintableMesh { Enabled = false });
        node.Add<PaintFill>();
        node.Add<ColorCounter>();

        var indicator = node.Child("Indicator").Hide();
        indicator.Add(new PatternRenderer { SortingOrder = Easel.IndicatorOrder });
        indicator.Add<PaintIndication>();
        // An area of 240 by 240 units of art has half the full side, so its share is 0.5: the
        // brush scale is about 0.45 and the pen does 876 units a second, against 1 and 2400 for a
        // full area.
        var pace = new Pace(area.Surface);
        // CameraOffSet is the needed view less SizeToFit, so that adding it to SizeToFit gives
        // ViewAround's result again.
        return node.Add(new PaintArea
        {
            MidPoint = node.Child("Middle", area.Middle),
            Indication = indicator,
            colors = area.Colors,
            maxRatio = Pace.PaintedEnough,
            BrushScale = pace.BrushScale,
            PenSpeed = pace.PenSpeed,
            CameraOffSet = ViewAround(area.Mesh.Bounds.Center, picture) - PaintArea.SizeToFit(area.Mesh.Bounds),
        });
    }

    /// <summary>
    /// The camera size at which, while the camera looks at a point of the picture, the whole picture stays clear of the
    /// buttons and the easel's frame stays on the screen: an easel cut off at the edge looks like a fault.
    /// </summary>
    private static float ViewAround(Vector2 point, Picture picture)
    {
        // Aggregate throws on an empty list, but Area is the only caller, so there is at least one
        // area.
        var whole = picture.Areas.Select(area => area.Mesh.Bounds).Aggregate((a, b) => a.Union(b));
        // The farther side counts on each axis, as a share of the clear screen at the normal view.
        // A picture that reaches 600 units to the left of the point and 400 to the right gives 600
        // / 510, or about 1.18.
        var reach = Vector2.Max(whole.Max - point, point - whole.Min) / (ClearScreen * Easel.Unit);
        // The frame is centred on x = 0, so the distance of the point from there adds to its reach
        // on the far side.
        var frame = ((Math.Abs(point.X) / Easel.Unit) + Easel.FrameReach + FrameMargin) / (Screen.Width / 2);
        // The largest need wins, and the view never gets closer than Easel.View. A need of 1.18
        // gives a size of about 1.47.
        return Easel.View * Math.Max(1, Math.Max(frame, Math.Max(reach.X, reach.Y)));
    }

    /// <summary>
    /// Builds one hidden outline. The path comes before the slip, which is placed at the path's
    /// endingPoint. The eraser may be null only if the outline has no slip, so picture.HasSlips
    /// must be true as soon as one outline has one.
    /// </summary>
    private static OutlinePath Outline(
        Node set, Picture picture, Picture.Outline outline, IEnumerable<Node> decorations, Node? eraser)
    {
        var node = set.Child(outline.Id).Hide();
        var dots = node.Child("Dots");
        dots.Add(new SplineDots(outline.Spline, 26 * Easel.Unit)
        {
            Radius = 5.5f * Easel.Unit,
            Color = Palette.Violet,
            SortingOrder = Easel.InkOrder,
        });
        var path = node.Add(new OutlinePath
        {
            sComputer = node.Add(new SplinePath(outline.Spline)),
            splineMesh = Line(node, picture, outline),
            Dots = dots,
            preOrthographicSize = Easel.View,
        });

        // An empty range hides the whole line, so that it can appear bit by bit as it is traced.
        path.splineMesh.SetClipRange(0, 0);
        foreach (var decoration in decorations)
        {
            path.onComplete += () => decoration.Show();
        }

        if (outline.Slip is { } slip)
        {
            Slip(node.Child("Extra line", path.endingPoint), slip, eraser!);
        }

        return path;
    }

    private static SplineMesh Line(Node node, Picture picture, Picture.Outline outline) =>
        node.Add(new SplineMesh(outline.Spline)
        {
            Width = picture.LineWidth,
            Color = picture.LineColor,
            SortingOrder = Easel.InkOrder + outline.Depth,
        });

    private static SpriteRenderer Decoration(Node root, Picture picture, Picture.Decoration detail) =>
        root.Sprite(detail.Id, $"{picture.Art}#{detail.Id}", order: Easel.InkOrder + detail.Depth);

    /// <summary>
    /// Showing the node is not enough to see it, because the alpha starts at zero; OtherObjects
    /// gets the sprite to bring it up.
    /// </summary>
    private static Node FadingIn(SpriteRenderer decoration)
    {
        decoration.Alpha = 0;
        return decoration.Node.Hide().Add(new OtherObjects { objectSprite = decoration }).Node;
    }

    private static Node Eraser(Node root)
    {
        var eraser = root.Child("Eraser").Hide();
        eraser.Layer = Easel.PenLayer;
        // The rubber shakes as a child, so that its sway does not fight with the position that
        // EraseTo gives the parent.
        eraser.Sprite("Rubber", "coloring/eraser").Node.Add(new Sway { Drift = new Vector2(10, 14) * Easel.Unit, Period = 0.16f });
        return eraser;
    }

    /// <summary>
    /// Turns the node so that the slip runs along its own x axis, which leaves a single number, the
    /// reach, to animate. A slip of (30, 40) puts End at (50, 0); the stroke is drawn from 0 to 50
    /// in one second and erased from 50 to 0 in another.
    /// </summary>
    private static void Slip(Node node, Vector2 slip, Node eraser)
    {
        node.LocalRotation = slip.Angle();
        // One order below the start and end marks, yet above the ink.
        var stroke = node.Add(
            new SpriteRenderer { Sprite = "coloring/slip", Size = Vector2.Zero, SortingOrder = Easel.GuideOrder - 1 });
        node.Child("Start");
        var extra = node.Add(new ExtraLine { Tip = node.Child("Tip"), End = node.Child("End", new(slip.Length(), 0)) });
        var drawing = new Clip(ExtraLine.DrawState).Eased(Ease.Linear).Track(Reach, DrawTo, (0, 0), (1, slip.Length()));
        var erasing = new Clip(ExtraLine.EraseState).Eased(Ease.Linear).Track(Reach, EraseTo, (0, slip.Length()), (1, 0));
        // The animator is off at first, and once enabled it begins by drawing. The trigger leads
        // to erasing only from the drawing state.
        node.Add(new Animator(drawing, erasing) { Entry = ExtraLine.DrawState, Enabled = false })
            .On(ExtraLine.EraseTrigger, ExtraLine.EraseState, from: ExtraLine.DrawState);

        // The tip's position is the only record of the reach, so drawing and erasing share it.
        float Reach() => extra.Tip.LocalPosition.X;

        void DrawTo(float reach) =>
            (extra.Tip.LocalPosition, stroke.Size) = (new(reach, 0), new(reach, stroke.Sprite!.Bounds.Height));

        void EraseTo(float reach)
        {
            // The tip must move first, because the eraser is then put where it is. All the slips
            // of a picture share that one eraser.
            DrawTo(reach);
            eraser.Show().Position = extra.Tip.Position;
        }
    }
}
