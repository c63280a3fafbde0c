namespace Quillory.Hueloom;

/// <summary>What a picture file says, in world units around the middle of its canvas. docs/content.md describes the file.</summary>
/// <param name="Art">The file's name as art, such as "coloring/pictures/cat".</param>
/// <param name="RevealDots">Above 0 for a picture that is uncovered with so many dots, not traced and coloured.</param>
public sealed record Picture(
    string Art,
    Rect Canvas,
    Color LineColor,
    float LineWidth,
    int RevealDots,
    IReadOnlyList<Picture.Outline> Outlines,
    IReadOnlyList<Picture.Area> Areas,
    IReadOnlyList<Picture.Decoration> Decorations)
{
    public bool HasSlips => Outlines.Any(outline => outline.Slip is not null);

    /// <summary>A line to trace. <paramref name="Slip"/> is how far the pen overshoots its end, on an eraser level.</summary>
    /// <param name="Depth">Its place in the file; later things lie on top.</param>
    public sealed record Outline(string Id, int Depth, Spline Spline, Vector2? Slip);

    /// <summary>An area to colour. The first of its colours is the correct one.</summary>
    /// <param name="Surface">How much there is to paint, in square units.</param>
    public sealed record Area(string Id, Mesh Mesh, float Surface, Vector2 Middle, Color[] Colors);

    /// <summary>Details that appear once the outline <paramref name="After"/> is traced.</summary>
    public sealed record Decoration(string Id, int Depth, string After);
}
