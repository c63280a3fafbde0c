namespace Quillory.Engine;

/// <summary>Where a sprite's pixels come from: vector art or a texture.</summary>
internal interface IPicture
{
    Vector2 Size { get; }

    /// <summary>Drawing it now would not have to wait for it to be rasterised.</summary>
    bool IsReady { get; }

    /// <summary>Nothing behind it can show through.</summary>
    bool IsOpaque { get; }

    /// <summary>Pixels for showing it at about <paramref name="density"/> device pixels to one of its own; null when it is blank.</summary>
    Raster? RasterFor(float density, DrawTarget target);
}
