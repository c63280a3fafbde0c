using Quillory.Salon;
using Quillory.Shell;
using static Quillory.Salon.SalonKit;

namespace MakeoverSalon;

// The steps in which a tool is taken from spot to spot.
public sealed partial class MakeoverScene
{
    private const float TreatSeconds = 0.7f;

    private static readonly Blemish Mud = new("mud", [(-178, 158), (96, -222), (190, 128), (-196, -96)]);
    private static readonly Blemish StrayHairs = new("stray-hair", [(-92, -176), (186, -170), (34, -104), (-206, -152)]);
    private static readonly Blemish Pimples = new("pimple", [(-40, -236), (128, 214), (-116, 236), (-92, 122)]);
    private static readonly Blemish Dabs = new("dab", [(-184, 146), (184, 146), (0, -214)]);

    private static Node AddMud(Node step)
    {
        AddTreatedSpots(step, Mud, "cotton-pad", "salon/wipe", spot => spot.CallAfterAnimation1);
        ShowWaiting(step, StrayHairs, Pimples);
        return step;
    }

    private static Node AddStrayHairs(Node step)
    {
        AddTreatedSpots(step, StrayHairs, "tweezers", "salon/pluck", spot => spot.CallAfterAnimation2);
        ShowWaiting(step, Pimples);
        return step;
    }

    private static Node AddPimples(Node step)
    {
        AddTreatedSpots(step, Pimples, "spot-pen", "salon/dab", spot => spot.CallAfterAnimation3, leaves: "makeover/care/patch");
        return step;
    }

    private static Node AddFoundationDabs(Node step)
    {
        var targets = Dabs with { Name = "target" };
        foreach (var spot in AddTreatedSpots(step, targets, "foundation", "salon/squirt", spot => spot.CallAfterAnimation8, Dabs.Art))
        {
            // These spots show and move whatever they wait for, so it has to be the whole tool and not just its tip.
            spot.otherCollider = spot.otherCollider!.Parent;
        }

        return step;
    }

    private static Node AddBlending(Node step)
    {
        var blotches = step.Sprite("Blotches", Face("blotches"), order: Layer.Skin).Node;
        var sponge = Rack(step).Tool<ItemDrag>("Sponge", ToolArt("sponge"), PortraitSalon.ToolRest).SlidingIn();
        sponge.Picked += sponge.ScalseUp;
        sponge.Dropped += sponge.ScalseDown;
        foreach (var place in Dabs.Places)
        {
            var dab = step.Sprite("Dab", Dabs.Art, place, Layer.Care).Node;
            var spot = new DropFalse { foundationApply = true, otherCollider = sponge.Node, foundationFace = blotches };
            AddSpot(dab, spot, "salon/pat");
        }

        step.Add(new SpotHint(step.HintHand(), sponge));
        return step;
    }

    /// <summary>What a later step will treat is on her face from the start.</summary>
    private static void ShowWaiting(Node step, params Blemish[] blemishes)
    {
        foreach (var blemish in blemishes)
        {
            foreach (var place in blemish.Places)
            {
                step.Sprite($"Waiting {blemish.Name}", blemish.Art, place, Layer.Brows);
            }
        }
    }

    /// <summary>Spots at which a double of the tool goes to work for a moment, while the blemish shrinks away.</summary>
    private static List<DropFalse> AddTreatedSpots(
        Node step, Blemish blemish, string toolName, string sound, Func<DropFalse, Action> counted, Sprite? leaves = null)
    {
        var tool = Rack(step).Tool<ItemDrag>(toolName, ToolArt(toolName), PortraitSalon.ToolRest).SlidingIn();
        var tip = AddTip(tool, 0.5f);
        List<DropFalse> spots = [];
        foreach (var place in blemish.Places)
        {
            var node = step.Child(blemish.Name, place);
            var spot = AddSpot(node, new DropFalse { falseOnly = true, otherCollider = tip }, sound);
            var picture = node.Sprite("Blemish", blemish.Art, order: Layer.Care).Node;
            var result = node.Sprite("Result", leaves, order: Layer.Care, scale: 0).Node;
            var busy = node.Sprite("Busy tool", ToolArt(toolName), order: ToolOrder).Node.Hide();
            var treat = new Clip("Treat")
                .Active(busy, (0, true), (TreatSeconds, false))
                .Track(() => busy.WorldScale.X, size => busy.Scaled(size / node.WorldScale.X), (0, 1), (0.3f, 0.9f), (0.6f, 1))
                .Rotation(busy, (0, 0), (0.15f, 14), (0.3f, -12), (0.45f, 14), (0.6f, -8), (TreatSeconds, 0))
                .Scale(picture, (0.1f, 1), (0.55f, 0))
                .Scale(result, (0.25f, 0), (0.55f, 1.15f), (TreatSeconds, 1))
                .Event(TreatSeconds - 0.1f, () => Kit.Sparkle(node, 0.5f, chime: false))
                .Event(TreatSeconds, counted(spot));
            node.Add(new Animator(treat) { Entry = treat.Name, Enabled = false });
            spots.Add(spot);
        }

        step.Add(new SpotHint(step.HintHand(), tool));
        return spots;
    }

    /// <summary>The part of a tool that spots wait for. It lies behind the tool, so a touch still grabs the tool itself.</summary>
    private static Node AddTip(ItemDrag tool, float size)
    {
        var tip = tool.Node.Child("Tip");
        tip.LocalZ = 1;
        tip.Add(new BoxCollider { Size = new(size), IsTrigger = true });
        return tip;
    }

    private static DropFalse AddSpot(Node node, DropFalse spot, string sound)
    {
        // Behind the tool, which may come to rest over it.
        node.LocalZ = 1;
        node.Add(new BoxCollider { Size = new(0.15f), IsTrigger = true });
        node.Add(new AudioSource { Clip = Sounds.Get(sound) });
        return node.Add(spot);
    }

    /// <summary>Something that is on her face in several places, given in the units of her drawings.</summary>
    private sealed record Blemish(string Name, (float X, float Y)[] Points)
    {
        public Sprite Art => $"makeover/care/{Name}";

        public IEnumerable<Vector2> Places => Points.Select(point => ArtPoint(point.X, point.Y));
    }
}
