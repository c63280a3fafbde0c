namespace Quillory.Painter;

/// <summary>A tool painter that reveals its design over the kept picture, and leaves the design's empty parts alone.</summary>
public abstract class RevealPainter : ToolPainter
{
    /// <summary>Comb mode: erasing brings <see cref="roughHair"/> into view, and the tool stays in hand at the end.</summary>
    public bool onlyForCombHair;
    public SpriteRenderer? roughHair;

    private Color32[] _base = [];

    /// <summary>How far the design is revealed at each pixel, up to the design's own alpha.</summary>
    private byte[] _overlayLayer = [];
    private int _progressTotal;

    private protected sealed override bool IsCombing => onlyForCombHair;

    private protected sealed override int CountedPixels => Design is null ? base.CountedPixels : _progressTotal;

    protected sealed override void OnDestroy()
    {
        base.OnDestroy();
        (_base, _overlayLayer) = ([], []);
    }

    private protected sealed override void OnCanvasCopied()
    {
        base.OnCanvasCopied();
        _base = [.. Pixels];
        _overlayLayer = new byte[_base.Length];
    }

    private protected override void PaintDesignRow(int first, ReadOnlySpan<byte> weights, Color32[] design)
    {
        var pixels = Pixels;
        for (int x = 0, i = first; x < weights.Length; x++, i++)
        {
            var target = design[i];
            if (weights[x] > 0 && target.A > 0)
            {
                _overlayLayer[i] = PixelMath.Raise(_overlayLayer[i], target.A, Strength(weights[x]));
                pixels[i] = _base[i].Toward(target, _overlayLayer[i] / 255f);
                UpdateProgress(i, PixelMath.ColorDistance(pixels[i], FullyRevealed(i, target)));
            }
        }
    }

    private protected override float? DistanceToDesign(int index, Color32 target) =>
        target.A == 0 ? null : PixelMath.ColorDistance(Pixels[index], FullyRevealed(index, target));

    private protected sealed override void RecomputeProgressFull()
    {
        base.RecomputeProgressFull();
        _progressTotal = Design is { } design ? Math.Max(design.Count(target => target.A > 0), 1) : Pixels.Length;
    }

    private protected sealed override void ShowErasedShare(float share)
    {
        if (onlyForCombHair && roughHair != null)
        {
            roughHair.Color = Color.White.WithAlpha(share);
        }
    }

    private Color32 FullyRevealed(int index, Color32 target) => _base[index].Toward(target, target.A / 255f);
}
