namespace Quillory.Salon;

/// <summary>The drag tool of the makeover and the hair salon, with the looks that a scene binds to picking and dropping it.</summary>
public abstract class CareTool : DragTool
{
    /// <summary>The scale at which a scene places a hand or a shower.</summary>
    public const float RestingScale = 0.63f;

    /// <summary>The depth plane in which the tool moves.</summary>
    public float lockedZ;

    private const float HeldScale = 0.7f;
    private const float Seconds = 0.5f;

    public void ScalseUp() => Node.Scaled(1.1f);

    public void ScalseDown() => Node.Scaled(1);

    public void TowelPick() => Node.TweenScale(new Vector2(0.9125f, 0.8125f), Seconds);

    public void TowelDrop() => Node.TweenScale(1, Seconds);

    public void HandPick() => Node.TweenScale(HeldScale, Seconds);

    public void HandDrop() => Node.TweenScale(RestingScale, Seconds);

    /// <summary>The first child is the water.</summary>
    public void ShowerPick()
    {
        HandPick();
        Node[0].Show();
    }

    public void ShowerDrop()
    {
        HandDrop();
        Node[0].Hide();
    }

    protected sealed override void ForceZ() => Node.LocalZ = lockedZ;
}
