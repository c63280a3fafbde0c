namespace Quillory.Engine;

/// <summary>A renderer, or a sorting group with its <see cref="Group"/>, as it stands in this frame. The clip is in the world.</summary>
internal readonly record struct DrawItem(Sorted Source, DrawPlace Place, Matrix3x2 World, float Opacity, Rect? Clip)
{
    public DrawGroup? Group { get; init; }
}
