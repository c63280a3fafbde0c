namespace Quillory.Engine;

/// <summary>However quick a click is, it is seen as began, at least one frame moved or stationary, then ended.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
