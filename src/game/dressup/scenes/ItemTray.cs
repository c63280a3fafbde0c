namespace DressUp;

/// <summary>The look of an item panel: a row of tabs on a tray, whose content slides from one scrolling list to the next.</summary>
internal sealed class ItemTray
{
    private const float TrayHeight = 256;

    private static readonly Vector2 TabSize = new(150, 140);

    public ItemTray(Node canvas, string name, Color color)
    {
        OpenTab = Art.Get("dressup/tab").With("color", color.Lighter());
        ClosedTab = "dressup/tab";
        Root = canvas.Cover(name).Hide();
        Root.Add<SlideUp>();

        var tabRow = Kit.BannerHeight + TrayHeight + (TabSize.Y / 2) - 10;
        Tabs = Root.ScrollView("Tabs", new(0, tabRow), new(Screen.Width, TabSize.Y), vertical: false, Anchor.Bottom);
        Tabs.Content.Add(new GridLayout { CellSize = TabSize, Spacing = new(-4, 0), Padding = new(24, 0) });

        // Only its top edge is on the screen: it reaches out to both sides, and down behind the banner.
        var size = new Vector2(Screen.Width + 160, Kit.BannerHeight + TrayHeight + 80);
        Root.Image("Tray", Art.Get("ui/tray").With("color", color), new(0, (size.Y / 2) - 80), size, Anchor.Bottom);
        Content = Root.Box("Lists", new(0, Kit.BannerHeight + (TrayHeight / 2) - 4), anchor: Anchor.Bottom);
    }

    public Node Root { get; }

    public ScrollView Tabs { get; }

    /// <summary>The parent of the holders.</summary>
    public Node Content { get; }

    public Sprite OpenTab { get; }

    public Sprite ClosedTab { get; }

    /// <summary>Where the content is when the list of that row shows.</summary>
    public static float ContentX(int row) => -row * Screen.Width;

    /// <summary>Adds a holder, and returns its list.</summary>
    public Node AddList(string holder)
    {
        var at = new Vector2(-ContentX(Content.Children.Count), 0);
        var list = Content.ScrollView(holder, at, new(Screen.Width, Wardrobe.CellSize.Y + 16), vertical: false).Content;
        list.Add(new GridLayout { CellSize = Wardrobe.CellSize, Spacing = new(-2, 0), Padding = new(4, 0) });
        return list;
    }

    /// <summary>Adds a tab for the list added last.</summary>
    public Button AddTab(ItemPanelPiece piece, Sprite pictogram)
    {
        var first = Tabs.Content.Children.Count == 0;
        var tab = Tabs.Content.Button(Content.Children[^1].Name, first ? OpenTab : ClosedTab, null);
        tab.Node.Picture("Pictogram", pictogram, new(0, -2));
        (piece.sp1, piece.sp2, piece.nextToLoad) = (OpenTab, ClosedTab, Content);
        tab.Node.Add(piece);
        return tab;
    }

    /// <summary>An item's frame when it is not chosen and when it is, with any face in it in the skin of that head.</summary>
    public static (Sprite Plain, Sprite Chosen) Frames(string cell, Sprite? head = null)
    {
        Sprite plain = $"dressup/cells/{cell}";
        foreach (var tone in new[] { "skin", "shade" })
        {
            plain = head?.ColorOf(tone) is { } color ? plain.With(tone, color) : plain;
        }

        return (plain, plain.With("ring", Palette.Yellow).With("color", Palette.Yellow.Lighter(0.8f)));
    }

    /// <summary>Adds an item button, with its icon and then its lock mark.</summary>
    public static Button AddItem(Node list, string name, ItemPanelPiece piece, Image icon, string cell = "plain", bool chosen = false)
    {
        piece.saveDoll = Wardrobe.Store;
        (piece.sp1, piece.sp2) = Frames(cell);

        var button = list.Button(name, chosen ? piece.sp2 : piece.sp1, null).Silent();
        (icon.Enabled, icon.BlocksPointer) = (false, false);
        button.Node.Box("Icon", size: name == Doll.EmptyChoice ? new(110) : Wardrobe.IconSize).Add(icon);
        button.Node.LockBadge(video: true).Hidden();
        button.Node.Add(piece);
        return button;
    }
}
