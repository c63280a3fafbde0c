/*
 * Builds one node under the chair for each washing step and stores it in the controller's Tool
 * fields. The comb, shower, towel and dryer steps lay a painter with the hair's present state over
 * its next state, so dragging the tool wipes the upper picture away. The shower and the towel bare
 * the very picture that the following step paints on, which hides the swap. WorkedBy links
 * painter, tool and completion method, while the leaves and the shampoo bottle answer to taps.
 */
using Quillory.Salon;
using Quillory.Shell;
using static Quillory.Salon.SalonKit;

namespace HairSaloon;

// Cleaning her hair: leaves, comb, shampoo, sponge, shower, towel and dryer.
public sealed partial class HairScene
{
    private const int WideBrush = 440;
    private const float HintWidth = 480;
    private const float LeafGlow = 2.8f;

    private static readonly Vector2 Crown = ArtPoint(0, -280);
    /// <summary>
    /// The steps hang from the chair, which stands at PortraitSalon.Seat, so the seat is subtracted
    /// to bring the resting point into the chair's space.
    /// </summary>
    private static readonly Vector2 ToolRest = PortraitSalon.ToolRest - PortraitSalon.Seat;

    /// <summary>The pointing hand comes to rest on the first.</summary>
    private static readonly (string Shape, Color Color, float X, float Y, float Tilt)[] Leaves =
    [
        ("oval", Palette.Green, 262, -216, -35),
        ("maple", Palette.Orange, -150, -340, 20),
        ("oak", Palette.Yellow, 90, -400, -15),
        ("oval", Palette.Green, -340, -90, 50),
        ("maple", Palette.Red, 372, 70, -40),
        ("oak", Palette.Green, -372, 250, 70),
        ("oval", Palette.Yellow, 380, 340, -110),
    ];

    /// <summary>Cropped, so that the painters carry no more empty pixels than they must.</summary>
    private static Sprite Hair(string state) => Art.Get($"hair/wash/{state}").Crop(-520, -580, 1040, 1160);

    /// <summary>
    /// Makes a new painter at each call, because every step adds its own to a node and AddComb also
    /// changes its settings.
    /// </summary>
    private static Paint Wiping() => new() { eraser = true, generatedBrushSize = WideBrush };

    /// <summary>What the tool has missed fades as it leaves, where the controller does not see to that.</summary>
    private static void FadeRestWhenDone(Paint painter) =>
        painter.onProgressChanged += _ => painter.Node.Require<SpriteRenderer>().TweenFade(0, 0.8f);

    private void AddWashingSteps()
    {
        salon.Tool1 = AddLeaves(chair.Child("Pick out the leaves"));
        salon.Tool2 = AddComb(chair.Step("Comb"));
        salon.Tool3 = AddShampoo(chair.Step("Shampoo"));
        salon.Tool4 = AddSponge(chair.Step("Lather"));
        salon.Tool5 = AddShower(chair.Step("Rinse"));
        salon.Tool6 = AddTowel(chair.Step("Towel"));
        salon.Tool7 = AddDryer(chair.Step("Dry"));
        PrepareInTurn(salon.Tool1, salon.Tool2, salon.Tool3, salon.Tool4, salon.Tool5, salon.Tool6, salon.Tool7);
    }

