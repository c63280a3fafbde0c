namespace Quillory.Hueloom;

/// <summary>Takes a hint away for good at the player's first press.</summary>
public sealed class HideOnPress(Node hint) : Component
{
    protected override void OnUpdate() => hint.Active &= !Input.Pressed;
}
