namespace Quillory.Shell;

// Sparkles, confetti and the hint hand.
public static partial class Kit
{
    /// <summary>A burst of stars each time it is played; in the world or on a canvas, whichever its parent is in.</summary>
    public static ParticleSystem Sparkles(
        this Node parent, string name, Vector2 at = default, float scale = 1, bool playOnEnable = false)
    {
        var inWorld = parent.GetInParents<Canvas>() is null;
        return parent.Child(name, at).Scaled(inWorld ? scale / Sprite.DefaultPixelsPerUnit : scale).Add(new ParticleSystem
        {
            Sprites = ["ui/sparkle", "ui/confetti#star"],
            Colors = [Color.White, Palette.Yellow, Palette.Yellow.Lighter(), Palette.Pink.Lighter()],
            Burst = 22,
            Duration = 0.1f,
            PlayOnEnable = playOnEnable,
            Area = new(50),
            Lifetime = (0.5f, 0.9f),
            Speed = (250, 900),
            Drag = 3.5f,
            Size = (38, 78),
            EndSize = 0.4f,
            Spin = (-180, 180),
            SortingLayer = inWorld ? SortingLayer.Foreground : null,
        });
    }

    /// <summary>Sparkles once at a spot, over the game's own UI, and chimes unless told not to.</summary>
    public static void Sparkle(Spot spot, float scale = 1, bool chime = true)
    {
        var canvas = Scenes.Stage.Canvas("Sparkle", CanvasOrder.Hint);
        canvas.Sparkles("Burst", spot.OnScreen - Screen.Center, scale).Play();
        canvas.Destroy(after: 1);
        if (chime)
        {
            Audio.Play(Sounds.Get("common/sparkle"));
        }
    }

    /// <summary>For a canvas: two poppers and a shower of confetti over the whole screen, each time the node is shown.</summary>
    public static Node Confetti(this Node parent, string name = "Confetti")
    {
        var node = parent.Child(name);
        var shower = node.Add(Paper());
        (node.LocalPosition, shower.Area, shower.Rate, shower.Duration) = (new(0, 1000), new(Screen.Width, 0), 22, 4);
        (shower.Direction, shower.Speed) = ((250, 290), (100, 500));
        foreach (var side in new[] { -1, 1 })
        {
            var popper = node.Child("Popper", new(side * 560, -1300)).Add(Paper());
            (popper.Burst, popper.Speed, popper.Direction) = (36, (1200, 3400), (90 + (side * 8), 90 + (side * 42)));
        }

        return node;
    }

    /// <summary>A hand that shows a gesture once it is given one. It shows and hides with its node.</summary>
    public static HintHand HintHand(this Node parent, string name = "Hint hand")
    {
        var canvas = parent.Canvas(name, CanvasOrder.Hint);
        var tip = canvas.Box("Fingertip");
        var ripple = tip.Picture("Ripple", "ui/ring").Node;
        var glove = tip.Picture("Glove", "ui/hand");
        glove.Node.Pivot = glove.Sprite!.Pivot;
        tip.Opacity = 0;
        return canvas.Add(new HintHand { Tip = tip, Glove = glove.Node, Ripple = ripple });
    }

    private static ParticleSystem Paper() => new()
    {
        Sprites = ["ui/confetti#strip", "ui/confetti#dot", "ui/confetti#star", "ui/confetti#curl"],
        Colors = [Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet],
        PlayOnEnable = true,
        Lifetime = (3, 4.5f),
        Size = (34, 54),
        Spin = (-320, 320),
        Gravity = new(0, -900),
        Drag = 2,
    };
}
