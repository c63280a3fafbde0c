namespace MakeoverSalon;

/// <summary>Liner and lashes are drawn for the open eye, so their picture is put away for the moment of a blink.</summary>
public sealed class OpenEyeMakeup(Node openEye) : Component
{
    // The node itself has to stay active, or its painter would start again.
    protected override void OnLateUpdate() => Node.Require<SpriteRenderer>().Enabled = openEye.Active;
}
