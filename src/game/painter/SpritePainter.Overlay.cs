namespace Quillory.Painter;

// The design that is painted in place of a solid colour.
public abstract partial class SpritePainter
{
    /// <summary>Paint <see cref="overlayTexture"/>, not the colour.</summary>
    public bool useTexturePaint;

    /// <summary>The design. A new one, or a new tiling or offset, counts from the next <see cref="RebuildOverlay"/>.</summary>
    public Texture? overlayTexture;

    /// <summary>For scenes: art that becomes the <see cref="overlayTexture"/> when the painter is first enabled.</summary>
    public Sprite? overlayArt;

    /// <summary>How many times the design spans the canvas.</summary>
    public Vector2 overlayTiling = Vector2.One;

    /// <summary>In widths and heights of the design.</summary>
    public Vector2 overlayOffset;
    public bool autoRebuildOverlayOnStart = true;

    private Color32[]? _overlayMap;

    /// <summary>Each canvas pixel's target in overlay mode; null in solid mode.</summary>
    private protected Color32[]? Design => useTexturePaint ? _overlayMap : null;

    /// <summary>Takes up the design, and measures the progress from what the canvas shows now.</summary>
    public void RebuildOverlay()
    {
        ResampleOverlay();
        RecomputeProgressFull();
    }

    /// <summary>Makes a sprite the design, at once.</summary>
    public void UseDesign(Sprite? design)
    {
        overlayTexture = design?.ToTexture();
        RebuildOverlay();
    }

    private protected void ResampleOverlay() => _overlayMap = Canvas is not null && overlayTexture is { Width: > 0, Height: > 0 }
        ? OverlaySampler.Resample(overlayTexture, Canvas.Width, Canvas.Height, overlayTiling, overlayOffset)
        : null;

    private void SetUpOverlay()
    {
        overlayTexture ??= overlayArt is null ? null : art.Take(overlayArt);
        if (autoRebuildOverlayOnStart)
        {
            RebuildOverlay();
        }
        else if (overlayTexture is null || _overlayMap?.Length != Pixels.Length)
        {
            _overlayMap = null;
        }
    }
}
