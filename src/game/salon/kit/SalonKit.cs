using Quillory.Painter;
using Quillory.Shell;

namespace Quillory.Salon;

/// <summary>The pieces that salon scenes are built from.</summary>
public static partial class SalonKit
{
    /// <summary>Tools draw over the character and her counter.</summary>
    public const int ToolOrder = 100;

    private const float SlideSeconds = 0.7f;

    /// <summary>A point of a drawing whose origin is on its node, as a local position.</summary>
    public static Vector2 ArtPoint(float x, float y) => new Vector2(x, -y) / Sprite.DefaultPixelsPerUnit;

    /// <summary>A hidden node for the objects of one step.</summary>
    public static Node Step(this Node parent, string name) => parent.Child(name).Hide();

    /// <summary>The scene's sound holder, with the usual sounds.</summary>
    public static T AddSounds<T>(this Node stage)
        where T : SoundHolder, new()
    {
        var node = stage.Child("Sounds");
        var holder = new T
        {
            toolPic = node.Sound("Tool picked", "common/pop"),
            toolSound = node.Sound("Tool", "salon/brush", loop: true),
            taskComplete = node.Sound("Task complete", "common/sparkle"),
            itemSelected = node.Sound("Item selected", "salon/select"),
            lipstickSelected = node.Sound("Lipstick selected", "salon/select"),
        };
        (holder as PickerSoundHolder)?.Selection = node.Sound("Selection", "salon/select");
        return node.Add(holder);
    }

    /// <summary>Gives a controller its progress bar, which waits out of sight.</summary>
    public static void AddProgressBar(this Node canvas, SalonController salon)
    {
        // The rail hangs so high that the bar's "in" height comes to lie between the home and pause buttons.
        var rail = canvas.Box("Bar rail", new(0, Kit.TopLeftCorner.Y - SalonController.BarIn), anchor: Anchor.Top);
        salon.progressBar = rail.ProgressBar("Progress", new(0, SalonController.BarOut));
        salon.progressBarParent = salon.progressBar.Node.Parent!.Require<Image>().Hidden();
    }

    /// <summary>A holder in the completion frame that suits a game's fixed scale and height for the copy of its work.</summary>
    /// <param name="frame">The frame's window.</param>
    /// <param name="scale">The scale that the game gives the copy.</param>
    /// <param name="y">The height that the game gives the copy.</param>
    /// <param name="size">How large the work shall look, against its size on the stage.</param>
    /// <param name="originY">Where its origin shall lie, in screen units above the frame's centre.</param>
    public static Node Showcase(this Node frame, float scale, float y, float size, float originY = 0)
    {
        var own = size * Sprite.DefaultPixelsPerUnit / scale;
        return frame.Child("Showcase", new(0, originY - (y * own))).Scaled(own);
    }

    /// <summary>A tool that works at its art's pivot and is grabbed anywhere on it. It looks the same at any scale.</summary>
    public static T Tool<T>(this Node parent, string name, Sprite art, Vector2 at, float scale = 1)
        where T : DragTool, new()
    {
        art = art.WithPixelsPerUnit(art.PixelsPerUnit * scale);
        var node = parent.Sprite(name, art, at, ToolOrder, scale).Node;
        return node.AsTool<T>(art.Bounds.Grow(0.1f / scale));
    }

    /// <summary>Makes a node a tool that is grabbed within a local box, and cannot be lost off screen or under the banner.</summary>
    public static T AsTool<T>(this Node node, Rect grip)
        where T : DragTool, new()
    {
        node.Add(new BoxCollider { Offset = grip.Center, Size = grip.Size, IsTrigger = true });
        var tool = node.Add(new T { Xmin = -2.55f, Xmax = 2.55f, Ymin = -3.4f, Ymax = 4 });
        tool.Picked += () => Audio.Play(Sounds.Get("common/pop"), 0.5f);
        return tool;
    }

    /// <summary>Lets a tool come in from the right when its step appears. A tool that is taken on its way stops there.</summary>
    public static T SlidingIn<T>(this T tool, float delay = 0)
        where T : Component
    {
        var rest = tool.Node.LocalPosition;
        var slide = Slide(tool.Node, delay);
        if (tool is DragTool dragged)
        {
            dragged.Home = rest;
            dragged.Picked += () => slide.Alive()?.Enabled = false;
        }

        return tool;
    }

    public static Node SlidingIn(this Node node, float delay = 0)
    {
        Slide(node, delay);
        return node;
    }

