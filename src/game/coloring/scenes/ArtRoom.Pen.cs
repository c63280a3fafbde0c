/*
 * Builds the pen and returns the PenControl that the room's constructor hands to the level. The
 * nodes are nested as Lift, Tilt, Swing and Grip, so that moving, tilting, swinging and the fixed
 * lean each have a transform of their own and do not overwrite one another. All the pen models
 * hang under Grip and share these movements.
 */
namespace Quillory.Hueloom;

// The pen, with all its models.
public sealed partial class ArtRoom
{
    public const float PenScale = 0.8f;
    public const float PenLean = -32;

    /// <summary>Out of sight from anywhere on the easel.</summary>
    public static readonly Vector2 PenParking = new(1.5f * Easel.View, -0.3f * Easel.View);

    /// <summary>
    /// The source plays on enable and its node starts hidden, so showing the returned node is what
    /// starts the loop.
    /// </summary>
    private static Node PenSound(Node pen, string name, string recipe) =>
        pen.Child(name).Hide().Add(new AudioSource { Clip = Sounds.Get(recipe), Loop = true, PlayOnEnable = true }).Node;

    /// <summary>
    /// Goes from the opposite angle to the wanted one in a quarter of a second: with 5 it runs from
    /// -5 to 5, with -5 from 5 to -5.
    /// </summary>
    private static Clip Swing(string state, Node node, float to) => new Clip(state).Rotation(node, (0, -to), (0.25f, to));

    private PenControl AddPen()
    {
        var pen = stage.Child("Pen", PenParking).Hide();
        pen.Layer = Easel.PenLayer;
        var lift = pen.Child("Lift");
        var tilt = lift.Child("Tilt");
        var swing = tilt.Child("Swing");
        var grip = swing.Child("Grip").Scaled(PenScale);
        grip.LocalRotation = PenLean;

        var dust = pen.Stars("Dust", 0.25f).Hidden();
        (dust.Burst, dust.Rate, dust.Loop, dust.Duration, dust.Colors) = (0, 14, true, 1, [Palette.Plum, Palette.Violet]);

        // The follower comes first, so that the line reaches to where the pen is in the same frame.
        pen.Add(new SplineFollower { Speed = 900 * Easel.Unit });
        var control = new PenControl
        {
            Animations = pen.Add(new PenAnimation
            {
                Translation = lift,
                LocalOffset = new Vector2(30, 46) * Easel.Unit,
                HidePos = pen.Child("Hidden pose", PenParking),
                RotationPivot = tilt,
                duration = 0.12f,
                speedMultiplier = 0.6f,
                BlackParticle = dust.Node,
            }),
            PaintSphere = pen.Add<PaintSphere>(),
            SmoothPaint = pen.Add<CalculatorHit>(),
            LineSfx = PenSound(pen, "Line sound", "coloring/pencil"),
            ColorSfx = PenSound(pen, "Colour sound", "coloring/brush"),
            horizontalAnimation = swing.Add(new Animator(
                Swing(PaintColors.RightState, swing, -5),
                Swing(PaintColors.LeftState, swing, 5),
                new Clip(PenControl.ResetState).Rotation(swing, (0, 0), (0.1f, 0)))),
        };

        // Pens and penBodyColors are filled together in the order of PenBox.All, so that one pen
        // index fits all three lists.
        foreach (var entry in PenBox.All)
        {
            var model = grip.Child(entry.Name);
            // The ink layer is made white so that the renderer's colour alone sets its shade.
            var ink = model.Sprite("Ink", entry.Picture.Part("ink").With("ink", Color.White));
            ink.Color = Palette.Plum;
            model.Sprite("Body", entry.Picture.Part("body"), order: 1);
            control.Pens.Add(model);
            control.penBodyColors.Add(new PenBodyColor(ink));
        }

        // The control is added last, when its lists are already full.
        return pen.Add(control);
    }
}
