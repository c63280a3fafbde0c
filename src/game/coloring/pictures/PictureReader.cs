/*
 * Reads one SVG text into a Picture, or refuses it with an InvalidDataException. Read parses the
 * XML, the constructor takes the scale and the canvas from the root, and ReadPicture orders the
 * marked shapes, stores their borders in world units and builds the records. The borders must be
 * stored before the first outline or area is read, because CoverOf looks up those of later areas.
 * Faults found on the way are FormatExceptions, to which About adds the element's id and Read the
 * picture's name.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quillory.Hueloom;

/// <summary>Turns the marks in a picture's SVG file into outlines, areas and decorations.</summary>
public sealed partial class PictureReader
{
    /// <summary>
    /// The correct colour, which is the fill, and two more from data-palette.
    /// </summary>
    private const int PaletteSize = 3;

    // These four are in the file's units.
    private const float PointSpacing = 12;
    /// <summary>
    /// An outline this close to a later area counts as hidden, so a border shared with that area is
    /// left out of the earlier shape's line.
    /// </summary>
    private const float SharedBorder = 2;
    private const float ShortestStroke = 16;
    private const float NarrowestArea = 12;

    private readonly List<XElement> elements;
    private readonly Dictionary<XElement, List<Vector2>> borders = [];
    private readonly Matrix3x2 toWorld;
    private readonly Rect canvas;
    /// <summary>
    /// World units to one file unit: a data-ppu of 100 gives 0.01. Plain lengths are multiplied by
    /// it, while points go through toWorld.
    /// </summary>
    private readonly float unit;

    private PictureReader(XElement root)
    {
        // Document order, without the root. The place in this list serves as depth and decides
        // which areas cover a shape.
        elements = [.. root.Descendants()];
        unit = 1 / ((float?)root.Attribute("data-ppu") ?? throw Missing("data-ppu"));
        var box = SvgGeometry.Numbers(Required(root, "viewBox")) is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException("the viewBox is not four numbers");
        // SVG's y runs down and the world's runs up, hence the minus. With a viewBox of 0 0 200
        // 100 and a data-ppu of 100, the corner (0, 0) becomes (-1, 0.5).
        toWorld = Matrix3x2.CreateTranslation(-box.Center) * Matrix3x2.CreateScale(unit, -unit);
        canvas = box.Transform(toWorld);
    }

    /// <exception cref="InvalidDataException">The file is malformed; the message names it and says why.</exception>
    public static Picture Read(string art, string svg)
    {
        try
        {
            var root = XElement.Parse(svg);
            return new PictureReader(root).ReadPicture(art, root);
        }
        catch (Exception fault) when (fault is FormatException or XmlException or OverflowException)
        {
            // PictureLibrary catches just InvalidDataException when it makes a template, so a kind
            // of fault that the filter above leaves out would escape it.
            throw new InvalidDataException($"Picture {art}.svg is refused: {fault.Message}", fault);
        }
    }

    private static FormatException Missing(string attribute) => new($"{attribute} is missing");

    private static string Required(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) ?? throw Missing(attribute);

    private static T About<T>(XElement element, Func<XElement, T> read)
    {
        var id = (string?)element.Attribute("id") ?? throw new FormatException($"a marked {element.Name.LocalName} has no id");
        try
        {
            return read(element);
        }
        catch (FormatException fault)
        {
            throw new FormatException($"'{id}': {fault.Message}");
        }
    }

    /// <summary>
    /// Group 1 is the fallback colour with its #: "var(--paint, #FF8800)" gives "#FF8800". A bare
    /// "#FF8800" does not match, and ReadArea refuses it.
    /// </summary>
    [GeneratedRegex(@"^var\(--paint,\s*(#\w+)\)$")]
    private static partial Regex PaintFill();

    private Picture ReadPicture(string art, XElement root)
    {
        var (traced, coloured) = (InOrderOf("data-outline"), InOrderOf("data-area"));
        foreach (var shape in traced.Union(coloured))
        {
            // A shape with both marks comes once in the union, so its outline and its area are cut
            // from the same border.
            borders[shape] = About(shape, _ => SvgGeometry.Border(shape, PointSpacing))
                .ConvertAll(point => Vector2.Transform(point, toWorld));
        }

        // A number above 0 lets a picture do without outlines or areas, but the marks it does have
        // are still read and checked.
        var dots = (int?)root.Attribute("data-reveal") ?? 0;
        if (dots <= 0 && (traced.Count == 0 || coloured.Count == 0))
        {
            throw new FormatException("it needs at least one data-outline and one data-area");
        }

        var decorations = elements.FindAll(element => element.Attribute("data-after") is not null);
        return new Picture(
            art,
            canvas,
            Color.Hex(Required(root, "stroke")),
            ((float?)root.Attribute("stroke-width") ?? throw Missing("stroke-width")) * unit,
            dots,
            traced.ConvertAll(shape => About(shape, ReadOutline)),
            coloured.ConvertAll(shape => About(shape, ReadArea)),
            decorations.ConvertAll(group => About(group, _ => ReadDecoration(group, traced))));
    }

    private List<XElement> InOrderOf(string mark)
    {
        List<XElement> marked =
            [.. elements.Where(element => element.Attribute(mark) is not null).OrderBy(element => (int?)element.Attribute(mark))];
        // Gaps, repeats and a start at 0 are refused: 1, 2, 4 fails against 1, 2, 3. With no marks
        // the list is empty and passes, and ReadPicture decides whether that will do.
        return marked.Select(element => (int)element.Attribute(mark)!).SequenceEqual(Enumerable.Range(1, marked.Count))
            ? marked
            : throw new FormatException($"the {mark} numbers do not run from 1 to {marked.Count}");
    }

    /// <summary>What the areas that come later in the file hide of a shape.</summary>
    private Region CoverOf(XElement shape) => elements
        .Skip(elements.IndexOf(shape) + 1)
        .Where(later => later.Attribute("data-area") is not null)
        .Aggregate(Region.Empty, (cover, later) => cover.With(Region.Inside(borders[later])));

    private Picture.Outline ReadOutline(XElement shape)
    {
        var spline = Spline.AlongVisible(borders[shape], CoverOf(shape).Grown(SharedBorder * unit), ShortestStroke * unit)
            ?? throw new FormatException("its outline is hidden by later shapes");
        // The slip is an offset, so it is scaled and flipped but not shifted to the middle: with a
        // data-ppu of 100, 30 and 40 become (0.3, -0.4).
        Vector2? slip = shape.Attribute("data-slip") is not { } mark ? null
            : SvgGeometry.Numbers(mark.Value) is [var x, var y] ? Vector2.TransformNormal(new(x, y), toWorld)
            : throw new FormatException("data-slip is not two numbers");
        return new(Required(shape, "id"), elements.IndexOf(shape), spline, slip);
    }

    private Picture.Area ReadArea(XElement shape)
    {
        // Slivers go after the cover is cut away, since the cut can leave thin strips that would
        // otherwise count as pieces.
        var region = Region.Inside(borders[shape]).Without(CoverOf(shape)).WithoutSlivers(NarrowestArea * unit);
        if (region.Pieces != 1)
        {
            // The pen cannot leave its area, so it could never reach a second piece.
            throw new FormatException(
                region.IsEmpty ? "its area is hidden by later shapes" : $"its area falls into {region.Pieces} pieces");
        }

        var fill = PaintFill().Match(Required(shape, "fill")) is { Success: true } match
            ? match.Groups[1].Value
            : throw new FormatException("its fill is not written as var(--paint, #RRGGBB)");
        Color[] colors =
            [.. Required(shape, "data-palette").Split(' ', StringSplitOptions.RemoveEmptyEntries).Prepend(fill).Select(Color.Hex)];
        // White is added so that one count finds both repeats and white: red, green and white make
        // four entries with it but only three distinct ones, and are refused.
        if (colors.Length != PaletteSize || colors.Append(Color.White).Distinct().Count() <= PaletteSize)
        {
            throw new FormatException("its fill and data-palette must make three different colours, none of them white");
        }

        return region.ToMesh() is { Triangles.IsEmpty: false } mesh
            ? new(Required(shape, "id"), mesh, region.Area, region.Middle(), colors)
            : throw new FormatException("its area cannot be cut into triangles");
    }

    private Picture.Decoration ReadDecoration(XElement group, List<XElement> traced)
    {
        var after = Required(group, "data-after");
        // The id must belong to a traced shape; one that only an area or a decoration has is
        // refused.
        return traced.Exists(shape => Required(shape, "id") == after)
            ? new(Required(group, "id"), elements.IndexOf(group), after)
            : throw new FormatException($"data-after names '{after}', which is no outline");
    }
}
