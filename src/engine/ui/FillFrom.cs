namespace Quillory.Engine;

/// <summary>Where an image that is only partly filled starts.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>From twelve o'clock, clockwise.</summary>
    Clock,
}
