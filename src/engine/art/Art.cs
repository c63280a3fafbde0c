using System.Collections.Concurrent;

namespace Quillory.Engine;

/// <summary>The pictures under content/art. Getting one is free: it is read and rasterised when it is first seen.</summary>
public static class Art
{
    private static readonly string[] WarmUpParts =
    [
        """
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFF" stop-opacity=".5"/>
        <stop offset="1" stop-color="#000"/></linearGradient></defs><path d="M0 0h8v8z" fill="url(#g)" fill-rule="evenodd"/>
        """,
        """
        <defs><radialGradient id="r" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="#F00"/></radialGradient></defs>
        <circle r="1" fill="url(#r)"/>
        """,
        """
        <g transform="translate(1 1) rotate(10) scale(1)" stroke="#000" stroke-width="1" stroke-linecap="round"
        stroke-linejoin="round" opacity=".9"><path d="M0 0C1 1 2 2 8 8Z"/></g>
        """,
        """<ellipse rx="1" ry="1"/><rect x="1" y="1" width="1" height="1" rx="1" opacity=".5"/>""",
        """<defs><path id="p" d="M0 0h1v1z"/></defs><use href="#p"/>""",
    ];

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>
    /// "ui/star" is a whole file, "hair/bob#front" one element of it in the file's frame, and
    /// "hair/bob?hair=#FFC23D&amp;trim" sets a colour parameter and crops to the content.
    /// </summary>
    public static Sprite Get(string reference) => Sprites.GetOrAdd(reference, static text => Load("art", text));

    public static bool Exists(string reference) => Content.Exists(ArtKey.Parse("art", reference).File);

    /// <summary>Every picture of a folder, in natural order.</summary>
    public static IReadOnlyList<Sprite> Folder(string folder) =>
        [.. Content.Files($"art/{folder}", "*.svg").Select(file => Get(file["art/".Length..^".svg".Length]))];

    /// <summary>A picture from SVG text made at run time.</summary>
    public static Sprite FromSvg(string svg, string name = "") => new(new VectorPicture(new ArtKey(name) { Text = svg }), name);

    /// <summary>The SVG reader's first use takes long; the host starts it on another thread while the window opens.</summary>
    public static void WarmUp()
    {
        Task.Run(() => Typeface.Bold);
        SvgReader.WarmUp();

        // Then what the first screen's art uses, in parts whose first uses go side by side.
        Parallel.ForEach(WarmUpParts, new ParallelOptions { MaxDegreeOfParallelism = WarmUpParts.Length }, static part =>
            FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">{part}</svg>""").ToTexture());
    }

    internal static Sprite Load(string folder, string reference)
    {
        var key = ArtKey.Parse(folder, reference);
        return new Sprite(VectorPicture.Of(key), key.Part ?? Path.GetFileNameWithoutExtension(key.File));
    }
}
