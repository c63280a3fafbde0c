/*
 * Builds the make-up steps, most of them as a tray of designs plus a step in which the chosen
 * design is applied. The step's nodes are made before its tray, because Picker hands them to the
 * tray's items. Shadow, liner, brows, lipstick and blush are painted with a dragged pen, lashes
 * are brushed on by a timed clip, and lenses are dragged to a spot on each eye. Painters and the
 * lash clip report their end to the manager, which is also where every step and tray is stored.
 */
using Quillory.Salon;
using Quillory.Shell;
using static Quillory.Salon.SalonKit;

namespace MakeoverSalon;

// Making her up: eye shadow, eyeliner, brows, lashes, lenses, lipstick and blush.
public sealed partial class MakeoverScene
{
    /// <summary>The pens' racks are so small, and so low, that the controller's places for a pen lie on the counter.</summary>
    private const float PenRackScale = 0.5f;

    private static readonly Vector2 PenRack = new(0, -1.4f);
    private static readonly Vector2 BrowPenRack = new(0, -0.5f);
    /// <summary>
    /// Given in the rack's space: at half scale under PenRack it comes to (0.9, -2.25) in the step,
    /// since 1.8 * 0.5 = 0.9 and -1.4 - 1.7 * 0.5 = -2.25.
    /// </summary>
    private static readonly Vector2 PenOnCounter = new(1.8f, -1.7f);

    /// <summary>The cheek on the brush's side, in the blush painter's space: a hand that rubs there stays off her chin.</summary>
    private static readonly Vector2 BrushedCheek = ArtPoint(150, -30);

    /// <summary>An empty canvas for a design that is yet to be picked.</summary>
    private static Sprite Bare(float width, float height) => Art.Get("salon/blank").Crop(0, 0, width, height);

    private static ItemDrag Pen(Node step, string name, Vector2 rack)
    {
        var pen = Rack(step, rack, PenRackScale).Tool<ItemDrag>(name, ToolArt(name), MakeoverSalonManager.PenAway);
        // Doubling the pen cancels the rack's half scale, so only its places shrink and not its
        // picture.
        pen.Node.Scaled(1 / PenRackScale);
        return pen;
    }

    private void AddMakeupSteps()
    {
        AddEyeShadow();
        AddEyeliner();
        AddBrows();
        AddLashes();
        AddLenses();
        AddLipstick();
        AddBlush();
    }

    private void AddEyeShadow()
    {
        salon.tool11 = girl.Step("Eye shadow");
        var (left, right) = EyePainters(salon.tool11, "shadow-brush", "salon/brush", Layer.Skin, salon.Tool11Complete);
        // The lids go along with the painters, so that an item can reach the closed eyes as well
        // as the open ones.
        salon.tool10 = Picker("eye-shadow", item => item.EyeShadow(), left, right, first.Lid, second.Lid);
    }

    private void AddEyeliner()
    {
        salon.tool13 = girl.Step("Eyeliner");
        var (left, right) = EyePainters(salon.tool13, "eyeliner", "salon/pencil", Layer.Liner, salon.Tool13Complete);
        // Ties each liner to the open part of its own eye, which blinking swaps for the lid.
        left.Add(new OpenEyeMakeup(first.Open));
        right.Add(new OpenEyeMakeup(second.Open));
        salon.tool12 = Picker("eyeliner", item => item.EyeLiner(), left, right);
    }

    /// <summary>One pen paints both eyes. The second eye's painter waits until the first is done.</summary>
    private (Node Left, Node Right) EyePainters(Node step, string penName, string sound, int order, Action done)
    {
        var pen = Pen(step, penName, PenRack);
        // Both painters share the pen but report differently: the first eye calls OtherSide, and
        // only the second calls the callback that ends the step.
        var (left, right) = (OnEye(FirstEye, salon.OtherSide), OnEye(SecondEye, done));
        right.Enabled = false;
        // The first child of the second painter was hidden in OnEye, and progress on the first eye
        // brings it out.
        left.onProgressChanged += _ => right.Node[0].Show();
        return (left.Node, right.Node);

        Paint OnEye(Vector2 eye, Action painted)
        {
            var painter = step.Painter("Eye", Bare(300, 300), FadingIn(170, flow: 0.055f), sound, eye, order);
            painter.WorkedBy(pen, painted, ArtPoint(0, -76), hintWidth: 260).Node[0].Hide();
            return painter;
        }
    }

