/*
 * Paints runs of masked items so that they show only inside, or only outside, the sprite masks
 * around them. The group's painting loop takes a run's end from EndOfThing and hands the run to
 * PaintMasked, which gathers the masks through FindMasks and picks a method: a plain clip, discs
 * handed to the sprite drawing, or a layer that the masks then cut. The masks are looked up once,
 * for the first item, so a run must hold only items that the same masks reach.
 */
using SkiaSharp;

namespace Quillory.Engine;

// Sprites drawn inside or outside the sprite masks that reach their sorting order.
internal sealed partial class GroupPainter
{
    /// <summary>
    /// FindMasks refills this, and PaintMasked still reads it after painting the items, so painting
    /// an item must not search for masks.
    /// </summary>
    private readonly List<SpriteMask> masks = [];
    private readonly List<Rect> discs = [];

    /// <summary>Where the thing that starts at an item ends: neighbours under the same masks share one layer.</summary>
    private static int EndOfThing(DrawGroup group, int first)
    {
        var (items, end) = (group.Items, first + 1);
        if (items[first] is { Group: null, Source: Renderer { Masking: not Masking.None } masked })
        {
            // Each candidate is compared with the first item, not its neighbour, and a nested
            // group ends the run.
            while (end < items.Count && items[end].Source is Renderer next && next.Masking == masked.Masking && ShareMasks(group, masked, next))
            {
                end++;
            }
        }

        return end;
    }

    private void PaintMasked(DrawGroup group, int first, int end, Renderer leader)
    {
        var area = leader.Bounds;
        for (var i = first + 1; i < end; i++)
        {
            area = area.Union(((Renderer)group.Items[i].Source).Bounds);
        }

        var inside = leader.Masking == Masking.Inside;
        var covered = FindMasks(group, leader.SortingOrder, area);
        var saves = canvas.SaveCount;
        if (inside && masks is [{ Sprite.Picture.IsOpaque: true, Node.World: { M12: 0, M21: 0 } }])
        {
            // One solid, upright mask is just a rectangle, which needs no layer.
            ClipTo(covered!.Value.Transform(Context.View));
            PaintRange(group, first, end);
            canvas.RestoreToCount(saves);
            return;
        }

        // An empty mask list passes this test too, so SpriteInDiscs can be given no discs.
        if (inside && end == first + 1 && leader is SpriteRenderer { IsPlain: true } picture
            && masks.TrueForAll(static mask => mask.IsDisc))
        {
            PaintInDiscs(picture, group.Items[first]);
            return;
        }

        // Without masks, inside items vanish, while outside ones are painted straight on, with no
        // layer.
        if (covered is null ? inside : !BeginLayer(inside ? area.Intersect(covered.Value) : area))
        {
            return;
        }

        PaintRange(group, first, end);
        if (inside)
        {
            // The masks join in a layer of their own, since DstIn applied mask by mask would keep
            // only their overlap. Outside, each mask can erase directly with DstOut.
            canvas.SaveLayer(KeepInside);
            Context.Record?.Add(LayerMark);
        }

        (Context.Blend, Context.Opacity, Context.Visible) = (inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut, 1, viewport);
        foreach (var mask in masks)
        {
            Context.Transform = mask.Node.World;
            Context.Sprite(mask.Sprite!, mask.Area, Color.White);
        }

        Context.Blend = SKBlendMode.SrcOver;
        canvas.RestoreToCount(saves);
    }

    private void PaintInDiscs(SpriteRenderer picture, DrawItem item)
    {
        // An item squashed to no area has no inverse, and is skipped.
        if (!IsSeen(item) || !Matrix3x2.Invert(item.World, out var toLocal))
        {
            return;
        }

        discs.Clear();
        foreach (var mask in masks)
        {
            discs.Add(mask.WorldArea.Transform(toLocal));
        }

        var saves = canvas.SaveCount;
        ClipTo(VisibleFor(item));
        (Context.Transform, Context.Opacity) = (item.World, item.Opacity);
        Context.SpriteInDiscs(picture.Sprite!, discs, picture.Color);
        canvas.RestoreToCount(saves);
    }

    private void PaintRange(DrawGroup group, int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            Paint(group.Items[i]);
        }
    }

    /// <summary>Lists the masks that reach an order and touch an area, and gives the rectangle around them.</summary>
    private Rect? FindMasks(DrawGroup? group, int order, Rect area)
    {
        masks.Clear();
        Rect? covered = null;
        // Masks of the enclosing groups count as well, tested against the same order.
        for (; group is not null; group = group.Outer)
        {
            foreach (var mask in group.Masks)
            {
                if (Reaches(mask, order) && mask.WorldArea is var bounds && bounds.Overlaps(area))
                {
                    masks.Add(mask);
                    covered = covered?.Union(bounds) ?? bounds;
                }
            }
        }

        return covered;
    }

    /// <summary>
    /// Equal orders need no search. With a mask ranging from 0 to 5, orders 3 and 5 share it, but 5
    /// and 6 do not.
    /// </summary>
    private static bool ShareMasks(DrawGroup? group, Renderer a, Renderer b)
    {
        for (; group is not null && a.SortingOrder != b.SortingOrder; group = group.Outer)
        {
            foreach (var mask in group.Masks)
            {
                if (Reaches(mask, a.SortingOrder) != Reaches(mask, b.SortingOrder))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Reaches(SpriteMask mask, int order) => order >= mask.Range.Back && order <= mask.Range.Front;
}
