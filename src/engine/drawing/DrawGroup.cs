using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>Things that are sorted among each other, and the masks that reach them.</summary>
internal sealed class DrawGroup
{
    public List<DrawItem> Items { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public DrawGroup? Outer { get; private set; }

    public void Reset(DrawGroup? outer)
    {
        Outer = outer;
        Items.Clear();
        Masks.Clear();
    }

    public void Sort() => CollectionsMarshal.AsSpan(Items).Sort(static (a, b) => a.Place.Compare(b.Place));
}
