namespace Quillory.Engine;

/// <summary>How a renderer meets the sprite masks around it.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
