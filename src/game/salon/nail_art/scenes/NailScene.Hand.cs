/*
 * Builds the hand with its nails, their click handlers and two zoom clips for each finger. A click
 * makes NailClick play the clip named after the finger, whose closing event hands the nail to the
 * working finger; the clip with "1" appended later takes the hand back. Other classes reach nails,
 * paint and decorations by child index, so the order in which nodes are added here matters. The
 * painting controls must be built first, because the click handlers take them and the colour
 * picker from there.
 */
namespace NailGame;

// The hand with its five nails, and its zooms.
public sealed partial class NailScene
{
    private const float ZoomSeconds = 0.8f;

    /// <summary>Where an opened nail is shown at its full size.</summary>
    private static readonly Vector2 WorkingNail = new(0, 230);

    /// <summary>Each nail's place, lean and scale on the picture of the hand.</summary>
    private static readonly (string Name, FingerName Finger, Vector2 At, float Lean, float Scale)[] Nails =
    [
        ("thumb", FingerName.Thumb, new(-397, 110), 38, 0.27f),
        ("index", FingerName.IndexFinger, new(-186, 592), 12, 0.242f),
        ("middle", FingerName.MiddleFinger, new(26, 668), 1.5f, 0.25f),
        ("ring", FingerName.RingFinger, new(239, 597), -10, 0.242f),
        ("small", FingerName.SmallFinger, new(418, 394), -23, 0.206f),
    ];

    private (Node Ring, Node Bracelet, Node Sleeve) AddHand(Node paintingControls)
    {
        var node = game.hand;
        var transfer = node.Add<ScroolingControllerWork>();
        var zooms = node.Add(new Animator { Enabled = false });
        // The nails go in before anything else, so they are the hand's children 0 to 4, where
        // NailSelection looks for them.
        game.fingerList = [.. Nails.Select(nail => Nail(nail.Name, nail.At, nail.Lean, nail.Scale))];

        var extras = node.Box("Extras");
        // A copy, since fingerList is shuffled and loses each finger as it opens, while all five
        // buttons must stay within reach.
        hand.NailButton = [.. game.fingerList];
        hand.indication = [.. Nails.Select(nail => extras.Picture("Hint", "ui/ring", nail.At, new(200)).Node.Pulsing(0.2f).Hide())];
        node.Add(hand);
        foreach (var (index, (_, finger, at, lean, scale)) in Nails.Index())
        {
            var click = game.fingerList[index].Add(Finger(paintingControls));
            (click.fingerName, click.myIndication) = (finger, hand.indication[index]);
            // Disabled until NailButtonActive, so no nail opens before its shape is chosen.
            click.Node.Add(new Button { Enabled = false, Sound = null, Clicked = () => click.ClickNail(finger.ToString()) });
            // Just the way in carries the event: the nail changes parent once the zoom has ended,
            // and the way back has nothing to hand over.
            zooms.Add(Zoom($"{finger}", at, lean, scale, from: 0, to: 1).Event(ZoomSeconds, transfer.HandAnimation));
            zooms.Add(Zoom($"{finger}1", at, lean, scale, from: 1, to: 0));
        }

        // The manager looks for the done button through the working finger's NailClick, so it is
        // set here and not on the hand's nails.
        game.finger.Add(Finger(paintingControls)).NextFingerDoneButton = paintingControls.Find("Done");
        var ring = extras.Plate("Ring", null, new(184, 284), new(168, 132));
        (ring.Enabled, ring.Node.LocalRotation) = (false, -10);
        var bracelet = extras.Plate("Bracelet", null, new(54, -400), new(424, 200)).Hidden();
        return (ring.Node, bracelet.Node, extras.Plate("Sleeve", "nails/sleeve", new(0, -920)).Node);
    }

    private NailClick Finger(Node paintingControls) =>
        new() { hand = game.hand, mainUICanvas = paintingControls, ColorPalet = game.ColorPalet, nextToRing = game.step3 };

    /// <summary>From the back: the bare nail, its paint, its decorations, and its shine with the outline.</summary>
    private Node Nail(string name, Vector2 at, float lean, float scale)
    {
        // NextAutoCome finds the finger by this node name, so a name missing from its switch would
        // stop the automatic opening.
        var nail = game.hand.Image(name, $"nails/shapes/{Shapes[0]}#nail", at).Node.Scaled(scale);
        nail.LocalRotation = lean;
        nail.Add(new AudioSource { Clip = Sounds.Get("common/whoosh") });

        // Shine, paint and decorations must be added in this order, as children 0, 1 and 2. What
        // covers what is set by the sorting orders instead: paint 1, decorations 4, shine 6. On
        // the end screen the paint gains 2 and, at 3, still lies under the decorations.
        var shine = nail.Plate("Shine", $"nails/shapes/{Shapes[0]}#shine");
        (shine.SortingLayer, shine.SortingOrder) = (SortingLayer.Default, 6);

        var paint = nail.Sprite("Paint", null, order: 1, scale: Sprite.DefaultPixelsPerUnit).Hidden();
        paint.SortingLayer = SortingLayer.Default;
        // Must be the paint's first child: SetUpPainter gives child 0 the bare nail as its mask.
        paint.Node.Child("Mask").Add<SpriteMask>();
        paint.Node.Add(new AudioSource { Clip = Sounds.Get("nails/polish") });
        paint.Node.Add(new Paint { generatedBrushSize = 220, spacingFraction = 0.08f, autoFill = false });

        var outline = nail.Plate("Decorations", null);
        // The picture stays off, but SetUpPainter still sizes it to the bare nail, and that
        // rectangle is the limit for dragging.
        outline.Enabled = false;
        outline.Node.Add(new SortingGroup { SortingLayer = SortingLayer.Default, SortingOrder = 4 });
        outline.Node.Add<CutToNail>();
        // Sticker first, gem second: Decorate picks them by slot 0 and 1.
        Slot(outline.Node, "Sticker", y: 70, scale: 1.5f);
        Slot(outline.Node, "Gem", y: -130, scale: 1.1f);
        return nail;
    }

    private static void Slot(Node decorations, string name, float y, float scale)
    {
        var slot = decorations.Plate(name, null, new(0, y));
        slot.Enabled = false;
        // The padding narrows the vertical range at both ends. In a nail from -200 to 200, a gem
        // from -50 to 50 can move between -80 and 80.
        slot.Node.Scaled(scale).Add(new UIDragWithinMask { Enabled = false, padding = new(0, 70) });
    }

    /// <summary>Turns and enlarges the hand about one nail, until that nail stands upright where the working finger has it.</summary>
    private Clip Zoom(string state, Vector2 nail, float lean, float scale, float from, float to)
    {
        var node = game.hand;
        // Taken once, when the clip is built: zooming out brings the hand back to where it stood
        // then.
        var resting = node.LocalPosition + nail;
        return new Clip(state).Track(() => 0f, Pose, (0, from), (ZoomSeconds, to));

        void Pose(float zoom)
        {
            // At zoom 1 the thumb's 0.27 makes the hand 1 / 0.27, about 3.7 times as large, so the
            // nail reaches full size, and a turn of -38 cancels its lean. The power makes equal
            // steps of zoom enlarge by equal factors; halfway it is about 1.92.
            node.Scaled(MathF.Pow(scale, -zoom)).LocalRotation = -lean * zoom;
            // The nail's wanted place minus its offset within the hand gives the hand's place. The
            // offset depends on the scale and rotation, so both must be set before this.
            node.LocalPosition = Vector2.Lerp(resting, WorkingNail, zoom) - (nail * node.Scale).Rotated(node.LocalRotation);
        }
    }
}
