namespace Quillory.Salon;

/// <summary>Binds a press on its node's collider to an operation.</summary>
public sealed class TapTarget(Action pressed) : Component, IColliderPressListener
{
    public void OnColliderPress() => pressed();
}
