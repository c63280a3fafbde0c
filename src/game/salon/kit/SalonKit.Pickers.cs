using Quillory.Shell;

namespace Quillory.Salon;

// Trays of lockable items, and the buttons that end their steps.
public static partial class SalonKit
{
    /// <summary>Every third item of a picker has to be opened with an ad.</summary>
    private const int LockEvery = 3;
    private const float TrayHiddenY = -160;

    /// <summary>So many cells show at once, and a longer picker scrolls.</summary>
    private const int CellsInView = 6;
    private const float TrayLength = 1060;
    private const float RowWidth = 1012;
    private const float PickerGap = 14;

    /// <summary>A hidden tray of items, which slides in when it is shown.</summary>
    /// <param name="canvas">Where it goes.</param>
    /// <param name="name">The tray's name.</param>
    /// <param name="names">The items' names.</param>
    /// <param name="makeItem">Makes the item of a name, with its paths and targets.</param>
    /// <param name="tapped">The item's apply operation.</param>
    /// <param name="arrived">Gets the scroll view's node once the tray is in, to switch scrolling on.</param>
    public static Node ItemPicker<T>(
        this Node canvas, string name, IEnumerable<string> names, Func<string, T> makeItem, Action<T> tapped, Action<Node> arrived)
        where T : LockableItem
    {
        var view = canvas.Picker(name, length: TrayLength, cell: (RowWidth / CellsInView) - PickerGap);
        var tray = view.Node.Parent!.Hide();
        var hint = tray.HintHand();
        foreach (var itemName in names)
        {
            var item = makeItem(itemName);
            var cell = view.Content.Cell(itemName, null, () => tapped(item)).Node;
            cell[0].SizeDelta = new(-36);
            cell.LockBadge(video: true);
            cell.Add(item).isLock = view.Content.Children.Count % LockEvery == 0;
            item.Applied += () =>
            {
                cell.MarkChosen();
                hint.Node.Hide();
            };
        }

        hint.Tap(new Spot(view.Content[1], new(0, -50)));
        var rest = tray.AnchoredPosition;
        tray.AnchoredPosition = rest.WithY(TrayHiddenY);
        view.Enabled = false;
        var enter = new Clip("Enter").Eased(Ease.OutBack).Anchored(tray, (0, tray.AnchoredPosition), (0.5f, rest));
        view.Node.Add(new Animator(enter.Event(0.5f, () => arrived(view.Node))) { Entry = enter.Name });
        return tray;
    }

    /// <summary>The names of the pictures in a resource folder.</summary>
    public static IEnumerable<string> ItemsOf(string folder) => Resources.Sprites(folder).Select(picture => picture.Name);

    /// <summary>A Done or Next button that waits beside the screen, above the tray, for the first pick.</summary>
    public static Node StepButton(this Node canvas, string name, string icon)
    {
        var button = canvas.RoundButton(name, icon, null, new(300, 545), Anchor.BottomRight, 1.2f, Palette.Green).Once().Node;
        button.Pivot = new(1, 0.5f);
        return button;
    }
}
