namespace Quillory.Salon;

// Trays that show all their cells at once, for pickers in which nothing is locked.
public static partial class SalonKit
{
    public const float TrayEntranceSeconds = 0.5f;

    private const float CellGap = 4;

    /// <summary>An empty tray just above the banner, tall enough for cells of that height in all.</summary>
    public static Node Tray(this Node parent, string name, float height, Color? color = null)
    {
        var size = new Vector2(1060, height + 56);
        var art = Art.Get("ui/tray").With("color", color ?? Palette.Pink.Lighter(0.75f));
        return parent.Image(name, art, new(0, Kit.BannerHeight + 8 + (size.Y / 2)), size, Anchor.Bottom).Node;
    }

    /// <summary>A centred grid for a known number of cells.</summary>
    public static Node Grid(this Node tray, string name, int columns, Vector2 cell, float x = 0)
    {
        var grid = tray.Box(name, new(x, 5));
        grid.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(CellGap) });
        return grid;
    }

    /// <summary>Makes a tray rise from below whenever it is shown. It takes no tap until it is in.</summary>
    public static Node Rising(this Node tray, Action? arrived = null)
    {
        var rest = tray.AnchoredPosition;
        var shield = tray.Cover("Shield").Add<HitArea>().Node.Hide();
        var rise = new Clip("Rise").Eased(Ease.OutBack)
            .Anchored(tray, (0, rest.WithY(-tray.Size.Y / 2)), (TrayEntranceSeconds, rest))
            .Active(shield, (0, true), (TrayEntranceSeconds, false))
            .Event(TrayEntranceSeconds, () => arrived?.Invoke());
        tray.Add(new Animator(rise) { Entry = rise.Name });
        return tray;
    }

    /// <summary>Switches a tray's entrance off. One that is still rising, because time stood still, is left to arrive.</summary>
    public static void StopRising(this Node tray)
    {
        var entrance = tray.Require<Animator>();
        entrance.Enabled = entrance.IsPlaying;
    }

    /// <summary>A hidden tray of pictures in two rows, with a hand that points at one until the first choice.</summary>
    public static (Node Tray, Button[] Cells) Choices(this Node canvas, string name, IReadOnlyList<Sprite> pictures, Color color)
    {
        var (columns, rowHeight) = ((pictures.Count + 1) / 2, 156);
        var tray = canvas.Tray(name, 2 * rowHeight, color).Hide();
        var grid = tray.Grid("Cells", columns, new(1000f / columns, rowHeight));
        Button[] cells = [.. pictures.Select(picture => grid.Cell(picture.Name, picture.Trimmed()).Silent())];
        var hint = tray.HintHand().Tap(new Spot(cells[1].Node, new(40, -30)));
        foreach (var cell in cells)
        {
            cell.Node[0].SizeDelta = new(-32);
            cell.Clicked += () =>
            {
                cell.Node.MarkChosen();
                hint.Node.Hide();
            };
        }

        return (tray.Rising(), cells);
    }

    /// <summary>A tick that waits beside the screen, above a tray of two rows.</summary>
    public static Node TickAboveChoices(this Node canvas, string name)
    {
        var tick = canvas.StepButton(name, "tick");
        tick.AnchoredPosition = new(300, 650);
        return tick;
    }
}
