namespace Quillory.Game.Toys;

/// <summary>Hides its node as soon as a condition holds.</summary>
public sealed class HideWhen : Component
{
    public required Func<bool> Condition { get; init; }

    protected override void OnUpdate() => Node.Active = !Condition();
}
