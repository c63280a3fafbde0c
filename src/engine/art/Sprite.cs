namespace Quillory.Engine;

/// <summary>A picture with a pivot and a size in the world. It never changes: the "with" operations give variants.</summary>
public sealed record Sprite
{
    /// <summary>With the default camera this makes one unit of art one unit of the screen.</summary>
    public const float DefaultPixelsPerUnit = 192;

    private Vector2? pivot;
    private float? pixelsPerUnit;

    /// <summary>A sprite over a whole texture, which shows the texture's changes.</summary>
    public Sprite(Texture texture, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, string name = "")
        : this(texture, name) => (this.pivot, this.pixelsPerUnit) = (pivot, pixelsPerUnit);

    internal Sprite(IPicture picture, string name) => (Picture, Name) = (picture, name);

    /// <summary>The file's or the element's name, or the resource's.</summary>
    public string Name { get; init; }

    /// <summary>In its own pixels: SVG units, or texels.</summary>
    public Vector2 Size => Picture.Size;

    /// <summary>The point that sits on the node, as fractions from the bottom left.</summary>
    public Vector2 Pivot => pivot ?? (Vector is { Key: { Crop: null, Trim: false } } ? Vector.Header.Pivot : new(0.5f));

    public float PixelsPerUnit => pixelsPerUnit ?? Vector?.Header.PixelsPerUnit ?? DefaultPixelsPerUnit;

    /// <summary>The unstretched edges of a nine-slice picture: left, bottom, right, top.</summary>
    public Vector4 Border => Vector?.Header.Border ?? default;

    /// <summary>Its rectangle around the pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The part of <see cref="Bounds"/> that has any paint.</summary>
    public Rect PaintedBounds => Vector?.Painted is { } painted
        ? new(Bounds.Min + (new Vector2(painted.Min.X, Size.Y - painted.Max.Y) / PixelsPerUnit), painted.Size / PixelsPerUnit)
        : Bounds;

    /// <summary>Null for vector art; see <see cref="ToTexture"/>.</summary>
    public Texture? Texture => Picture as Texture;

    internal IPicture Picture { get; private init; }

    private VectorPicture? Vector => Picture as VectorPicture;

    /// <summary>Wherever a sprite is wanted, a reference for <see cref="Art.Get"/> will do.</summary>
    public static implicit operator Sprite(string reference) => Art.Get(reference);

    /// <summary>Sets the colour that the art calls <c>var(--name, …)</c>.</summary>
    public Sprite With(string name, Color color) => Vary(key => key with { Colors = $"{key.Colors}{name}={color.ToHex()}&" });

    /// <summary>The colour given for the art's <c>var(--name, …)</c>, if one was.</summary>
    public Color? ColorOf(string name) => Vector?.Key.ColorOf(name);

    /// <summary>One element of the same file, in the same colours and frame.</summary>
    public Sprite Part(string id) => Vary(key => key with { Part = id }) with { Name = id };

    /// <summary>Cropped to its content and centred, as for a thumbnail.</summary>
    public Sprite Trimmed() => Vary(key => key with { Trim = true });

    /// <summary>Cropped to a box in the file's own coordinates, and centred.</summary>
    public Sprite Crop(float x, float y, float width, float height) => Vary(key => key with { Crop = new Rect(x, y, width, height) });

    /// <summary>For a trimmed or cropped sprite: pivots where the whole picture does, so that it still lines up with its layers.</summary>
    public Sprite InPlace()
    {
        if (Vector is not { } art)
        {
            return this;
        }

        var fromTopLeft = (art.Header.ViewBox.Size * new Vector2(art.Header.Pivot.X, 1 - art.Header.Pivot.Y)) - art.Frame.Min;
        return WithPivot(fromTopLeft.X / Size.X, 1 - (fromTopLeft.Y / Size.Y));
    }

    public Sprite WithPivot(float x, float y) => this with { pivot = new(x, y) };

    public Sprite WithPixelsPerUnit(float value) => this with { pixelsPerUnit = value };

    /// <summary>A copy of its pixels that can be read and edited. Vector art gets <paramref name="scale"/> texels to its unit.</summary>
    public Texture ToTexture(float scale = 1)
    {
        if (Vector is not { } art)
        {
            return Texture!.Copy();
        }

        var size = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        using var bitmap = art.Render(art.Frame, (int)size.X, (int)size.Y);
        RasterCache.Track(art);
        using var pixels = bitmap.PeekPixels();
        return Texture.From(pixels);
    }

    public override string ToString() => Name;

    private Sprite Vary(Func<ArtKey, ArtKey> change) => Vector is { } art ? this with { Picture = VectorPicture.Of(change(art.Key)) } : this;
}
