namespace Quillory.Engine;

/// <summary>Short ways to describe a scene. Each makes a named child and returns what a scene will want to hold on to.</summary>
public static class Build
{
    /// <summary>A sprite in the world, at a local position.</summary>
    public static SpriteRenderer Sprite(this Node parent, string name, Sprite? art, Vector2 at = default, int order = 0, float scale = 1) =>
        parent.Child(name, at).Scaled(scale).Add(new SpriteRenderer { Sprite = art, SortingOrder = order });

    /// <summary>A canvas. One in the world starts as large as the default camera's view.</summary>
    public static Node Canvas(this Node parent, string name, int order = 0, CanvasSpace space = CanvasSpace.Screen)
    {
        var node = parent.Child(name).Scaled(space == CanvasSpace.World ? 1 / Engine.Sprite.DefaultPixelsPerUnit : 1);
        node.Add(new Canvas { Space = space, SortingOrder = order });
        return node;
    }

    /// <summary>
    /// An empty rectangle of UI, centred <paramref name="at"/> an offset from an anchor (by default the parent's centre).
    /// </summary>
    public static Node Box(this Node parent, string name, Vector2 at = default, Vector2 size = default, Anchor? anchor = null) =>
        new(name, parent) { Anchor = anchor ?? Anchor.Center, SizeDelta = size, AnchoredPosition = at };

    /// <summary>An empty rectangle of UI that covers its parent.</summary>
    public static Node Cover(this Node parent, string name) => parent.Box(name, anchor: Anchor.Stretch);

    /// <summary>An image, by default at its sprite's own size.</summary>
    public static Image Image(
        this Node parent, string name, Sprite? art, Vector2 at = default, Vector2? size = null, Anchor? anchor = null) =>
        parent.Box(name, at, size ?? (anchor == Anchor.Stretch ? null : art?.Size) ?? default, anchor).Add(new Image { Sprite = art });

    /// <summary>An image that is only to be looked at: it fits inside its size and lets the pointer through.</summary>
    public static Image Picture(
        this Node parent, string name, Sprite? art, Vector2 at = default, Vector2? size = null, Anchor? anchor = null)
    {
        var image = parent.Image(name, art, at, size, anchor);
        (image.KeepAspect, image.BlocksPointer) = (true, false);
        return image;
    }

    /// <summary>A flat colour that covers its parent and takes every touch.</summary>
    public static Image Veil(this Node parent, string name, Color color) => parent.Cover(name).Add(new Image { Color = color });

    /// <summary>Text; given a <paramref name="box"/>, it wraps and shrinks to fit.</summary>
    public static Text Text(
        this Node parent, string name, string value, float fontSize = 64,
        Vector2 at = default, Vector2 box = default, Anchor? anchor = null) =>
        parent.Box(name, at, box, anchor).Add(new Text { Value = value, FontSize = fontSize });

    public static Button Button(
        this Node parent, string name, Sprite? art, Action? clicked, Vector2 at = default, Vector2? size = null, Anchor? anchor = null) =>
        parent.Image(name, art, at, size, anchor).Node.Add(new Button { Clicked = clicked });

    /// <summary>A clipped view with an empty content node that starts at its top, or at its left.</summary>
    public static ScrollView ScrollView(this Node parent, string name, Vector2 at, Vector2 size, bool vertical, Anchor? anchor = null)
    {
        var view = parent.Box(name, at, size, anchor);
        view.Add<HitArea>();
        view.Add<RectClip>();
        var content = view.Box("Content", anchor: vertical ? Anchor.Top : Anchor.Left);
        content.Pivot = content.Anchor.Min;
        return view.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
    }

    /// <summary>A node with a sound source.</summary>
    public static AudioSource Sound(this Node parent, string name, string recipe, bool loop = false) =>
        parent.Child(name).Add(new AudioSource { Clip = Sounds.Get(recipe), Loop = loop });

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    /// <summary>Deactivates a component's node and hands the component back.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.Active = false;
        return component;
    }
}
