/*
 * Builds the nine care steps, from mud to blended foundation, and stores each in one of the
 * manager's tool fields. AddCareSteps creates a node on the girl per step and passes it to a
 * builder, which fills it and returns the same node. Rinse, mask and towel pair a dragged tool
 * with a painter that calls the manager when the work is done, while the foam is faded in by an
 * animated massage. It relies on the girl node existing, so it runs from Build, after the
 * constructor.
 */
using Quillory.Salon;
using static Quillory.Salon.SalonKit;

namespace MakeoverSalon;

// Cleaning her face: mud, stray hairs and pimples; foam, rinse, clay mask and towel; foundation.
public sealed partial class MakeoverScene
{
    private const int FaceBrush = 230;

    /// <summary>
    /// The massage fades this picture in and the rinse erases it, both on the Care layer, so the
    /// foam seems to carry over from one step to the next. Mask is shared in the same way by the
    /// brush and the towel.
    /// </summary>
    private static readonly Sprite Foam = "makeover/care/foam";
    private static readonly Sprite Mask = "makeover/care/mask";

    /// <summary>Where the hint holds for the foam: on her cheek, clear of the hands that come up to massage.</summary>
    private static readonly Vector2 FoamedCheek = ArtPoint(-150, 150);

    private void AddCareSteps()
    {
        // The cucumbers hang on the girl herself and not on a step, so hiding a step does not take
        // them away.
        salon.eyeLit1 = girl.Sprite("Cucumber", "makeover/care/cucumber", FirstEye, Layer.Cucumbers).Node.Hide();
        salon.eyeLit2 = girl.Sprite("Cucumber", "makeover/care/cucumber", SecondEye, Layer.Cucumbers).Node.Hide();
        salon.tool1 = AddMud(girl.Child("Wipe off the mud"));
        salon.tool2 = AddStrayHairs(girl.Step("Pluck the stray hairs"));
        salon.tool3 = AddPimples(girl.Step("Patch the pimples"));
        salon.tool4 = AddMassage(girl.Step("Work up a foam"));
        salon.tool5 = AddRinse(girl.Step("Rinse"));
        salon.tool6 = AddClayMask(girl.Step("Brush on the mask"));
        salon.tool7 = AddTowel(girl.Step("Wipe off the mask"));
        salon.tool8 = AddFoundationDabs(girl.Step("Dab on foundation"));
        salon.tool9 = AddBlending(girl.Step("Blend it in"));
        PrepareInTurn(salon.tool4, salon.tool5, salon.tool6, salon.tool7);
    }

    private static Node AddMassage(Node step)
    {
        var massage = step.Add(new TouchPlayPauseFade_Once
        {
            cream = [.. Dabs.Places.Select(place => step.Sprite("Cream", "makeover/care/cream", place, Layer.Care).Node)],
            fadeSprite = step.Sprite("Foam", Foam, order: Layer.Care),
            fadeInDuration = 3,
            hand1 = Hand(ArtPoint(-290, 400)),
            hand2 = Hand(ArtPoint(290, 400)),
            handTransform = step.Child("Swiping fingertip", FoamedCheek),
            Particals = step.Bubbles(new(2.8f)),
        });
        massage.hint = step.HintHand().Hold(massage.handTransform);
        // The foam starts invisible, since the massage is what brings it in.
        massage.fadeSprite!.Alpha = 0;
        step.Add(new AudioSource { Clip = Sounds.Get("salon/bubbles"), Loop = true });

        var (reach, rub) = (new Clip("Reach") { Next = "Rub" }, new Clip("Rub") { Loop = true }.Eased(Ease.Linear));
        foreach (var hand in new[] { massage.hand1, massage.hand2 })
        {
            // SideOf gives -1 or 1 for x, so the hand that starts at x -290 gets the circle
            // mirrored to the left cheek. It reads the hand's starting position, so it must run
            // before the hand is moved.
            Vector2 Place(float x, float y) => ArtPoint(x, y) * SideOf(hand.LocalPosition);
            Vector2[] circle = [Place(190, 250), Place(235, 200), Place(200, 150), Place(155, 200)];
            reach.Position(hand, (0, hand.LocalPosition), (0.3f, circle[0]));
            // Keys 0 to 16, 0.15 seconds apart, make four rounds in 2.4 seconds. Key 16 falls on
            // circle[0] again (16 % 4 = 0), which is also where Reach ends, so neither the
            // handover nor the loop makes the hand jump.
            rub.Position(hand, [.. Enumerable.Range(0, 17).Select(key => (key * 0.15f, circle[key % circle.Length]))]);
        }

        // With a speed of 0 the hands wait at the first frame of Reach until the speed is raised.
        massage.animator = step.Add(new Animator(reach, rub.Event(1.6f, massage.CreamFalse)) { Entry = reach.Name, Speed = 0 });
        return step;

        Node Hand(Vector2 at)
        {
            var hand = step.Sprite("Hand", ToolArt("hand"), at, ToolOrder).Node;
            (hand.Scale, hand.LocalRotation) = (SideOf(at) * 0.85f, 18 * MathF.Sign(at.X));
            return hand;
        }
    }

    private Node AddRinse(Node step)
    {
        var shower = Rack(step).Shower<ItemDrag>(PortraitSalon.ToolRest).SlidingIn();
        step.Painter("Foam", Foam, new Paint { eraser = true, generatedBrushSize = FaceBrush }, "salon/shower", order: Layer.Care)
            .WorkedBy(shower, salon.Tool5Complete);
        return step;
    }

    private Node AddClayMask(Node step)
    {
        var brush = Rack(step).Tool<ItemDrag>("Mask brush", ToolArt("mask-brush"), PortraitSalon.ToolRest).SlidingIn();
        // The brush is 180 wide, and a flow of 1 lays the clay on far more strongly than the
        // make-up painters do with their flows below 0.1.
        var clay = step.Painter("Mask", Mask, FadingIn(FaceBrush - 50, flow: 1, Mask), "salon/cream", order: Layer.Care);

        // The towel's step brings a mask of its own to wipe away.
        clay.WorkedBy(brush, salon.Tool6Complete).onProgressChanged += _ => clay.Node.Hide();
        return step;
    }

    private Node AddTowel(Node step)
    {
        var towel = Rack(step).Towel<ItemDrag>(PortraitSalon.ToolRest + new Vector2(0, -0.6f)).SlidingIn(delay: 1.2f);
        step.Painter("Mask", Mask, new Paint { eraser = true, generatedBrushSize = FaceBrush }, "salon/towel", order: Layer.Care)
            .WorkedBy(towel, salon.Tool7Complete);
        return step;
    }

    /// <summary>
    /// Without a design the overlay stays null, which suits painters whose design comes from a tray
    /// later.
    /// </summary>
    private static Paint FadingIn(int brushSize, float flow, Sprite? design = null) =>
        new() { fadeIn = true, useTexturePaint = true, overlayArt = design, generatedBrushSize = brushSize, flow = flow };
}
