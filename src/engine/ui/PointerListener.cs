namespace Quillory.Engine;

/// <summary>Binds a node's press and release to operations, where a component of its own would be too much.</summary>
public sealed class PointerListener : Component, IPressHandler
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke();

    void IPressHandler.OnRelease(PointerEvent pointer) => Released?.Invoke();
}
