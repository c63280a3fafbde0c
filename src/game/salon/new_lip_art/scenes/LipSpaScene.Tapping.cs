/*
 * Builds the steam, serum and mask steps of the lip spa, each as nodes with clips whose key times
 * are in seconds. An animator that starts disabled waits for a tap: SecrumTap switches it on, or
 * triggers its second clip. An enabled one, as for the serum's wait and the laying on of the mask,
 * plays when the step is shown. Steam and serum report their end through an event at a clip's last
 * key time; the mask does so through SpriteButton, once it has been pulled away.
 */
using NailGame;
using Quillory.Salon;

namespace NewLipArt;

// The steps that are set off by a tap and then play by themselves.
public sealed partial class LipSpaScene
{
    private const float DropperLean = -68;

    private Node Steam(Node step)
    {
        var dewy = step.Sprite("Dewy lips", "lips/care#steamed", Mouth, order: 1);
        dewy.Alpha = 0;
        var steamer = step.Sprite("Steamer", "lips/steamer", new(0, -3.15f), SalonKit.ToolOrder).Node;
        steamer.Add<PopIn>();
        var steam = step.Child("Steam", new(0, -2.3f)).Add(new ParticleSystem
        {
            Sprites = ["lips/steam"],
            Colors = [Color.White.WithAlpha(0.75f)],
            Rate = 9,
            Duration = 2,
            Lifetime = (1, 1.3f),
            Speed = (1.5f, 2),
            Direction = (62, 118),
            Size = (0.4f, 0.55f),
            EndSize = 2.6f,
            SortingOrder = SalonKit.ToolOrder - 1,
        });

        step.Add(new AudioSource { Clip = Sounds.Get("lips/steam") });
        var relay = step.Add<AnimationFunctionCalls>();
        // The steamer leaves at 2.6 s, after the dewy lips have reached full alpha at 2.4, and the
        // step ends with its exit at 3.3.
        var puff = new Clip("Puff")
            .Event(0, relay.PlayMySound)
            .Event(0, steam.Play)
            .Rotation(steamer, (0, 0), (0.3f, 4), (0.7f, -4), (1.1f, 4), (1.5f, -4), (1.9f, 0))
            .Alpha(dewy, (0.6f, 0), (2.4f, 1))
            .Position(steamer, (2.6f, steamer.Position), (3.3f, steamer.Position.WithX(-Wings)))
            .Event(3.3f, relay.LipTool5AnimatorStop);
        // Disabled, so that the puff waits for the tap on the steamer's spot, which hides itself
        // and so starts it only once.
        var animator = step.Add(new Animator(puff) { Entry = puff.Name, Enabled = false });
        TapSpot(step, "Steamer spot", steamer.Position, new(2)).Add(new SecrumTap { animator = animator });
        return step;
    }

