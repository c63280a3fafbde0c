/*
 * Counts how many of the picture's nearly opaque pixels have been erased and completes the step
 * when the share is high enough. Each set-up rebuilds the masks from the fresh canvas copy; after
 * that EraseRow updates the count for the pixels it touched, and Report reads the share each time
 * it runs. _erasedCount has to equal the number of set entries in _erasedMask, which TrackErased
 * maintains by changing both together.
 */
using System.Runtime.CompilerServices;

namespace Quillory.Painter;

// How much of the picture is wiped away. Only pixels that were all but opaque in the source have to go.
public abstract partial class ToolPainter
{
    public bool trackEraserProgress = true;

    /// <summary>A pixel with no more alpha than this is erased.</summary>
    public float eraserAlphaThreshold = 0.05f;

    private const byte LeastEligibleAlpha = 250;

    private bool[] _eraserEligibleMask = [];
    private bool[] _erasedMask = [];
    private int _erasedCount;
    private int _totalEraserTargetCount;
    /// <summary>
    /// Set once the step has completed, so that later reports do not complete it again; the next
    /// set-up clears it.
    /// </summary>
    private bool _eraserDebugFired;

    /// <summary>The erased share that completes the step.</summary>
    private protected virtual float ErasedEnough => 0.92f;

    private protected virtual bool SoundsWhenErasing => true;

    /// <summary>
    /// The default 0.05 gives 12.75, rounded to 13, so a pixel with alpha 13 counts as erased.
    /// </summary>
    private byte ErasedAlpha => (byte)MathF.Round(eraserAlphaThreshold * 255);

    public float GetEraserProgress01() =>
        trackEraserProgress && _totalEraserTargetCount > 0 ? MathX.Clamp01(_erasedCount / (float)_totalEraserTargetCount) : 0;

    /// <summary>How far the step has come: the erased share for an eraser that counts it, else the painted share.</summary>
    public float StepProgress01 => eraser && trackEraserProgress ? GetEraserProgress01() : GetProgress01();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (_eraserEligibleMask, _erasedMask) = ([], []);
    }

    private protected override void OnCanvasCopied() => InitEraserEligibility();

    private protected override bool IsLeftToDo(int index) =>
        eraser && trackEraserProgress ? _eraserEligibleMask[index] && !_erasedMask[index] : base.IsLeftToDo(index);

    private protected override void SetUpProgress()
    {
        // The base call allocates the mask and total for this canvas, which the recount below
        // needs. The overlay's own recount ran before that, on the old ones.
        base.SetUpProgress();
        RecomputeProgressFull();
        if (trackEraserProgress)
        {
            RecomputeEraserProgressFull();
        }
    }

    private protected sealed override void EraseRow(int first, ReadOnlySpan<byte> weights)
    {
        base.EraseRow(first, weights);
        // TrackErased has to stay ahead of SoundsWhenErasing: the other way round, a silent eraser
        // would not be counted.
        if (trackEraserProgress && TrackErased(first, weights.Length) && SoundsWhenErasing)
        {
            StartToolSound();
        }
    }

    private protected sealed override void Report(PaintHost host)
    {
        if (!eraser || !trackEraserProgress)
        {
            base.Report(host);
            return;
        }

        var share = GetEraserProgress01();
        host.ReportPaintProgress(this, share);
        ShowErasedShare(share);
        if (share >= ErasedEnough && !_eraserDebugFired)
        {
            CompleteErasing(share);
        }
    }

    private protected virtual void ShowErasedShare(float share)
    {
    }

    private protected virtual void SilenceAfterErasing() => StopToolSound();

    private void CompleteErasing(float share)
    {
        SilenceAfterErasing();
        // Set before Raise, so a listener that leads back into Report cannot complete the step
        // twice. The tool is disabled only after the listeners have run.
        _eraserDebugFired = completeTask = true;
        Log.Info("[Paint] Eraser progress reached 90% (ready for next part).");
        Raise(share);
        if (!IsCombing)
        {
            DisableTool();
        }
    }

    [MethodImpl(PixelMath.WholeCanvas)]
    private void InitEraserEligibility()
    {
        var pixels = Pixels;
        (_eraserEligibleMask, _erasedMask) = (new bool[pixels.Length], new bool[pixels.Length]);
        for (var i = 0; i < pixels.Length; i++)
        {
            _eraserEligibleMask[i] = pixels[i].A >= LeastEligibleAlpha;
        }

        // At least 1, so the share can be divided; with no eligible pixel it stays 0.
        _totalEraserTargetCount = Math.Max(_eraserEligibleMask.AsSpan().Count(true), 1);
        _erasedCount = 0;
        _eraserDebugFired = false;
    }

    private void RecomputeEraserProgressFull() => TrackErased(0, Pixels.Length);

    /// <summary>Brings the count up to date over a run of pixels. True when one of them is newly erased.</summary>
    [MethodImpl(PixelMath.WholeCanvas)]
    private bool TrackErased(int first, int count)
    {
        var (pixels, limit, anyNew) = (Pixels, ErasedAlpha, false);
        for (var i = first; i < first + count; i++)
        {
            var erased = pixels[i].A <= limit;
            // Only a change of state moves the count, so going over the same pixels again adds
            // nothing. A pixel whose alpha is back above the limit is taken off again.
            if (_eraserEligibleMask[i] && erased != _erasedMask[i])
            {
                _erasedMask[i] = erased;
                _erasedCount += erased ? 1 : -1;
                anyNew |= erased;
            }
        }

        return anyNew;
    }
}
