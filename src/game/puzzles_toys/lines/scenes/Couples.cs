using DrawLine;

namespace Quillory.Game.Lines;

/// <summary>Builds a prince, the princess he must reach, and their carriage. The two wear the colour of his path.</summary>
internal static class Couples
{
    public static readonly Color Blue = Color.Hex("#4AA3F0");

    private const float FigureScale = 0.9f;
    private const float SideBySide = 0.72f;

    // Far slimmer than his picture: a child judges by the line, and one that clears a hurdle should win.
    private const float WalkerRadius = 0.16f;

    // A character's node is at the middle of the figure, where a child aims.
    private static readonly Vector2 Feet = new(0, -0.6f);

    private static readonly Color[] Clothes = [Color.Hex("#FF5F86"), Blue];

    // Unequal, so that two princes on mirrored paths do not reach the crossing together.
    private static readonly float[] WalkSpeeds = [2.5f, 1.85f];

    private static readonly (string Skin, string Hair)[] Looks =
    [
        ("#FFD9BC", "#A9623F"), ("#FFE2CC", "#F5B942"), ("#C98E62", "#5B3A3A"), ("#F5C79E", "#6A4463"), ("#FFD9BC", "#EE7A45"),
    ];

    /// <param name="root">The level.</param>
    /// <param name="plan">Where they stand.</param>
    /// <param name="number">Which couple of the level they are.</param>
    /// <param name="outfit">Any number; it varies their looks from level to level.</param>
    public static PathDrawer Couple(this Node root, LevelPlan.Couple plan, int number, int outfit)
    {
        var (color, look) = (Clothes[number], outfit + (2 * number));
        var target = root.Princess(plan, Dressed("lines/princess", color, look + 1), color);
        var prince = root.Child("Prince", plan.prince);
        var figure = prince.Figure(Dressed("lines/prince", color, look), MeadowOrder.Prince);
        prince.Add(new CircleCollider { Radius = WalkerRadius });
        figure.Node.Add<NearerBelow>();

        // Nearer than any hurdle beside it, so that a touch finds it first.
        var touchArea = prince.Child("Touch area");
        touchArea.Z = -1;
        touchArea.Add(new CapsuleCollider { Size = new(1.3f, 1.7f), IsTrigger = true });

        var carriage = plan.carriage is { } parked
            ? root.Child("Carriage", parked).Add(new Skeleton
            {
                Rig = MeadowRigs.Carriage,
                Drawing = Art.Get("lines/carriage").With("color", color.Lighter(0.2f)),
                Order = MeadowOrder.Hurdle,
                StartClip = "idle",
            })
            : null;

        return prince.Add(new PathDrawer
        {
            targetObject = prince,
            clickableCollider = touchArea,
            princeAnimation = figure,
            targetPoint = target,
            lineRenderer = root.Child("Path").Add(new LineRenderer { SortingOrder = MeadowOrder.Path, OutlineWidth = 0.02f }),
            lineStartColor = color.Lighter(0.35f),
            lineEndColor = color,
            lineWidth = 0.085f,
            moveSpeed = WalkSpeeds[number],
            walkAudio = prince.Sound("Steps", "lines/steps", loop: true),
            isCarriage = carriage is not null,
            carriage = carriage?.Node,
            carriageSprite = carriage,
        });
    }

    private static TargetScript Princess(this Node root, LevelPlan.Couple plan, Sprite drawing, Color color)
    {
        var at = plan.princess;
        var inwards = at.X > 0 ? -1 : 1;
        var ring = root.Sprite("Goal", Art.Get("lines/spot").With("color", color), at, MeadowOrder.Ground).Node;
        ring.Add(new Sway { Spin = 12 });

        var princess = root.Child("Princess", at);
        princess.Figure(drawing, MeadowOrder.Princess).Node.Parent!.Scale = new(inwards, 1);
        princess.Sparkles("Sparkles");
        princess.Add(new AudioSource { Clip = Sounds.Get("common/chime") });

        var bubble = princess.Sprite("Bubble", "lines/bubble", new(inwards * 0.85f, 0.7f), MeadowOrder.Bubble).Node;
        bubble.Scale = new(inwards, 1);
        bubble.Sprite("Wish", null, new(0.03f, 0.08f), MeadowOrder.Bubble, scale: 0.72f);
        bubble.Add(new Sway { Drift = new(0, 0.04f) });

        return princess.Add(new TargetScript
        {
            gift = plan.wish,
            goalRing = ring,
            thoghtBubble = bubble,
            playerHolder = root.Child("Holder", at + new Vector2(inwards * SideBySide, 0)),
        });
    }

    private static Skeleton Figure(this Node character, Sprite drawing, int order)
    {
        var figure = character.Child("Figure", Feet);
        var skeleton = figure.Child("Skeleton").Scaled(FigureScale);
        figure.Sprite("Shadow", "lines/shadow", order: MeadowOrder.Ground);
        return skeleton.Add(new Skeleton { Rig = MeadowRigs.Royal, Drawing = drawing, Order = order, StartClip = "idle" });
    }

    private static Sprite Dressed(Sprite drawing, Color clothes, int look)
    {
        var (skin, hair) = Looks[look % Looks.Length];
        return drawing.With("clothes", clothes).With("skin", Color.Hex(skin)).With("hair", Color.Hex(hair));
    }
}