    /// <summary>
    /// Two taps play two clips of one animator. The first enables it and so plays its entry, the
    /// upper lip; the second sends the trigger that leads to the lower lip. There the nourished
    /// look goes on from alpha 0.5, where the first clip leaves it.
    /// </summary>
    private Node Serum(Node step)
    {
        var nourished = step.Sprite("Nourished lips", "lips/care#nourished", Mouth, order: 1);
        nourished.Alpha = 0;
        Vector2 inBottle = new(0, -2.75f), lifted = new(0, -1.8f), left = Mouth + new Vector2(0.25f, 1.2f), right = left.WithX(1.05f);
        // The nozzle is 0.72 below the dropper's position when it is upright. A lean of 68 degrees
        // turns that into about 0.27 down and 0.67 to the side, so the drop has to start from the
        // turned offset.
        var nozzle = new Vector2(0, -0.72f).Rotated(DropperLean);
        var set = step.Child("Serum").Hide();
        set.Add<PopIn>();
        var bottle = set.Sprite("Bottle", "lips/serum", new(0, -3.5f), SalonKit.ToolOrder + 1).Node;
        var dropper = set.Sprite("Dropper", "lips/dropper", inBottle, SalonKit.ToolOrder).Node;
        var drop = set.Sprite("Drop", "lips/drop", order: SalonKit.ToolOrder - 1).Hidden().Node;

        // Both taps are on the bottle: between the two lips the dropper goes back into it, and waits there.
        var animator = set.Add(new Animator { Entry = "Upper lip", Enabled = false });
        Vector2 bottleSpot = new(0, -3.05f), bottleSize = new(1.6f, 2.4f);
        var first = TapSpot(set, "Bottle spot", bottleSpot, bottleSize).Add(new SecrumTap { animator = animator });
        var second = TapSpot(set, "Dropper spot", bottleSpot, bottleSize).Add(new SecrumTap { animator = animator, isNextPart = true });
        // Hidden until the first clip ends at 2.6 s with the dropper back in the bottle, so that
        // the trigger can't come while the upper lip is being treated.
        second.Node.Hide();
        var relay = set.Add<AnimationFunctionCalls>();
        animator.On(SecrumTap.NextPart, to: "Lower lip");
        animator.Add(Drip(new Clip("Upper lip"), left, Mouth.Y + 0.35f)
            .Event(0, first.PlayMySound)
            .Position(dropper, (0, inBottle), (0.35f, lifted), (1, left), (1.8f, left), (2.3f, lifted), (2.6f, inBottle))
            .Rotation(dropper, (0.35f, 0), (1, DropperLean), (1.8f, DropperLean), (2.3f, 0))
            .Alpha(nourished, (1.6f, 0), (2.1f, 0.5f))
            .Event(2.6f, () => second.Node.Show()));
        animator.Add(Drip(new Clip("Lower lip"), right, Mouth.Y - 0.4f)
            .Event(0, first.PlayMySound)
            .Position(dropper, (0, inBottle), (0.35f, lifted), (1, right), (1.8f, right), (2.5f, right.WithX(Wings)))
            .Rotation(dropper, (0.35f, 0), (1, DropperLean))
            .Alpha(nourished, (1.6f, 0.5f), (2.1f, 1))
            .Position(bottle, (1.8f, bottle.Position), (2.5f, bottle.Position.WithX(Wings)))
            .Event(2.5f, relay.LipTool7AnimatorStop));

        var wait = new Clip("Wait").Event(LastToolGone, game.CompleteTool6_1).Event(LastToolGone, () => set.Show());
        step.Add(new Animator(wait) { Entry = wait.Name });
        return step;

        // Over a lip the dropper is squeezed, and a drop falls from it.
        Clip Drip(Clip clip, Vector2 over, float lipY)
        {
            // The dropper hangs over the lip from 1 to 1.8 s. The squeeze starts at 1.1, the drop
            // shows at 1.2 and lands at 1.65, just after the lip's new look begins to fade in at
            // 1.6.
            const float at = 1.1f;
            var from = over + nozzle;
            return clip
                .Scale(dropper, (at, Vector2.One), (at + 0.12f, new Vector2(1.12f, 0.92f)), (at + 0.3f, Vector2.One))
                .Active(drop, (0, false), (at + 0.1f, true), (at + 0.55f, false))
                .Eased(Ease.InQuad)
                .Position(drop, (at + 0.1f, from), (at + 0.55f, from.WithY(lipY)))
                .Eased(Ease.InOutSine)
                .Event(at + 0.55f, () =>
                {
                    Audio.Play(Sounds.Get("lips/drip"));
                    Kit.Sparkle(from.WithY(lipY), 0.4f, chime: false);
                });
        }
    }

    private static Node Mask(Node step)
    {
        // Shown at 2.1 s, when the mask has settled over the mouth, so that pulling it away
        // uncovers soft lips and gel and not the nourished lips it was laid on.
        var afterwards = step.Child("Under the mask").Hide();
        afterwards.Sprite("Soft lips", "lips/care#soft", Mouth, order: 1);
        afterwards.Sprite("Gel", "lips/gel", Mouth, order: 2);
        var mask = step.Sprite("Mask", "lips/mask", new(Wings, Mouth.Y), order: 3).Node;
        mask.Add(new AudioSource { Clip = Sounds.Get("lips/peel") });
        // Hidden until the mask lies still, so that a tap can't start SpriteButton's slide while
        // this clip is moving the same node.
        var spot = TapSpot(step, "Mask spot", Mouth, new(2.8f, 1.8f)).Hide();
        spot.Add(new SpriteButton { LIPMASK = mask });

        var lay = new Clip("Lay on")
            .Position(mask, (0.5f, mask.Position), (1.3f, Mouth))
            .Scale(mask, (1.1f, 1.2f), (1.5f, 1), (1.8f, 1.05f), (2.1f, 1))
            .Event(1.4f, () => Audio.Play(Sounds.Get("salon/pat")))
            .Event(2.1f, () => afterwards.Show())
            .Event(2.1f, () => spot.Show());
        step.Add(new Animator(lay) { Entry = lay.Name });
        return step;
    }

    /// <summary>An unseen spot to tap, with a hand that taps it for as long as it is there.</summary>
    private static Node TapSpot(Node parent, string name, Vector2 at, Vector2 size)
    {
        var spot = parent.Child(name, at);
        spot.Add(new BoxCollider { Size = size, IsTrigger = true });
        spot.HintHand().Tap(new Spot(spot, new(0.2f, -0.15f)));
        return spot;
    }
}
