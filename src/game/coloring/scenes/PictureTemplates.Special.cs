/*
 * Builds the picture that is uncovered instead of painted. A white copy lies over the usual sheet,
 * and above it a coloured copy that is drawn only inside masks. As the wand moves,
 * PenDrawingWithCollider places RevealDot masks under "Dots", and each lets a disc of colour
 * through.
 */
namespace Quillory.Hueloom;

// The special picture, which a magic wand uncovers.
public static partial class PictureTemplates
{
    /// <summary>
    /// At its starting scale of 0.5 the disc is 115 units of art wide, and the collider's radius is
    /// 54, just inside the disc's 57.5.
    /// </summary>
    private static readonly Template RevealDot = new("dummyTexture", dot =>
    {
        dot.Scaled(0.5f).Add(new SpriteMask { Sprite = "ui/circle", Size = new(230 * Easel.Unit), IsDisc = true });
        dot.Add(new CircleCollider { Radius = 108 * Easel.Unit, IsTrigger = true });
    });

    /// <summary>Blank until the wand's dots let the colours through.</summary>
    public static void Special(Node root, Picture picture)
    {
        var character = Sheet(root, picture);
        root.Sprite("Blank", Art.Get(picture.Art).With("paint", Color.White), order: Easel.PaintOrder);
        var reveal = root.Child("Reveal");
        // The group lifts the coloured copy and its dots to the ink's order, above the blank at
        // PaintOrder.
        reveal.Add(new SortingGroup { SortingOrder = Easel.InkOrder });
        var coloured = reveal.Sprite("Coloured", picture.Art);
        coloured.Masking = Masking.Inside;

        // The character's Ereaser slot holds the whole wand here, where a level puts its rubber or
        // null.
        var tool = character.Ereaser = root.Child("Magic pen").Hide();
        tool.Layer = Easel.PenLayer;
        var wand = tool.Child("Wand", ArtRoom.PenParking);
        wand.Sprite("Model", "coloring/pens/wand", scale: ArtRoom.PenScale).Node.LocalRotation = ArtRoom.PenLean;
        wand.Add(new AudioSource { Clip = Sounds.Get("coloring/spray"), Loop = true });
        wand.Add(new DragObjectAnywhere { pos = root.Child("Rest"), smoothSpeed = 25 });

        var spray = wand.Stars("Spray", 0.6f).Hidden();
        (spray.Burst, spray.Rate, spray.Loop, spray.Duration) = (0, 30, true, 1);
        var finish = root.Stars("Finish", 2).Hidden();
        finish.Node.Add(new AudioSource { Clip = Sounds.Get("common/sparkle"), PlayOnEnable = true });
        // Dots at least 50 units apart are closer than a dot is wide, so neighbours overlap and a
        // stroke has no gaps.
        var drawing = wand.Add(new PenDrawingWithCollider
        {
            nipPosition = wand,
            drawingPrefab = RevealDot,
            MaskParent = reveal.Child("Dots"),
            coloredSprite = coloured,
            SprayParticle = spray.Node,
            particals = finish.Node,
            myParent = tool,
            minDistance = 50 * Easel.Unit,
            maxScale = 1,
            spreadSpeed = 0.25f,
            count = picture.RevealDots,
        });

        wand.Add(new RevealHint(tool.HintHand().Scribble(root, width: 420), drawing));
    }
}
