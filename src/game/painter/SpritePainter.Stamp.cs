/*
 * Applies one brush stamp to the canvas pixels and keeps the painted count in step. Stamp clips
 * the brush to the canvas, fills the strength table for this stamp, and sends each row to erasing,
 * design painting or solid painting. The row methods read that table through Strength, so it has
 * to be filled before they run. Both painting rows report their pixels to UpdateProgress, and the
 * auto-fill is considered once, after the last row.
 */
namespace Quillory.Painter;

// What one stamp does to the pixels under the brush.
public abstract partial class SpritePainter
{
    public float opacity = 1;
    public float flow = 1;

    /// <summary>Stamps lower the alpha and do nothing else.</summary>
    public bool eraser;

    /// <summary>Solid paint is stronger on pixels that still show <see cref="previous"/>.</summary>
    public bool baseAware;
    public Color previous = Color.White;
    public float baseTolerance = 0.025f;

    private const float BaseBoost = 1.25f;

    /// <summary>The current stamp's strength at each brush weight.</summary>
    private readonly float[] strengths = new float[256];

    private protected abstract Color BrushColor { get; set; }

    /// <summary>
    /// Pixels that already match are counted as painted from the start, so the progress falls back
    /// to 0.
    /// </summary>
    public void SetColor(Color c)
    {
        BrushColor = c;
        RecomputeProgressFull();
    }

    public void SetOpacity(float v) => opacity = MathX.Clamp01(v);

    public void SetFlow(float v) => flow = MathX.Clamp01(v);

    public void SetEraser(bool on) => eraser = on;

    /// <summary>Applies the brush with its bottom left corner at a canvas pixel.</summary>
    internal void Stamp(int startX, int startY)
    {
        var box = Canvas!.Under(_brush, startX, startY);
        if (box.IsEmpty)
        {
            return;
        }

        Canvas.MarkDirty(box);
        for (var weight = 0; weight < strengths.Length; weight++)
        {
            // Worked out once for the 256 possible weights instead of at each pixel. Flow 0.5,
            // opacity 1 and weight 255 give 0.5. Clamping here covers fields that were set
            // directly.
            strengths[weight] = MathX.Clamp01(flow) * (MathX.Clamp01(opacity) * (weight / 255f));
        }

        for (var y = box.Y0; y < box.Y1; y++)
        {
            // The slice skips the brush columns that hang over the left edge: at startX -3 the box
            // begins at 0 and the slice at 3.
            StampRow(box.X0 + (y * Canvas.Width), _brush.Row(y - startY).Slice(box.X0 - startX, box.Width));
        }

        if (autoFill && GetProgress01() >= autoFillAt)
        {
            // This can run listeners that disable the painter, which is why PaintAt checks Enabled
            // before each further stamp.
            AutoFillRemaining();
        }
    }

    private protected float Strength(byte weight) => strengths[weight];

    private protected virtual void EraseRow(int first, ReadOnlySpan<byte> weights)
    {
        var row = Pixels.AsSpan(first, weights.Length);
        for (var x = 0; x < row.Length; x++)
        {
            if (row[x].A > 0)
            {
                // The cast drops the fraction: alpha 1 at strength 0.1 gives 0.9 and becomes 0, so
                // faint remains do vanish.
                row[x] = row[x] with { A = (byte)((1 - Strength(weights[x])) * row[x].A) };
            }
        }
    }

    /// <summary>Pulls each pixel's colour toward the design's, whatever the design's alpha.</summary>
    private protected virtual void PaintDesignRow(int first, ReadOnlySpan<byte> weights, Color32[] design)
    {
        var pixels = Pixels;
        for (int x = 0, i = first; x < weights.Length; x++, i++)
        {
            if (weights[x] > 0)
            {
                pixels[i] = pixels[i].Toward(design[i], Strength(weights[x]));
                UpdateProgress(i, PixelMath.ColorDistance(pixels[i], design[i]));
            }
        }
    }

    private void StampRow(int first, ReadOnlySpan<byte> weights)
    {
        // The eraser goes before the design and the colour, whichever of them is set.
        if (eraser)
        {
            EraseRow(first, weights);
        }
        else if (Design is { } design)
        {
            PaintDesignRow(first, weights, design);
        }
        else
        {
            PaintSolidRow(first, weights);
        }
    }

    private void PaintSolidRow(int first, ReadOnlySpan<byte> weights)
    {
        var pixels = Pixels;
        Color32 target = BrushColor;
        for (int x = 0, i = first; x < weights.Length; x++, i++)
        {
            if (weights[x] > 0)
            {
                var boost = baseAware && pixels[i].IsNear(previous, baseTolerance) ? BaseBoost : 1;
                // The cap matters: strength 0.9 boosted to 1.125 would overshoot the target, and
                // the channel could leave the range of a byte.
                pixels[i] = pixels[i].Toward(target, Math.Min(Strength(weights[x]) * boost, 1));
                UpdateProgress(i, PixelMath.ColorDistance(pixels[i], target));
            }
        }
    }
}
