/*
 * Sets up the makeover stage and the girl, on whom the objects of all steps are hung. The
 * constructor furnishes the stage and makes the girl and her eyes; Build then adds face, brows and
 * hair, the blinking, the zooms and the steps, which all read those fields. The manager in salon
 * is the shared state: builders store their nodes in it and pass its methods as callbacks. Because
 * everything hangs on the girl node, a zoom moves and scales it together with her.
 */
using Quillory.Salon;
using static Quillory.Salon.SalonKit;

namespace MakeoverSalon;

/// <summary>The makeover salon: the girl in her layers, and on the same stage the objects of every step.</summary>
public sealed partial class MakeoverScene
{
    /// <summary>
    /// Each call of the factory makes a new instance, and with it a new manager.
    /// </summary>
    public static readonly Scene Scene = new("Makeover", stage => new MakeoverScene(stage).Build());

    /// <summary>Her left eye, on the right of the screen, is worked on first.</summary>
    private static readonly Vector2 FirstEye = ArtPoint(132, 10);
    private static readonly Vector2 SecondEye = ArtPoint(-132, 10);
    /// <summary>
    /// Art y grows downwards: -125 lies above the eyes at 10, and the lips are at 222.
    /// </summary>
    private static readonly Vector2 BrowLine = ArtPoint(0, -125);

    /// <summary>
    /// The order of the faces matters, as they are picked by index: Build puts on the first, the
    /// messy one.
    /// </summary>
    private readonly MakeoverSalonManager salon = new() { faceSprite = [Face("messy"), Face("clean"), Face("glowing")] };
    private readonly Node ui;
    private readonly Node girl;
    private readonly Eye first;
    private readonly Eye second;

    private MakeoverScene(Node stage)
    {
        ui = PortraitSalon.Furnish(
            stage, salon, "makeover", "music/salon", MakeoverSalonManager.ShowpieceScale, MakeoverSalonManager.ShowpieceY);
        stage.AddSounds<SoundManager>();
        girl = salon.ToolParent = stage.Sprite("Girl", "makeover/body", PortraitSalon.Seat, Layer.Body).Node;
        (first, second) = (AddEye("First eye", FirstEye), AddEye("Second eye", SecondEye));
    }

    private static Sprite Face(string state) => $"makeover/face#{state}";

    private static Sprite ToolArt(string name) => $"makeover/tools/{name}";

    /// <summary>Things are drawn for the right of the screen, and mirrored for the left.</summary>
    private static Vector2 SideOf(Vector2 place) => new(MathF.Sign(place.X), 1);

    /// <summary>
    /// By default the rack stands at the step's origin at full size, so a tool's place can be given
    /// as if in the step itself.
    /// </summary>
    private static Node Rack(Node step, Vector2 at = default, float scale = 1) => step.Child("Rack").Add(new ToolRack(at, scale)).Node;

    private void Build()
    {
        salon.face = girl.Sprite("Face", salon.faceSprite[0], order: Layer.Face).Node;
        salon.eyeBrows = girl.Sprite("Scruffy brows", "makeover/brows/scruffy", BrowLine, Layer.Brows).Node;
        salon.hair = girl.Sprite("Messy hair", "makeover/hair/messy#front", order: Layer.Fringe).Node;
        // The bun is a child of the messy hair, so both go when that is hidden, though it is drawn
        // behind her body.
        salon.hair.Sprite("Bun", "makeover/hair/messy#back", order: Layer.BackHair);
        PortraitSalon.AddBlinking(
            girl, new() { openEye = first.Open, closedEye = first.Lid, openEye1 = second.Open, closedEye1 = second.Lid });
        AddZooms();
        AddCareSteps();
        AddMakeupSteps();
        AddDressingSteps();
    }

    private Eye AddEye(string name, Vector2 at)
    {
        var eye = girl.Child(name, at);
        var open = eye.Child("Open");
        // White, line and lid are mirrored for the eye on the left; the iris is not. SideOf would
        // give a width of 0 for a place at x 0.
        open.Sprite("White", "makeover/eye#white", order: Layer.Eye).Node.Scale = SideOf(at);
        var iris = open.Sprite("Iris", "makeover/iris#plain", order: Layer.Eye);
        iris.Node.Add(new EyeMoveFollow { eyeCenter = eye, maxY = 0.025f });
        open.Sprite("Line", "makeover/eye#line", order: Layer.Eye).Node.Scale = SideOf(at);

        var lid = eye.Sprite("Lid", "makeover/eye#lid", order: Layer.Eye).Node;
        lid.Scale = SideOf(at);
        lid.Sprite("Line", "makeover/eye#closed", order: Layer.Eye);
        // The lid starts hidden, so she begins with open eyes. The iris is handed out because a
        // lens changes it later.
        return new(open, lid.Hide(), iris);
    }

    private void AddZooms()
    {
        var whole = (At: PortraitSalon.Seat, Scale: 1f);
        var (face, left, right) = (CloseUp(default, 1.35f), CloseUp(FirstEye, 1.9f), CloseUp(SecondEye, 1.9f));
        // The clips form two journeys, whole to face and back, and whole to first eye to second
        // eye and back. Each starts where the one before it ends, so playing them out of order
        // would make her jump. The animator is off until a zoom is wanted.
        girl.Add(new Animator(
            Zoom("ZoomWorkFarent", whole, face),
            Zoom("ZoomWorkCenterToBack", face, whole),
            Zoom("ZoomWork", whole, left),
            Zoom("ZoomWork1", left, right),
            Zoom("ZoomWorkDone", right, whole))).Enabled = false;

        // A point on her lands at her position plus point * scale, so subtracting that product
        // puts it at (0, 0.7) whatever the scale. For the face the point is zero, and she herself
        // moves to (0, 0.7).
        static (Vector2, float) CloseUp(Vector2 point, float scale) => (new Vector2(0, 0.7f) - (point * scale), scale);

        Clip Zoom(string state, (Vector2 At, float Scale) from, (Vector2 At, float Scale) to) =>
            new Clip(state).Position(girl, (0, from.At), (1, to.At)).Scale(girl, (0, from.Scale), (1, to.Scale));
    }

    private sealed record Eye(Node Open, Node Lid, SpriteRenderer Iris);

    /// <summary>The sorting orders of her layers, from back to front.</summary>
    private static class Layer
    {
        /// <summary>
        /// Shadow, lipstick and blush go on Skin, above the face but below the eyes, so they cannot
        /// cover an eyeball. Care lies above even the fringe and earrings. A new layer has to keep
        /// these relations.
        /// </summary>
        public const int BackHair = 0;
        public const int Body = 1;
        public const int Top = 2;
        public const int Necklace = 3;
        public const int Face = 10;
        public const int Skin = 11;
        public const int Eye = 20;
        public const int Liner = 21;
        public const int Brows = 22;
        public const int Fringe = 30;
        public const int Earrings = 31;
        public const int Care = 40;
        public const int Cucumbers = 45;
    }
}
