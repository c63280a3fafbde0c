namespace Quillory.Engine;

/// <summary>Squashes while pressed, and clicks. It needs a graphic on its node or under it to be hit by.</summary>
public class Button : Component, IPressHandler
{
    private const float SquashSeconds = 0.07f;

    private bool isDown;
    private float squashed;
    private double readyAt;

    /// <summary>The bound operations; add with <c>+=</c>.</summary>
    public Action? Clicked { get; set; }

    /// <summary>While false the button still blocks the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public AudioClip? Sound { get; set; } = Sounds.Get("common/click");

    /// <summary>Its size while pressed. This is apart from the node's scale, so it never disturbs a tween.</summary>
    public Vector2 PressedScale { get; set; } = new(0.93f, 0.88f);

    /// <summary>Unscaled seconds after a click in which further clicks are dropped, so that a double tap acts once.</summary>
    public float Cooldown { get; set; }

    // Once a scene is being left, its buttons are deaf.
    private bool Responds => Interactable && !Node.IsDoomed && !(Scenes.IsLeaving && Node.IsInside(Scenes.Stage));

    void IPressHandler.OnPress(PointerEvent pointer) => isDown = Responds;

    void IPressHandler.OnRelease(PointerEvent pointer) => isDown = false;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        var now = Runtime.Current.Clock.ShownNow;
        if (Responds && now >= readyAt)
        {
            readyAt = now + Cooldown;
            Audio.Play(Sound);
            Clicked?.Invoke();
        }
    }

    protected internal override void OnCloned() => isDown = false;

    protected override void OnAnimate()
    {
        if (isDown || squashed > 0)
        {
            squashed = MathX.MoveTowards(squashed, isDown ? 1 : 0, Time.UnscaledDelta / SquashSeconds);
            Node.Squash = Vector2.Lerp(Vector2.One, PressedScale, squashed);
        }
    }

    protected override void OnDisable() => (isDown, squashed, Node.Squash) = (false, 0, Vector2.One);
}
