namespace Quillory.Engine;

/// <summary>A component that hears of drags that start on the UI of its node or of the nodes under it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
