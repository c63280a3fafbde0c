namespace Quillory.Engine;

/// <summary>Where lines of text sit in their rectangle.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>For a page of text: left, and from the top instead of the middle.</summary>
    TopLeft,
}
