/*
 * Finds the SVG files under a folder, lays them out with their names in a grid on a bare stage,
 * and writes a capture of that grid as a PNG to the second word's path.
 */
namespace Quillory.Workbench;

/// <summary>Makes a labelled contact sheet of the art in a folder.</summary>
internal static class SheetCommand
{
    private const float Cell = 300;
    private const float LabelHeight = 44;

    public static void Run(Arguments arguments)
    {
        var words = arguments.Words(least: 2, most: 2);
        // The word is tried as a path first, then as a folder under the content's art.
        var folder = new[] { words[0], Content.PathOf($"art/{words[0]}") }.FirstOrDefault(Directory.Exists)
            ?? throw new UsageException($"There is no folder {words[0]}.");
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(NaturalOrder.Comparer).ToList();
        var columns = (int)Math.Ceiling(Math.Sqrt(Math.Max(1, files.Count) * 1.3));
        // Rows are rounded up: 10 files make 4 columns and (10 + 3) / 4 = 3 rows, so 1200 by 1032.
        // An empty folder still gets one row.
        var size = new Vector2(columns * Cell, Math.Max(1, (files.Count + columns - 1) / columns) * (Cell + LabelHeight));
        using var app = App.WithScene(stage =>
        {
            Camera.Main.Background = Palette.Blue.Lighter(0.75f);
            var grid = stage.Canvas("Sheet").Box("Grid", anchor: Anchor.BottomLeft);
            grid.Pivot = Vector2.Zero;
            grid.Add(new GridLayout { Columns = columns, CellSize = new(Cell, Cell + LabelHeight) });
            files.ForEach(file => AddCell(grid, Path.GetRelativePath(folder, file)[..^".svg".Length], File.ReadAllText(file)));
        });
        File.WriteAllBytes(words[1], app.Runtime.Display.Capture(new Rect(Vector2.Zero, size)).EncodePng());
        app.Step();
    }

    private static void AddCell(Node grid, string name, string svg)
    {
        var cell = grid.Box(name);
        // Raised by 22, half the label's height, the 280-unit picture ends 10 units above the
        // label.
        cell.Picture("Art", Art.FromSvg(svg, name), new(0, LabelHeight / 2), new(Cell - 20));
        cell.Text("Name", name, 24, new(0, -Cell / 2), new(Cell - 10, LabelHeight));
    }
}