    private Node AddLeaves(Node step)
    {
        step.Sprite("Tangled hair", Hair("tangled"), order: Layer.Tangled);
        // The number of entries must equal leafScript.LeafCount, now 7. With fewer leaves the step
        // would not end; with more it would end while some still stuck in the hair.
        foreach (var (shape, color, x, y, tilt) in Leaves)
        {
            var leaf = step.Sprite("Leaf", Art.Get($"hair/leaves/{shape}").With("leaf", color), ArtPoint(x, y), Layer.Leaves).Node;
            leaf.LocalRotation = tilt;
            // Well wider than the leaf, or the leaf hides it and the hair shows nothing. It breathes while the child plays
            // and settles while nobody does: the hand goes on showing what to do, and a large glow is costly to redraw.
            var glow = leaf.Sprite("Hint", "ui/glow", order: Layer.Leaves - 1, scale: LeafGlow);
            // The glow has to remain the leaf's first child, because leafScript hides Node[0] when
            // the leaf is tapped.
            glow.Color = Palette.Yellow.Lighter(0.5f).WithAlpha(0.85f);
            var breathe = new Clip("Breathe", 1.2f) { Loop = true, Rests = true }
                .Scale(glow.Node, (0, LeafGlow), (0.6f, LeafGlow - 0.3f), (1.2f, LeafGlow));
            glow.Node.Add(new Animator(breathe) { Entry = breathe.Name });
            leaf.Add(new CircleCollider { Radius = 0.52f, IsTrigger = true });
            // Frozen holds the leaf in place in spite of its gravity, until Fling releases it.
            leaf.Add(new Body { Frozen = true, GravityScale = 12 });
            leaf.Add(new AudioSource { Clip = Sounds.Get("salon/rustle") });
            // The strength is drawn from 8 to 13, as the upper end is excluded. Fling multiplies
            // it by an upward part of 5 to 7, which gives an upward impulse between 40 and 91.
            leaf.Add(new leafScript { minValue = -300, maxValue = 300, min_forceValue = 8, max_forceValue = 14 });
        }

        // Starts far to the right, level with the first leaf; the controller's OnStart then slides
        // it to a local X of 1.35. The height follows the Leaves table but that 1.35 does not, so
        // moving the first leaf sideways means changing it too.
        salon.hand = step.Child("Hand", ArtPoint(800, Leaves[0].Y));
        salon.hand.Sprite("Glove", "ui/hand", new(0.08f, -0.1f), ToolOrder)
            .Node.Add(new Sway { Drift = new(0.08f, -0.1f), Period = 0.9f, Rests = false });
        return step;
    }

    private Node AddComb(Node step)
    {
        step.Sprite("Combed hair", Hair("combed"), order: Layer.Combed);
        // Wiping the tangled hair bares the combed hair below. CompleteTool2 then gives the
        // painter's node the sprite in SpriteToBeUse, which must match the first picture of the
        // shampoo step or the hair would jump.
        var painter = Wiping();
        (painter.onlyForCombHair, painter.SpriteToBeUse) = (true, Hair("brushed"));
        painter.roughHair = step.Sprite("Comb lines", Hair("comb-lines"), order: Layer.Combed);

        // The leaves' step, with its own tangled hair on top, stays for another second.
        var comb = step.Tool<ItemDrag>("Comb", "hair/tools/comb", ToolRest).SlidingIn(delay: 0.4f);
        step.Painter("Tangled hair", Hair("tangled"), painter, "salon/comb", order: Layer.Tangled)
            .WorkedBy(comb, salon.CompleteTool2, Crown, HintWidth);
        salon.tutorial = comb.Node.Sprite("Glow", "ui/glow", new(0, -0.3f), ToolOrder - 1, scale: 2.5f).Node.Pulsing(0.2f);
        return step;
    }

    private static Node AddShampoo(Node step)
    {
        step.Sprite("Brushed hair", Hair("brushed"), order: Layer.Combed);
        var blob = step.Sprite("Blob", "hair/wash/shampoo-blob", ArtPoint(0, -330), Layer.Leaves, scale: 0).Node;
        // The holder slides in and the bottle moves inside it, so the entrance and the pouring
        // clip do not both drive the position of one node.
        var holder = step.Child("Holder", ToolRest + new Vector2(0, -0.7f));
        var bottle = holder.Sprite("Shampoo bottle", "hair/tools/shampoo", order: ToolOrder);
        holder.SlidingIn();

        var (node, relay, hint) = (bottle.Node, bottle.Node.Add<AnimationFunctionCalling>(), step.HintHand().Tap(bottle));
        node.Add(new AudioSource { Clip = Sounds.Get("salon/squirt") });
        node.Add(new BoxCollider { Size = bottle.LocalBounds.Size, IsTrigger = true });
        node.Add(new TapTarget(() => relay.ShampooClick(hint.Node)));

        // The clip moves the bottle in the holder's space, so the holder's place is taken off the
        // point over the head. Subtracting its offset of -0.7 is what adds the 0.7.
        var overHead = ArtPoint(120, -540) - ToolRest + new Vector2(0, 0.7f);
        var squeezed = new Vector2(0.85f, 1.05f);
        // The bottle arrives at 0.7 seconds, is tipped by 0.8 and is squeezed twice, at 1.1 and
        // 1.5. The blob grows in step with that, to 0.6 and then to full size, with a sound as
        // each spurt begins. Completion waits for 2.6, when the bottle has left; shifting one
        // track means shifting the others.
        var pour = new Clip("Pour")
            .Position(node, (0, default), (0.7f, overHead), (2, overHead), (2.6f, overHead.WithX(4)))
            .Rotation(node, (0.2f, 0), (0.8f, 140), (1.9f, 140), (2.4f, 0))
            .Scale(node, (0.9f, Vector2.One), (1.1f, squeezed), (1.3f, Vector2.One), (1.5f, squeezed), (1.8f, Vector2.One))
            .Scale(blob, (0.9f, 0), (1.2f, 0.6f), (1.4f, 0.6f), (1.7f, 1))
            .Event(0.9f, relay.ShampooSound)
            .Event(1.4f, relay.ShampooSound)
            .Event(2.6f, relay.ShampooComplete);
        // Disabled, so that the pouring does not start by itself when the step appears.
        node.Add(new Animator(pour) { Entry = pour.Name, Enabled = false });
        return step;
    }

