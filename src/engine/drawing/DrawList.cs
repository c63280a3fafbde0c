/*
 * Walks the node tree once a frame and flattens it into sorted groups of draw items, plus a list
 * of running cameras. Gather empties all state, then Visit descends depth first, passing down the
 * group, opacity, canvas and clip by value, so that siblings cannot affect each other. A sorting
 * group becomes a single item in its outer group and collects its descendants in a pooled group of
 * its own. Each group is sorted only once it has been filled.
 */
using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>Everything that shows, from back to front. Drawing and the pointer share it, so what is on top is what is hit.</summary>
internal sealed class DrawList
{
    private readonly List<DrawGroup> pool = [];
    private int groupsUsed;
    /// <summary>
    /// Numbers items in tree order within one gathering; being unique, it settles ties that the
    /// unstable span sort would otherwise leave open.
    /// </summary>
    private int itemsSeen;

    /// <summary>What the cameras see.</summary>
    public DrawGroup World { get; } = new();

    /// <summary>What lies on screen canvases, over all cameras.</summary>
    public DrawGroup Overlay { get; } = new();

    /// <summary>The running cameras in drawing order.</summary>
    public List<Camera> Cameras { get; } = [];

    public void Gather(Runtime runtime, bool withKept = true)
    {
        World.Reset(null);
        Overlay.Reset(null);
        Cameras.Clear();
        // Clears pooled groups that this frame may not reuse as well, so they keep no items or
        // masks of earlier frames.
        pool.ForEach(static group => group.Reset(null));
        groupsUsed = itemsSeen = 0;
        var top = new Surroundings(World, Opacity: 1);
        Visit(runtime.SceneLoader.Stage, top);
        if (withKept)
        {
            Visit(runtime.Kept, top);
        }

        World.Sort();
        Overlay.Sort();
        CollectionsMarshal.AsSpan(Cameras).Sort(static (a, b) => (a.Order, a.Node.Id).CompareTo((b.Order, b.Node.Id)));
    }

    private void Visit(Node node, Surroundings around)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var components = node.Components;
        // Opacity multiplies down the tree: 0.5 under 0.5 gives 0.25.
        around = around with { Opacity = around.Opacity * node.Opacity };
        DrawGroup? opened = null;
        // Canvases and sorting groups come first, so renderers on the same node land in the right
        // group whatever the component order.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    around = Enter(canvas, around);
                    break;
                case SortingGroup { Enabled: true } group:
                    opened = Open(group, ref around);
                    break;
                case Camera { Enabled: true } camera:
                    Cameras.Add(camera);
                    break;
            }
        }

        var inner = around;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Renderer { Enabled: true } renderer:
                    around.Group.Items.Add(ItemFor(renderer, around));
                    break;
                case SpriteMask { Enabled: true, Sprite: not null } mask:
                    around.Group.Masks.Add(mask);
                    break;
                case RectClip { Enabled: true }:
                    var area = node.Rect.Transform(node.World);
                    // Only children get the narrowed clip; renderers on this node keep the outer
                    // one.
                    inner = around with { Clip = around.Clip?.Intersect(area) ?? area };
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node[i], inner);
        }

        opened?.Sort();
    }

    private Surroundings Enter(Canvas canvas, Surroundings around)
    {
        canvas.Fit();
        // A nested or non-screen canvas stays in the group around it.
        var group = canvas.Space == CanvasSpace.Screen && canvas.IsRoot ? Overlay : around.Group;
        return around with { Group = group, Canvas = canvas };
    }

    private DrawGroup Open(SortingGroup source, ref Surroundings around)
    {
        if (groupsUsed == pool.Count)
        {
            pool.Add(new DrawGroup());
        }

        var group = pool[groupsUsed++];
        group.Reset(around.Group);
        // The group's own item is placed by the outer surroundings, before they are replaced.
        around.Group.Items.Add(ItemFor(source, around) with { Group = group });
        around = around with { Group = group, Canvas = null };
        return group;
    }

    private DrawItem ItemFor(Sorted source, Surroundings around)
    {
        // Without a layer of its own, an item under a canvas sorts by the canvas first and its own
        // order second, ignoring Z.
        var place = source.SortingLayer is null && around.Canvas is { } canvas
            ? new DrawPlace(canvas.SortingLayer ?? SortingLayer.Canvas, canvas.SortingOrder, source.SortingOrder, 0, itemsSeen++)
            : new DrawPlace(source.SortingLayer ?? SortingLayer.Default, source.SortingOrder, 0, source.Node.Z, itemsSeen++);
        return new DrawItem(source, place, source.Node.World, around.Opacity, around.Clip);
    }

    private readonly record struct Surroundings(DrawGroup Group, float Opacity, Canvas? Canvas = null, Rect? Clip = null);
}
