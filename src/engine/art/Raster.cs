using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Pixels of a picture. <see cref="Area"/> is the part they cover, in the picture's units from its top left corner.</summary>
internal sealed class Raster(SKImage image, Rect area, float density) : IDisposable
{
    private SKShader? tiles;
    private SKShader? decal;

    public SKImage Image { get; private set; } = image;

    public Rect Area { get; } = area;

    public float Density { get; } = density;

    public bool IsOnCard { get; private set; }

    public int LastUsed { get; set; } = RasterCache.Frame;

    /// <summary>The first frame that may draw it.</summary>
    public int UsableFrom { get; set; }

    /// <summary>
    /// Where the picture is cut in nine and its middle, with a texel around it, is one opaque colour: that colour, which
    /// fills the stretched middle as a rectangle, far faster than a stretched image and with the same pixels.
    /// </summary>
    public SKColor? FlatMiddle { get; init; }

    /// <summary>The image as an endless pattern.</summary>
    public SKShader Tiles => tiles ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, DrawContext.Smooth);

    /// <summary>The picture once, with nothing around it.</summary>
    public SKShader Decal => decal ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, DrawContext.Smooth);

    /// <summary>Moves the pixels to the graphics card, so that they are not held twice. Only the window can draw them from then on.</summary>
    public void MoveToCard(GRContext gpu)
    {
        if (!IsOnCard && Image.ToTextureImage(gpu) is { } uploaded)
        {
            Replace(uploaded);
            IsOnCard = true;
        }
    }

    public void Replace(SKImage newImage)
    {
        Dispose();
        Image = newImage;
    }

    public void Dispose()
    {
        tiles?.Dispose();
        decal?.Dispose();
        tiles = decal = null;
        Image.Dispose();
    }
}
