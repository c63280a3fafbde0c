namespace Quillory.Engine;

/// <summary>A component that hears of presses on the UI of its node and of the nodes under it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press is over: let go anywhere, cancelled, or turned into a drag of something else.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>After the release, when that came on what was pressed.</summary>
    void OnClick(PointerEvent pointer) { }
}
