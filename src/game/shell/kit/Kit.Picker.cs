namespace Quillory.Shell;

// A tray of things to choose from, and its cells.
public static partial class Kit
{
    private const string ChosenRing = "Chosen";

    /// <summary>
    /// A scrolling tray, by default just above the banner. Whatever is put under its <c>Content</c> is laid out in
    /// cells; its node's parent is the whole tray, to slide or hide.
    /// </summary>
    public static ScrollView Picker(
        this Node parent,
        string name,
        Vector2? at = null,
        float length = 1030,
        float cell = 190,
        bool vertical = false,
        Color? color = null,
        Anchor? anchor = null)
    {
        var across = cell + 64;
        var size = vertical ? new Vector2(across - 12, length) : new Vector2(length, across);
        var place = at ?? new(0, BannerHeight + 14 + (size.Y / 2));
        var tray = parent.Image(name, Tinted("ui/tray", color), place, size, anchor ?? (at is null ? Anchor.Bottom : null)).Node;
        var view = tray.ScrollView("View", new(0, 5), size - new Vector2(vertical ? 16 : 40, vertical ? 52 : 28), vertical);
        view.Content.Add(new GridLayout { CellSize = new(cell), Spacing = new(14), Padding = new(8), Columns = vertical ? 1 : 0 });
        return view;
    }

    /// <summary>Adds a cell to a picker's content. Its first child, "Icon", shows the thumbnail.</summary>
    public static Button Cell(this Node content, string name, Sprite? thumbnail, Action? clicked = null, Color? color = null)
    {
        var cell = content.Box(name, size: content.Get<GridLayout>()?.CellSize ?? new(190)).AsCell(thumbnail, color);
        cell.Clicked = clicked;
        return cell;
    }

    /// <summary>Makes a node, such as a template's root, into a cell.</summary>
    public static Button AsCell(this Node node, Sprite? thumbnail, Color? color = null)
    {
        node.Add(new Image { Sprite = Tinted("ui/cell", color) });
        node.Picture("Icon", thumbnail, new(0, 2), new(-48), Anchor.Stretch);
        return node.Add<Button>();
    }

    /// <summary>Rings a cell, and takes the ring off its siblings.</summary>
    public static void MarkChosen(this Node cell)
    {
        foreach (var sibling in cell.Parent!.Children)
        {
            sibling.Find(ChosenRing)?.Hide();
        }

        (cell.Find(ChosenRing) ?? cell.Plate(ChosenRing, "ui/cell-selected", anchor: Anchor.Stretch).Node).Show();
    }

    /// <summary>A badge, "Lock", in a cell's corner: a padlock, or a little screen for what an ad unlocks.</summary>
    public static Image LockBadge(this Node cell, bool video = false) =>
        cell.Picture("Lock", video ? "ui/badge-video" : "ui/lock", new(-40, 44), new(80), Anchor.BottomRight);
}