    private static Animator Slide(Node node, float delay)
    {
        var rest = node.LocalPosition;
        node.LocalPosition = rest.WithX(SalonController.OffStage);
        var animator = node.Add(new Animator { Entry = "Enter" });
        animator.Add(new Clip("Enter").Eased(Ease.OutCubic)
            .Position(node, (delay, node.LocalPosition), (delay + SlideSeconds, rest))
            .Event(delay + SlideSeconds, animator.Destroy));
        return animator;
    }

    /// <summary>A painter on a picture, with its tool's looping sound. The picture is centred on <paramref name="at"/>.</summary>
    public static T Painter<T>(this Node parent, string name, Sprite art, T painter, string sound, Vector2 at = default, int order = 0)
        where T : SpritePainter
    {
        var node = parent.Sprite(name, art, at, order).Node;
        node.Add(new AudioSource { Clip = Sounds.Get(sound), Loop = true });
        return node.Add(painter);
    }

    /// <summary>Gives a painter its tool, its completion, and as its first child a hand that shows what to do until then.</summary>
    public static T WorkedBy<T>(this T painter, DragTool tool, Action done, Vector2 hintAt = default, float hintWidth = 300)
        where T : ToolPainter
    {
        (painter.pen, painter.PenDrager) = (tool.Node, tool);
        // The hand is the painter's first child, which a scene may hide until the painter's turn.
        var hint = painter.Node.HintHand();
        var (stillToDo, gripThere, grip) = (painter.Node.Child("Still to do", hintAt), painter.Node.Child("Grip there"), tool.Grip());

        // A tool that is still to come, as a pen waits off stage until its design is chosen, or that cannot be taken for the
        // moment, cannot be shown taken.
        hint.Scribble(grip, gripThere, hintWidth).WaitingWhile(() => !tool.Enabled || !tool.Node.ActiveInHierarchy || !Kit.FreeArea.Contains(grip.OnScreen));
        hint.Node.Add(new PaintingProgress(painter, hint, stillToDo, gripThere));
        painter.onProgressChanged += _ =>
        {
            hint.Node.Hide();
            tool.Enabled = false;
            done();
        };
        return painter;
    }

    /// <summary>While each of these steps is played, the painters of the one after it get ready.</summary>
    public static void PrepareInTurn(params Node[] steps)
    {
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
        {
            step.Add(new WhenShown(() => next.AllInChildren<SpritePainter>(includeInactive: true).ForEach(painter => painter.Prepare())));
        }
    }

    /// <summary>The middle of where a tool can be grabbed.</summary>
    public static Spot Grip(this DragTool tool) => new(tool.Node, tool.Node.Require<Collider>().Offset);

    /// <summary>A shower head that sprays while it is held.</summary>
    public static T Shower<T>(this Node parent, Vector2 at)
        where T : CareTool, new()
    {
        var shower = parent.Tool<T>("Shower", "salon/shower", at, CareTool.RestingScale);
        shower.Node.Add(new SortingGroup { SortingOrder = ToolOrder });
        shower.Node.Child("Water").Hide().Add(new ParticleSystem
        {
            Sprites = ["salon/drop"],
            Rate = 45,
            Loop = true,
            PlayOnEnable = true,
            Area = new(0.9f),
            Lifetime = (0.35f, 0.55f),
            Speed = (2, 4),
            Direction = (170, 300),
            Gravity = new(0, -12),
            Size = (0.25f, 0.4f),
        });
        shower.Picked += shower.ShowerPick;
        shower.Dropped += shower.ShowerDrop;
        return shower;
    }

    /// <summary>A towel that is squeezed while it is held.</summary>
    public static T Towel<T>(this Node parent, Vector2 at)
        where T : CareTool, new()
    {
        var towel = parent.Tool<T>("Towel", "salon/towel", at);
        towel.Picked += towel.TowelPick;
        towel.Dropped += towel.TowelDrop;
        return towel;
    }

    /// <summary>Soap bubbles that drift up from an area while their node is shown. It starts hidden.</summary>
    public static Node Bubbles(this Node parent, Vector2 area, Vector2 at = default) => parent.Child("Bubbles", at).Add(new ParticleSystem
    {
        Sprites = ["salon/bubble"],
        Rate = 9,
        Loop = true,
        PlayOnEnable = true,
        LeaveBehind = true,
        Area = area,
        Lifetime = (0.8f, 1.4f),
        Speed = (0.6f, 1.4f),
        Direction = (50, 130),
        Size = (0.2f, 0.45f),
        SortingOrder = ToolOrder + 1,
    }).Hidden().Node;
}
