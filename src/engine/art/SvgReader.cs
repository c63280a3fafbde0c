using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Quillory.Engine;

/// <summary>Turns a picture's file, with its colour parameters and its choice of element, into drawing commands.</summary>
internal static class SvgReader
{
    private static readonly HashSet<string> Definitions = ["defs", "linearGradient", "radialGradient", "clipPath", "pattern", "mask", "symbol"];

    /// <summary>
    /// The reader's first use loads and prepares much of four libraries, in parts that wait little on each other. The
    /// XML reader and the drawing model that documents are compiled into are warmed on two other threads, while the
    /// document model is warmed on this one.
    /// </summary>
    public static void WarmUp()
    {
        Task.Run(static () => XElement.Parse("<a b='c'><b/></a>").ToString(SaveOptions.DisableFormatting));
        Task.Run(static () =>
        {
            var document = new SvgDocument { Width = 8, Height = 8, ViewBox = new SvgViewBox(0, 0, 8, 8) };
            document.Children.Add(new SvgCircle { Radius = 1 });
            using var reader = new SKSvg();
            reader.FromSvgDocument(document);
        });
        SvgDocument.FromSvg<SvgDocument>(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0L8 8Z" style="opacity:.5"/></svg>""");
    }

    public static string ReadText(ArtKey key) =>
        key.Text ?? Content.ReadText(key.File) ?? throw new FileNotFoundException($"There is no picture {key.File}.");

    /// <summary>The result has its origin at the top left corner of the view box.</summary>
    public static SKPicture Parse(ArtKey key, Rect viewBox)
    {
        var root = XElement.Parse(FillColors(ReadText(key), key));
        root.SetAttributeValue("width", viewBox.Width);
        root.SetAttributeValue("height", viewBox.Height);
        if (key.Part is { } id)
        {
            Isolate(root, root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
                ?? throw new InvalidDataException($"{key.File} has no element \"{id}\"."));
        }

        // The reader is left to the collector with its large document model; disposing it would take the commands along.
        return new SKSvg().FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{key.File} is no picture.");
    }

    /// <summary>Replaces each "var(--name, fallback)".</summary>
    private static string FillColors(string svg, ArtKey key)
    {
        const string Opening = "var(--";
        var filled = new StringBuilder(svg.Length);
        var done = 0;
        while (svg.IndexOf(Opening, done, StringComparison.Ordinal) is >= 0 and var at)
        {
            var end = svg.IndexOf(')', at);
            var parts = svg[(at + Opening.Length)..end].Split(',', StringSplitOptions.TrimEntries);
            filled.Append(svg, done, at - done).Append(key.ColorOf(parts[0])?.ToHex() ?? parts.ElementAtOrDefault(1) ?? "none");
            done = end + 1;
        }

        return filled.Append(svg, done, svg.Length - done).ToString();
    }

    /// <summary>Keeps one element with the groups around it. Of the rest, only what it refers to survives, as definitions.</summary>
    private static void Isolate(XElement root, XElement kept)
    {
        var byId = root.Descendants().Where(element => element.Attribute("id") is not null).ToLookup(element => (string)element.Attribute("id")!);
        var shown = new XElement(kept);
        foreach (var outer in kept.Ancestors().Where(outer => outer != root && !Definitions.Contains(outer.Name.LocalName)))
        {
            shown = new XElement(outer.Name, outer.Attributes().Where(attribute => attribute.Name != "id"), shown);
        }

        // A file may hide its variants so that it looks right when opened whole.
        shown.DescendantsAndSelf().Take(kept.Ancestors().Count()).Attributes("display").Remove();
        var defs = new XElement(root.Name.Namespace + "defs");
        var present = shown.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(References(shown).Concat(root.Attributes().SelectMany(References)));
        while (wanted.TryDequeue(out var id))
        {
            if (present.Add(id) && byId[id].FirstOrDefault() is { } needed)
            {
                defs.Add(new XElement(needed));
                References(needed).ToList().ForEach(wanted.Enqueue);
            }
        }

        root.ReplaceNodes(defs, shown);
    }

    private static IEnumerable<string> References(XElement element) => element.DescendantsAndSelf().Attributes().SelectMany(References);

    private static IEnumerable<string> References(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : attribute.Value.Split("url(#").Skip(1).Select(rest => rest.Split(')')[0]);
}
