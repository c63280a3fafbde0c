/*
 * Scrolls by writing Content's local position. While a drag lasts, OnDrag places the content under
 * the pointer and OnLateUpdate measures its speed; afterwards OnLateUpdate moves it by that speed
 * and pulls it back from beyond its ends. The wheel merely adds to the speed. Content must be set
 * and have a parent before a drag or an update comes.
 */
namespace Quillory.Engine;

/// <summary>Moves its <see cref="Content"/> within that node's parent, by drag and by wheel, with inertia and springy ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>
    /// The share of the speed left after one second: 1000 falls to 60.
    /// </summary>
    private const float SpeedKeptPerSecond = 0.06f;
    private const float StoppingSpeed = 6;
    private const float SpringRate = 12;
    private const float Stretch = 0.35f;
    private const float WheelSpeed = 700;

    private Vector2 grabOffset;
    private Vector2 lastPosition;

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>While false the content may be moved past its ends and stays there.</summary>
    public bool Bounded { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 with the content's left or bottom end showing, 1 with its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        // The ends are swapped because the content moves against the view: at its rightmost
        // position its left end shows, which is 0.
        get => new(
            MathX.InverseLerp(Travel.Max.X, Travel.Min.X, Content.LocalPosition.X),
            MathX.InverseLerp(Travel.Max.Y, Travel.Min.Y, Content.LocalPosition.Y));
        set => Content.LocalPosition += (Travel.PointAt(Vector2.One - value) - Content.LocalPosition) * Axes;
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The positions at which the content covers the view. Content that is too small rests by its pivot.</summary>
    private Rect Travel
    {
        get
        {
            var view = Content.Parent!.Rect;
            var size = Content.Size * Content.Scale;
            var slack = Vector2.Max(size - view.Size, Vector2.Zero);
            // For a view from -50 to 50 and content 300 wide with its pivot at 0.5, the slack is
            // 200 and the positions run from -100 to 100. With no slack the range is a single
            // point.
            return new Rect(view.PointAt(Content.Pivot) - (slack * (Vector2.One - Content.Pivot)), slack);
        }
    }

    public void StopMovement() => Velocity = default;

    void IDragHandler.OnGrab(PointerEvent pointer) => StopMovement();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        lastPosition = Content.LocalPosition;
        // The delta is taken off because OnDrag follows at once in the same move. The content then
        // starts with this move's step and does not jump by the distance covered before the drag
        // began.
        grabOffset = lastPosition - Content.Parent!.ScreenToLocal(pointer.Position - pointer.Delta);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = Content.Parent!.ScreenToLocal(pointer.Position) + grabOffset;
        // Beyond an end the content follows at 0.35 of the pointer's way: 100 units too far shows
        // as 35.
        Content.LocalPosition += (wanted - (Overshoot(wanted) * (1 - Stretch)) - Content.LocalPosition) * Axes;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>
    /// If both axes scroll, the wheel turns the vertical one alone.
    /// </summary>
    void IWheelHandler.OnWheel(float notches) => Velocity += (Vertical ? -Vector2.UnitY : Axes) * notches * WheelSpeed;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        // The speed below is divided by this time, so a zero step must stop here.
        if (delta <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            // The speed is blended over several frames, and a pointer that rests before it lets go
            // brings it down towards zero, so the content is not flung.
            Velocity = Inertia ? MathX.Lerp(Velocity, (Content.LocalPosition - lastPosition) / delta, delta * 20) : default;
            lastPosition = Content.LocalPosition;
            return;
        }

        var over = Overshoot(Content.LocalPosition);
        // The exponential makes the return independent of the frame rate: at 1/60 second it closes
        // about 18% of the gap. The last half unit is closed in one step, as the curve alone would
        // not arrive.
        var pull = over.Length() < 0.5f ? 1 : 1 - MathF.Exp(-SpringRate * delta);
        Velocity *= over == default ? MathF.Pow(SpeedKeptPerSecond, delta) : MathF.Exp(-3 * SpringRate * delta);
        Velocity = Velocity.Length() < StoppingSpeed ? default : Velocity;
        Content.LocalPosition += (Velocity * Axes * delta) - (over * pull);
    }

    /// <summary>
    /// Axes that do not scroll count as zero, so the spring leaves them alone.
    /// </summary>
    private Vector2 Overshoot(Vector2 position) => Bounded ? (position - Travel.Clamp(position)) * Axes : default;
}