    private void AddBrows()
    {
        var step = salon.tool15 = girl.Step("Brows");
        // One canvas, centred between the brows, spans both of them, so there is no second painter
        // to wait for as there is with the eyes.
        var brows = step.Painter("Brows", Bare(560, 180), FadingIn(170, flow: 0.06f), "salon/pencil", BrowLine, Layer.Brows);
        brows.WorkedBy(Pen(step, "brow-pencil", BrowPenRack), salon.Tool15Complete, hintWidth: 380).Node[0].Hide();
        salon.tool14 = Picker("brows", item => item.EyeBrows(), brows.Node);
    }

    private void AddLashes()
    {
        var step = salon.tool17 = girl.Step("Lashes");
        var away = MakeoverSalonManager.PenAway;
        var wand = step.Sprite("Mascara", ToolArt("mascara"), away, ToolOrder).Node;
        var relay = step.Add<AnimationFunctionCalling>();
        step.Add(new AudioSource { Clip = Sounds.Get("salon/flutter") });

        var clip = new Clip("Brush the lashes");
        // BrushLashes appends to this list, so the first eye has to be handled before the second
        // to keep the times rising: 0.7 to 1.6 seconds, then 2 to 2.9.
        List<(float, Vector2)> path = [(0, away)];
        var (left, right) = (BrushLashes(FirstEye, from: 0.7f), BrushLashes(SecondEye, from: 2));
        // The last key closes the second eye's strokes, so the step completes at 2.9 seconds. The
        // event follows by itself if the strokes are retimed.
        clip.Position(wand, [.. path]).Event(path[^1].Item1, relay.Tool17Complete);
        step.Add(new Animator(clip) { Entry = clip.Name, Enabled = false });
        // The step itself travels in the lidLeft slot, although it is no lid.
        salon.tool16 = Picker("lashes", item => item.ApplyeyesEyelashes(), left, right, step);

        Node BrushLashes(Vector2 eye, float from)
        {
            var lashes = step.Sprite("Lashes", null, eye, Layer.Liner);
            (lashes.Node.Scale, lashes.Alpha) = (SideOf(eye), 0);
            lashes.Node.Add(new OpenEyeMakeup(first.Open));
            for (var flick = 0; flick < 7; flick++)
            {
                // Art y grows downwards, so even flicks sit at -50 and odd ones higher, at -110,
                // while x creeps from 0 to 36. Seven flicks take 6 * 0.15 = 0.9 seconds, the same
                // time in which the lashes fade in below.
                path.Add((from + (flick * 0.15f), eye + ArtPoint(flick * 6, flick % 2 == 0 ? -50 : -110)));
            }

            clip.Alpha(lashes, (from, 0), (from + 0.9f, 1)).Event(from, relay.SoundCall);
            return lashes.Node;
        }
    }