    private Node AddSponge(Node step)
    {
        var sponge = step.Tool<ItemDrag>("Sponge", "hair/tools/scrubber", ToolRest + new Vector2(0, -0.6f)).SlidingIn();
        var bubbles = sponge.Node.Bubbles(new(1.2f));
        sponge.Picked += () => bubbles.Show();
        sponge.Dropped += () => bubbles.Hide();
        // This painter adds lather to the soaped hair instead of erasing, with a brush of 440 - 80
        // = 360 pixels. CompleteTool4 fades its sprite to full alpha at the end.
        var painter = new Paint { useTexturePaint = true, overlayArt = Hair("lather"), generatedBrushSize = WideBrush - 80 };
        step.Painter("Soaped hair", Hair("soaped"), painter, "salon/bubbles", order: Layer.Lather)
            .WorkedBy(sponge, salon.CompleteTool4, Crown, HintWidth);
        return step;
    }

    private Node AddShower(Node step)
    {
        step.Sprite("Wet hair", Hair("wet"), order: Layer.Wet);
        step.Painter("Foam", Hair("foam"), Wiping(), "salon/shower", order: Layer.Foam)
            .WorkedBy(step.Shower<ItemDrag>(ToolRest).SlidingIn(), salon.CompleteTool5, Crown, HintWidth);
        // CompleteTool4 passes no finished step to MoveOn, so the lather is removed here. By then
        // the wet hair and the foam, at orders 14 and 15, cover its 13.
        step.Add(new WhenShown(salon.CompleteTool4_1));
        return step;
    }

    private Node AddTowel(Node step)
    {
        var towel = step.Towel<ItemDrag>(ToolRest + new Vector2(0, -0.6f)).SlidingIn();
        step.Sprite("Damp hair", Hair("damp"), order: Layer.Damp);
        // The towel is the pen as well, so the drips vanish along the path on which it dries the
        // hair. They need the towel's node, which is why it is created first.
        step.Sprite("Drips", "hair/wash/drips", ArtPoint(0, 120), Layer.Drips)
            .Node.Add(new HIdeShow { pen = towel.Node, generatedBrushSize = 261 });
        var painter = step.Painter("Wet hair", Hair("wet"), Wiping(), "salon/towel", order: Layer.Wet);
        // CompleteTool6 fades nothing itself, unlike the completions of the sponge and the shower,
        // so the remaining wet hair is faded from here.
        FadeRestWhenDone(painter.WorkedBy(towel, salon.CompleteTool6, Crown, HintWidth));

        // Until now her clean hair was covered, and drawing it would have been wasted.
        painter.onProgressChanged += _ => salon.DefaultHair.Show();
        return step;
    }

    private Node AddDryer(Node step)
    {
        var dryer = step.Tool<ItemDrag>("Dryer", "hair/tools/dryer", ToolRest + new Vector2(-0.6f, 0)).SlidingIn();
        // Hidden until the dryer is picked up; LayserOn and LayserOff then switch the air and its
        // sound together.
        var air = dryer.Node.Sprite("Air", "hair/tools/air", order: ToolOrder).Node.Hide();
        air.Add(new Sway { Drift = new(0.08f, 0), Period = 0.35f });
        dryer.Picked += () => dryer.LayserOn(air);
        dryer.Dropped += () => dryer.LayserOff(air);
        // Paints the same damp hair at the same order as the sprite that the towel step bared, so
        // destroying that step leaves the picture unchanged.
        FadeRestWhenDone(step.Painter("Damp hair", Hair("damp"), Wiping(), "salon/dryer", order: Layer.Damp)
            .WorkedBy(dryer, salon.CompleteTool7, Crown, HintWidth));
        return step;
    }
}
