using System.Runtime.CompilerServices;

namespace Quillory.Painter;

/// <summary>A tool painter that reveals its design over the kept picture, and leaves the design's empty parts alone.</summary>
public abstract class RevealPainter : ToolPainter
{
    /// <summary>Comb mode: erasing brings <see cref="roughHair"/> into view, and the tool stays in hand at the end.</summary>
    public bool onlyForCombHair;
    public SpriteRenderer? roughHair;

    private Color32[]? _base;

    /// <summary>How far the design is revealed at each pixel, up to the design's own alpha.</summary>
    private byte[] _overlayLayer = [];

    private protected sealed override bool IsCombing => onlyForCombHair;

    private protected sealed override int CountedPixels => Design is null ? base.CountedPixels : _progressTotal;

    /// <summary>The unpainted picture. A painter that was set up without a design draws it again, should it ever get one.</summary>
    private Color32[] Base => _base ??= originalSprite!.ToTexture().Pixels;

    protected sealed override void OnDestroy()
    {
        base.OnDestroy();
        (_base, _overlayLayer) = (null, []);
    }

    private protected sealed override void OnCanvasCopied()
    {
        base.OnCanvasCopied();
        _base = useTexturePaint ? [.. Pixels] : null;
        _overlayLayer = new byte[Pixels.Length];
    }

    private protected override void PaintDesignRow(int first, ReadOnlySpan<byte> weights, Color32[] design)
    {
        var (pixels, bare, revealed) = (Pixels, Base, _overlayLayer);
        for (int x = 0, i = first; x < weights.Length; x++, i++)
        {
            var target = design[i];
            if (weights[x] > 0 && target.A > 0)
            {
                revealed[i] = PixelMath.Raise(revealed[i], target.A, Strength(weights[x]));
                pixels[i] = bare[i].Toward(target, revealed[i] / 255f);
                UpdateProgress(i, PixelMath.ColorDistance(pixels[i], FullyRevealed(bare[i], target)));
            }
        }
    }

    [MethodImpl(PixelMath.WholeCanvas)]
    private protected override float? DistanceToDesign(int index, Color32 target) =>
        target.A == 0 ? null : PixelMath.ColorDistance(Pixels[index], FullyRevealed(Base[index], target));

    private protected sealed override void ShowErasedShare(float share)
    {
        if (onlyForCombHair && roughHair != null)
        {
            roughHair.Color = Color.White.WithAlpha(share);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Color32 FullyRevealed(Color32 bare, Color32 target) => bare.Toward(target, target.A / 255f);
}
