namespace Quillory.Hueloom;

/// <summary>Stills the pad while its panel is open.</summary>
public sealed class PanelOpenCloseHandler : Component
{
    protected override void OnEnable() => SwipePad.panelOpen = true;

    protected override void OnDisable() => SwipePad.panelOpen = false;
}
