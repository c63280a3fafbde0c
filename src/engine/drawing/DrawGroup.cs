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

    /// <summary>The index of the frontmost item that hides the whole of an area, and so all behind it; -1 when none does.</summary>
    public int FindCover(Rect area, int layerMask)
    {
        // Half a pixel's worth of slack, so that rounding does not spoil an exact fit.
        area = area.Grow(-area.Width / (2 * Screen.Width));
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i] is { Opacity: >= 1, Clip: null, World: { M12: 0, M21: 0 } world, Source: Renderer renderer }
                && renderer is { Alpha: >= 1, Masking: Masking.None, SolidArea: { } solid }
                && (layerMask & (1 << renderer.Node.Layer)) != 0
                && solid.Transform(world) is var covered && covered.Contains(area.Min) && covered.Contains(area.Max))
            {
                return i;
            }
        }

        return -1;
    }

    public void Sort() => CollectionsMarshal.AsSpan(Items).Sort(static (a, b) => a.Place.Compare(b.Place));
}
