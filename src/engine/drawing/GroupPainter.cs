using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Paints a sorted group as one camera sees it, with its clips, masks and stencils.</summary>
internal sealed class GroupPainter
{
    // Stands in the record for a layer, whose contents are then blended as a whole.
    private const ulong LayerMark = 0x1A7E4;

    private static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };

    private readonly List<SpriteMask> masks = [];
    private readonly List<Rect> discs = [];
    private readonly Dictionary<IPicture, (DrawItem Item, Matrix3x2 View, Rect Visible)> unready = [];
    private SKCanvas canvas = null!;
    private Rect viewport;
    private int layerMask;

    public DrawContext Context { get; } = new();

    /// <param name="from">The items before this index are hidden, and are left out.</param>
    public void Paint(SKCanvas onto, DrawGroup group, int from, Matrix3x2 view, Rect deviceArea, int layers)
    {
        (canvas, viewport, layerMask) = (onto, deviceArea, layers);
        (Context.Canvas, Context.View) = (onto, view);
        Paint(group, Math.Max(0, from));
    }

    /// <summary>Notes the art of a group that is about to be seen for the first time, so that a frame's is rasterised at once.</summary>
    public void Survey(DrawGroup group, Matrix3x2 view, Rect deviceArea, int layers)
    {
        (viewport, layerMask, Context.View) = (deviceArea, layers, view);
        CollectUnready(group);
    }

    /// <summary>Rasterises what the surveys found on all cores, by rehearsing its drawing.</summary>
    /// <param name="evenOne">Also a lone picture, which would otherwise wait for its turn in the painting.</param>
    public void RasteriseSurveyed(bool evenOne = false)
    {
        if (unready.Count > (evenOne ? 0 : 1))
        {
            Parallel.ForEach(unready.Values, Rehearse);
        }

        unready.Clear();
    }

    private void CollectUnready(DrawGroup group)
    {
        foreach (var item in group.Items)
        {
            if (item.Group is { } inner)
            {
                CollectUnready(inner);
            }
            else if (item.Source is Renderer { MainSprite.Picture: { IsReady: false } picture } && WillShow(item))
            {
                unready[picture] = (item, Context.View, viewport);
            }
        }
    }

    private bool WillShow(DrawItem item)
    {
        var renderer = (Renderer)item.Source;
        var area = renderer is Graphic ? renderer.Node.Rect : renderer.LocalBounds;
        return IsSeen(item) && renderer.Alpha > 0
            && area.Transform(item.World * Context.View) is { Width: > 0.5f, Height: > 0.5f } device && device.Overlaps(VisibleFor(item));
    }

    private void Rehearse((DrawItem Item, Matrix3x2 View, Rect Visible) art)
    {
        try
        {
            // Without the card, which only the main thread may touch.
            var target = Context.Target with { Gpu = null };
            var rehearsal = new DrawContext { Target = target, View = art.View, Visible = art.Visible, Transform = art.Item.World };
            ((Renderer)art.Item.Source).Draw(rehearsal);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The real drawing meets the same fault, and reports it on the main thread.
        }
    }

    private void Paint(DrawGroup group, int from = 0)
    {
        var items = group.Items;
        for (int first = from, end; first < items.Count; first = end)
        {
            // What shares a layer, or a stencil, is compared as one thing.
            end = EndOfThing(group, first);
            if (Context.BeginThing())
            {
                if (items[first].Group is { } inner)
                {
                    PaintStencilled(inner, ((SortingGroup)items[first].Source).Stencil.Alive());
                }
                else if (items[first].Source is Renderer { Masking: not Masking.None } masked)
                {
                    PaintMasked(group, first, end, masked);
                }
                else
                {
                    Paint(items[first]);
                }
            }

            Context.EndThing();
        }
    }

    /// <summary>Where the thing that starts at an item ends: neighbours under the same masks share one layer.</summary>
    private static int EndOfThing(DrawGroup group, int first)
    {
        var (items, end) = (group.Items, first + 1);
        if (items[first] is { Group: null, Source: Renderer { Masking: not Masking.None } masked })
        {
            while (end < items.Count && items[end].Source is Renderer next && next.Masking == masked.Masking && ShareMasks(group, masked, next))
            {
                end++;
            }
        }

        return end;
    }

    private void Paint(DrawItem item)
    {
        if (!IsSeen(item))
        {
            return;
        }

        var saves = canvas.SaveCount;
        Context.Visible = VisibleFor(item);
        if (item.Clip is not null)
        {
            ClipTo(Context.Visible);
        }

        Draw((Renderer)item.Source, item.World, item.Opacity);
        canvas.RestoreToCount(saves);
    }

    private void Draw(Renderer renderer, Matrix3x2 world, float opacity)
    {
        (Context.Transform, Context.Opacity) = (world, opacity);
        try
        {
            renderer.Draw(Context);
        }
        catch (Exception exception)
        {
            renderer.Enabled = false;
            Runtime.Current.Report(exception);
        }
    }

    private void PaintStencilled(DrawGroup group, Renderer? stencil)
    {
        if (stencil is null)
        {
            Paint(group);
        }
        else if (group.Items.Count > 0 && BeginLayer(stencil.Bounds))
        {
            Paint(group);
            canvas.SaveLayer(KeepInside);
            Context.Record?.Add(LayerMark);
            Context.Visible = viewport;
            Draw(stencil, stencil.Node.World, 1);
            canvas.RestoreToCount(canvas.SaveCount - 3);
        }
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

        if (inside && end == first + 1 && leader is SpriteRenderer { IsPlain: true } picture
            && masks.TrueForAll(static mask => mask.IsDisc))
        {
            PaintInDiscs(picture, group.Items[first]);
            return;
        }

        if (covered is null ? inside : !BeginLayer(inside ? area.Intersect(covered.Value) : area))
        {
            return;
        }

        PaintRange(group, first, end);
        if (inside)
        {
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

    /// <summary>Opens a clip and a layer no larger than a world area, since a layer costs by its size.</summary>
    private bool BeginLayer(Rect worldArea)
    {
        var area = worldArea.Transform(Context.View).Grow(1).Intersect(viewport);
        if (area.IsEmpty)
        {
            return false;
        }

        ClipTo(area);
        canvas.SaveLayer();
        Context.Record?.Add(LayerMark);
        return true;
    }

    private void ClipTo(Rect deviceArea)
    {
        Context.Record?.Add(deviceArea);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(DrawContext.ToSkia(deviceArea));
    }

    private bool IsSeen(DrawItem item) => item.Opacity > 0 && (layerMask & (1 << item.Source.Node.Layer)) != 0;

    private Rect VisibleFor(DrawItem item) => item.Clip?.Transform(Context.View).Intersect(viewport) ?? viewport;
}
