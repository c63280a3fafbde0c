namespace Quillory.Engine;

/// <summary>An unseen rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(DrawContext draw) { }
}
