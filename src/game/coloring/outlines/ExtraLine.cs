namespace Quillory.Hueloom;

/// <summary>The stroke by which the pen overshoots an outline. Its animator draws it, and later rubs it out.</summary>
public sealed class ExtraLine : Component
{
    public const string DrawState = "DrawExtraLine";
    public const string EraseState = "EraseExtraLine";
    public const string EraseTrigger = "Erease";

    /// <summary>Rides on the end of what is drawn.</summary>
    public Node Tip = null!;
    public Node End = null!;

    /// <summary>How much of it was drawn. The clip does not loop, so holding on past its end adds nothing.</summary>
    public float lastNormalizedTime => Math.Min(Animator.NormalizedTime, 1);

    private Animator Animator => Node.Require<Animator>();

    public void Draw() => (Animator.Enabled, Animator.Speed) = (true, 1.1f);

    public void Stop() => Animator.Speed = 0;

    public void Erase()
    {
        (Animator.Enabled, Animator.Speed) = (true, 1);
        Animator.SetTrigger(EraseTrigger);
        Animator.Play(EraseState, 1 - lastNormalizedTime);
    }
}
