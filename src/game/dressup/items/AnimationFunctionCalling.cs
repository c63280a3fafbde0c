namespace DressUp;

/// <summary>Receives the animation events of a doll's part.</summary>
public sealed class AnimationFunctionCalling : Component
{
    /// <summary>Shifts the part when it starts, for art that is drawn around another origin.</summary>
    public bool cher;

    private static readonly Vector2 Shift = new(-0.116f, -1.784f);

    public Animator anim => Node.Require<Animator>();

    public void AfterFillAnimation()
    {
        Node.Wear(UiButtonClicks.sp);
        anim.Rebind();
    }

    protected override void OnStart()
    {
        if (cher)
        {
            Node.LocalPosition += Shift;
            Node.LocalZ = 0;
        }
    }

    // A part that is hidden half filled must not come back that way.
    protected override void OnDisable() => Node.Get<Animator>()?.Rebind();
}
