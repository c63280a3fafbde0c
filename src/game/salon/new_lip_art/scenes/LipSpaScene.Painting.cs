using NailGame;
using Quillory.Salon;

namespace NewLipArt;

// The steps in which a tool is rubbed over the lips.
public sealed partial class LipSpaScene
{
    private const float ToolLean = 56;

    /// <summary>How wide the hand rubs: over most of the lips, as a child should.</summary>
    private const float RubWidth = 440;
    private const float EntranceSeconds = 0.7f;

    /// <summary>How far to the side a prop is just out of sight.</summary>
    private const float Wings = 4.5f;

    /// <summary>A step that is shown while the last tool is still leaving waits this long.</summary>
    private const float LastToolGone = 1.1f;

    private static readonly Vector2 Jar = new(-1.85f, -3.3f);

    private Node Sponge(Node step)
    {
        step.Sprite("Smudges", "lips/smudges", Mouth, order: 1);
        var area = step.Child("Scrubbing area", Mouth).Add(new BoxCollider { Size = new(2.2f, 1), IsTrigger = true });
        var sponge = step.Sprite("Sponge", "lips/sponge", new(SalonController.OffStage, 0), SalonKit.ToolOrder, scale: 0.5f).Node;
        sponge.Add(new BoxCollider { Size = new(2.8f, 2.2f), IsTrigger = true });
        sponge.Add(new AudioSource { Clip = Sounds.Get("lips/sponge") });
        sponge.Add(new MobileDrag2D_MultiFade
        {
            Enabled = false,
            clampToCamera = false,
            Ymin = NewLipArt_Manager.PenStart.Y,
            fadeAreaCollider = area,
            fadeDurationPerSprite = 1.1f,
            fadeSprites = [Foam("first"), Foam("second"), Foam("third")],
            BubbleParticals = sponge.Child("Suds").Scaled(2).Bubbles(new(1, 0.6f)),
        });

        var glow = sponge.Sprite("Glow", "ui/glow", order: SalonKit.ToolOrder - 1, scale: 5);

        // Warm, so that it shows on the pale tray.
        glow.Color = Palette.Yellow.Lighter(0.3f);
        game.tutorial = glow.Node.Pulsing(0.2f).Hide();
        var relay = step.Add(new AnimationFunctionCalls { CommonObject = sponge });
        var enter = SlideIn(sponge).Event(EntranceSeconds, () => hint.Scribble(sponge, Mouth, RubWidth));
        step.Add(new Animator(enter.Event(EntranceSeconds, relay.LipTool1AnimatorStop)) { Entry = enter.Name, Enabled = false });
        return step;

        SpriteRenderer Foam(string layer)
        {
            var foam = step.Sprite("Foam", $"lips/foam#{layer}", Mouth, order: 2);
            foam.Alpha = 0;
            return foam;
        }
    }

    private Node Rinse(Node step)
    {
        // Made before the shower, so that they never take a touch that was meant for it.
        var bubbles = step.Child("Bubbles");
        Vector2[] places = [new(-1.15f, 0.55f), new(-0.3f, -0.75f), new(0.55f, 0.7f), new(1.25f, -0.4f)];
        foreach (var place in places)
        {
            var bubble = bubbles.Sprite("Bubble", "salon/bubble", Mouth + place, order: 3);
            bubble.Size = new(0.5f);
            bubble.Node.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        }

        var shower = LongTool(step, "Shower", "lips/shower", reach: 0.65f);
        var water = shower.Node[0].Child("Water").Hide();
        water.Add(Spray());
        shower.Picked += () => water.Show();
        shower.Dropped += () => water.Hide();
        foreach (var bubble in bubbles.Children)
        {
            bubble.Add(new DropFalse { otherCollider = shower.Node });
        }

        Offer(step, Eraser(step, "lips/foam#all", "lips/shower"), shower, game.CompleteTool2);
        return step;
    }

    private Node Scrub(Node step)
    {
        var jar = step.Sprite("Jar", "lips/scrub-jar", Jar, SalonKit.ToolOrder + 1).Node;
        var spatula = LongTool(step, "Spatula", "lips/spatula");
        var painter = Painter(step, "dry", "scrubbed", "lips/spread");
        Bind(painter, spatula, game.CompleteTool3);

        // The spatula comes in, dips into the jar and lies down.
        var relay = step.Add(new AnimationFunctionCalls { CommonObject = painter.Node });
        Vector2 overJar = Jar + new Vector2(0.5f, 1.6f), inJar = Jar + new Vector2(0.35f, 0.9f);
        Vector2 away = new(Wings, -2), rest = NewLipArt_Manager.PenStart;
        var dip = new Clip("Dip")
            .Position(spatula.Node, (0, away), (0.6f, overJar), (0.9f, inJar), (1.2f, overJar), (1.7f, rest))
            .Rotation(spatula.Node, (0, ToolLean), (0.6f, 156), (1.2f, 156), (1.7f, ToolLean))
            .Scale(jar, (0, 0), (0.3f, 1))
            .Event(1.7f, () => HandOver(spatula))
            .Event(1.7f, relay.LipTool3AnimatorStop);
        step.Add(new Animator(dip) { Entry = dip.Name });
        painter.onProgressChanged += _ => jar.TweenScale(0, 0.4f);
        return step;
    }

    private Node Brush(Node step)
    {
        var brush = LongTool(step, "Brush", "lips/brush");
        Offer(step, Eraser(step, "lips/care#scrubbed", "lips/brush"), brush, game.CompleteTool4, LastToolGone)
            .Event(LastToolGone, game.CompleteTool3_1);
        return step;
    }