    private void AddLenses()
    {
        var step = salon.tool19 = girl.Step("Lenses");
        // Starts without clips; each call of LensFor adds one, under the state name it is given.
        var animator = step.Add(new Animator { Enabled = false });
        var (left, goingInLeft) = LensFor(FirstEye, "Lense", 2, relay => relay.EyeLenseChange(first.Iris));
        var (right, goingInRight) = LensFor(SecondEye, "EyeLashesAnimation1", 1.5f, relay => relay.EyeLenseChange1(second.Iris));
        // The lenses that go in use the two lid slots, and the empty icons argument lets the tray
        // show the very pictures that are applied.
        salon.tool18 = Picker("lenses", item => item.ApplyEyeBalls(), left, right, goingInLeft, goingInRight, icons: "");

        // The spot is the first child and the lens that goes in the second: the relay and the spot count on that.
        (Node Carried, Node GoingIn) LensFor(Vector2 eye, string state, float seconds, Action<AnimationFunctionCalling> inPlace)
        {
            var group = step.Child("Eye", eye);
            var spot = group.Step("Spot");
            var goingIn = group.Sprite("Going in", null, order: Layer.Liner).Node.Hide();
            var relay = goingIn.Add<AnimationFunctionCalling>();
            goingIn.Add(new AudioSource { Clip = Sounds.Get("salon/dab") });
            var settle = new Clip("Settle").Scale(goingIn, (0, 0.6f), (0.35f, 1.2f), (0.6f, 1)).Event(0, relay.SoundCall);
            // The iris changes at 0.8 seconds, just after the lens has settled at 0.6.
            goingIn.Add(new Animator(settle.Event(0.8f, () => inPlace(relay))) { Entry = settle.Name });

            var lens = group.Sprite("Lens", null, new(4, -1.45f), ToolOrder + 1, scale: 0.6f).Node.Hide();
            var wand = lens.Sprite("Wand", ToolArt("lens-wand"), order: ToolOrder);
            // The wand's bounds set where the tool can be grabbed, not those of the lens, which
            // has no picture until one is picked.
            var tool = lens.AsTool<ItemDrag>(wand.LocalBounds);
            // The spot waits for the tip of this eye's own tool, so the other eye's lens does not
            // count here.
            var drop = AddSpot(spot, new DropFalse { eyeBalls = true, otherCollider = AddTip(tool, 0.8f) }, "salon/dab");
            spot.HintHand().Drag(tool.Grip(), GripOverSpot.Add(spot, tool, drop));
            animator.Add(new Clip(state).Eased(Ease.OutCubic)
                .Position(lens, (0, lens.LocalPosition), (seconds, new(0.7f, -1.45f)))
                .Event(0, () => lens.Show()));
            return (lens, goingIn);
        }
    }

    private void AddLipstick()
    {
        var step = salon.tool20 = girl.Step("Lipstick");
        var lipstick = Pen(step, "lipstick", PenRack);
        // Lipstick has no tray, so the pen is put on the counter at once instead of waiting out of
        // sight at PenAway.
        lipstick.Node.LocalPosition = PenOnCounter;
        var coat = Art.Get("makeover/lipstick-coat");
        step.Painter("Lips", coat, FadingIn(200, flow: 0.017f, coat), "salon/cream", ArtPoint(0, 222), Layer.Skin)
            .WorkedBy(lipstick.SlidingIn(), salon.Tool20Complete, hintWidth: 150);
    }

    private void AddBlush()
    {
        var step = salon.tool21 = girl.Step("Blush");
        var brush = Pen(step, "blush-brush", PenRack);
        // The clip starts from wherever the pen stands now, which is PenAway, so it has to be
        // built before anything moves the brush.
        var enter = new Clip("Enter").Eased(Ease.OutCubic).Position(brush.Node, (0, brush.Node.LocalPosition), (0.7f, PenOnCounter));
        enter.Event(0.7f, step.Add<AnimationFunctionCalling>().AnimatorDisable);
        step.Add(new Animator(enter) { Entry = enter.Name, Enabled = false });
        step.Painter("Cheeks", Bare(620, 240), FadingIn(260, flow: 0.035f), "salon/powder", ArtPoint(0, 140), Layer.Skin)
            .WorkedBy(brush, salon.Tool21Complete, BrushedCheek, hintWidth: 220).Node[0].Hide();
        // Blush items get no nodes, so their left, right and lid slots stay null.
        salon.tool22 = Picker("blush", item => item.BlushApply());
    }
}
