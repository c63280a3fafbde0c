namespace Quillory.Salon;

/// <summary>Lets a scene bind an operation to a node's appearing.</summary>
public sealed class WhenShown(Action shown) : Component
{
    protected override void OnEnable() => shown();
}