    private Node Balm(Node step)
    {
        var pot = step.Sprite("Pot", "lips/balm", Jar, order: 1).Node;
        var painter = Painter(step, "steamed", "balmed", "lips/balm", flow: 0.25f);
        Offer(step, painter, LongTool(step, "Swab", "lips/swab"), game.CompleteTool6).Scale(pot, (0, 0), (0.3f, 1));
        painter.onProgressChanged += _ => pot.TweenScale(0, 0.4f);
        return step;
    }

    private Node Wipe(Node step)
    {
        var pad = step.Tool<ItemDrag>("Cotton pad", "lips/pad", NewLipArt_Manager.PenStart);
        pad.Node.Child("Tip").SiblingIndex = 0;
        pad.Picked += pad.spongePick;
        pad.Dropped += pad.spongeDrop;
        var gel = Eraser(step, "lips/gel", "lips/wipe");
        Offer(step, gel, pad, game.CompleteTool9);
        gel.onProgressChanged += _ => gel.Node.Require<SpriteRenderer>().TweenFade(0, 0.5f);
        return step;
    }

    private Node Lipstick(Node step)
    {
        var lipstick = LongTool(step, "Lipstick", "lips/lipstick#case").Hidden();
        var bullet = game.lipstickColor = lipstick.Node.Sprite("Bullet", null, order: SalonKit.ToolOrder - 1);
        game.paint = Painter(step, "soft", design: null, "lips/lipstick", flow: 0.3f);
        game.finalLips = game.paint.Node;
        Bind(game.paint, lipstick, game.CompleteTool10);

        var relay = lipstick.Node.Add<AnimationFunctionCalls>();
        var open = new Clip("Open")
            .Scale(lipstick.Node, (0, 0), (0.25f, 1))
            .Position(bullet.Node, (0.2f, new(0, -0.8f)), (0.6f, Vector2.Zero))
            .Event(0.6f, () => HandOver(lipstick))
            .Event(0.6f, relay.AnimatorStop);
        lipstick.Node.Add(new Animator(open) { Entry = open.Name });
        return step;
    }

    /// <summary>Slides a tool in when its step is shown, and then switches it and its painter on.</summary>
    private Clip Offer(Node step, Paint painter, ItemDrag tool, Action done, float wait = 0)
    {
        Bind(painter, tool, done);
        var enter = SlideIn(tool.Node, wait).Event(wait + EntranceSeconds, () =>
        {
            painter.Enabled = true;
            HandOver(tool);
        });
        step.Add(new Animator(enter) { Entry = enter.Name });
        return enter;
    }

    private void HandOver(ItemDrag tool)
    {
        tool.Enabled = true;
        game.stillToDo.Position = Mouth;
        hint.Scribble(tool, game.stillToDo, RubWidth);
    }

    private static void Bind(Paint painter, ItemDrag tool, Action done)
    {
        (painter.pen, painter.PenDrager, tool.Enabled) = (tool.Node[0], tool, false);

        // The camera's view reaches under the banner, where a tool that was let go would be all but lost.
        (tool.clampToCamera, tool.Ymin) = (false, NewLipArt_Manager.PenStart.Y);
        painter.onProgressChanged += _ => done();
    }

    private static Clip SlideIn(Node tool, float wait = 0)
    {
        var rest = NewLipArt_Manager.PenStart;
        tool.Position = rest.WithX(Wings);
        return new Clip("Enter").Eased(Ease.OutCubic).Position(tool, (wait, tool.Position), (wait + EntranceSeconds, rest));
    }

    /// <summary>A tool that is drawn upright and held at a slant. Its first child is its working tip.</summary>
    private static ItemDrag LongTool(Node step, string name, Sprite art, float reach = 0.75f)
    {
        var tool = step.Tool<ItemDrag>(name, art, NewLipArt_Manager.PenStart);
        tool.Node.LocalRotation = ToolLean;
        tool.Node.Child("Tip", new(0, reach));
        return tool;
    }

    private static Paint Painter(Node step, string lips, string? design, string sound, float flow = 0.35f)
    {
        // Half of the soft brush's strength reaches as wide as the tool's head, so that what the head has passed over is done;
        // the last of it, along the outline, is filled in a little earlier than usual.
        var painter = new Paint { Enabled = false, useTexturePaint = true, generatedBrushSize = 190, flow = flow, autoFillAt = 0.85f };

        // The final fill passes over pixels that count as reached, so a looser measure leaves a ghost of the old look.
        painter.progressThreshold = 0.035f;
        painter.overlayArt = design is null ? null : Art.Get($"lips/care#{design}");
        return step.Painter("Paint", $"lips/care#{lips}", painter, sound, Mouth, order: 1);
    }

    private static Paint Eraser(Node step, Sprite layer, string sound)
    {
        // As wide as the painters' brush, and as gentle, so that a thorough child still has a few seconds of rubbing.
        var eraser = new Paint { Enabled = false, eraser = true, generatedBrushSize = 190, flow = 0.5f };
        return step.Painter("Paint", layer, eraser, sound, Mouth, order: 1);
    }

    private static ParticleSystem Spray() => new()
    {
        Sprites = ["salon/drop"],
        Rate = 40,
        Loop = true,
        PlayOnEnable = true,
        Area = new(0.5f),
        Lifetime = (0.25f, 0.45f),
        Speed = (1.2f, 2.6f),
        Size = (0.16f, 0.26f),
        SortingOrder = SalonKit.ToolOrder - 1,
    };
}
