using SkiaSharp;

namespace Quillory.Engine;

internal sealed partial class GroupPainter
{
    // Stands in the record for a layer, whose contents are then blended as a whole.
    private const ulong LayerMark = 0x1A7E4;

    private static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };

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
