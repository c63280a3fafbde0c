namespace Quillory.Engine;

/// <summary>A component that hears of drags that start on the UI of its node or of the nodes under it.</summary>
public interface IDragHandler
{
    /// <summary>A press that may yet turn into a drag.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
