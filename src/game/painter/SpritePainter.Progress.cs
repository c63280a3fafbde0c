using System.Runtime.CompilerServices;

namespace Quillory.Painter;

// How much of the target is reached, and the fill that spares the player the last pixels.
public abstract partial class SpritePainter
{
    /// <summary>A pixel this near to its target has reached it.</summary>
    public float progressThreshold = 0.08f;
    public bool autoFill = true;
    public float autoFillAt = 0.9f;

    /// <summary>The pixels that the last recompute did not leave out; at least one.</summary>
    private protected int _progressTotal;

    private bool[] _paintedMask = [];
    private int _paintedCount;
    private int _totalCount;

    /// <summary>Pixels that matched their target before anything was painted: they count neither way.</summary>
    private int startPainted;

    /// <summary>The step is complete; carries the progress or the erased share.</summary>
    public event Action<float>? onProgressChanged;

    /// <summary>The number of pixels that the progress is a share of.</summary>
    private protected virtual int CountedPixels => _totalCount;

    public float GetProgress01()
    {
        var total = CountedPixels;
        return total <= 0 || startPainted == total ? 0 : MathX.Clamp01((_paintedCount - startPainted) / (float)(total - startPainted));
    }

    /// <summary>
    /// Where most is still to do: the middle of what is left in the part of the picture that has most of it, in the node's
    /// own space. Null when nothing is left.
    /// </summary>
    public Vector2? MostUnfinished()
    {
        const int Columns = 6, Rows = 3;
        if (Canvas is not { } canvas || Node.Get<SpriteRenderer>() is not { } picture || _paintedMask.Length != Pixels.Length)
        {
            return null;
        }

        var (left, sums) = (new int[Columns * Rows], new Vector2[Columns * Rows]);
        for (var i = 0; i < _paintedMask.Length; i++)
        {
            if (IsLeftToDo(i))
            {
                var (x, y) = (i % canvas.Width, i / canvas.Width);
                var cell = (x * Columns / canvas.Width) + (y * Rows / canvas.Height * Columns);
                left[cell]++;
                sums[cell] += new Vector2(x + 0.5f, y + 0.5f);
            }
        }

        var most = Array.IndexOf(left, left.Max());
        return left[most] == 0 ? null : picture.LocalBounds.PointAt(sums[most] / left[most] / new Vector2(canvas.Width, canvas.Height));
    }

    /// <summary>The same fraction as <see cref="GetProgress01"/>.</summary>
    public float GetProgressPercent() => GetProgress01();

    /// <summary>Whether a pixel still has to be painted.</summary>
    private protected virtual bool IsLeftToDo(int index) => !_paintedMask[index];

    /// <summary>How far a pixel is from its place in the design; null leaves the pixel out of the count.</summary>
    [MethodImpl(PixelMath.WholeCanvas)]
    private protected virtual float? DistanceToDesign(int index, Color32 target) => PixelMath.ColorDistance(Pixels[index], target);

    /// <summary>Gives an unreached pixel its final look. False leaves it out of the count.</summary>
    private protected virtual bool Fill(int index, Color32 target)
    {
        Pixels[index] = target with { A = Pixels[index].A };
        return true;
    }

    /// <summary>Runs after every auto-fill, and so again at each later stamp.</summary>
    private protected virtual void MaybeEmitProgressChanged() => Raise(GetProgress01());

    private protected void Raise(float progress)
    {
        // The listeners move on to the next step, so the picture has to be final before they run.
        Canvas?.Upload();
        onProgressChanged?.Invoke(progress);
    }

    private protected void RecomputeProgressFull()
    {
        var count = Math.Min(_totalCount, Pixels.Length);
        var leftOut = 0;
        if (Design is { } design)
        {
            leftOut = MarkReached(design, count);
        }
        else
        {
            MarkReached(BrushColor, count);
        }

        _progressTotal = Math.Max(count - leftOut, 1);
        _paintedCount = startPainted = _paintedMask.AsSpan(0, count).Count(true) - leftOut;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected void UpdateProgress(int index, float distance)
    {
        var reached = distance <= progressThreshold;
        if (reached != _paintedMask[index])
        {
            _paintedMask[index] = reached;
            _paintedCount = reached ? _paintedCount + 1 : Math.Max(_paintedCount - 1, 0);
        }
    }

    [MethodImpl(PixelMath.WholeCanvas)]
    private void MarkReached(Color32 target, int count)
    {
        var (pixels, mask) = (Pixels, _paintedMask);
        for (var i = 0; i < count; i++)
        {
            // Most of a picture is runs of one colour.
            mask[i] = i > 0 && pixels[i] == pixels[i - 1] ? mask[i - 1] : PixelMath.ColorDistance(pixels[i], target) <= progressThreshold;
        }
    }

    /// <summary>Returns the number of pixels that are left out of the count. They are marked too.</summary>
    [MethodImpl(PixelMath.WholeCanvas)]
    private int MarkReached(Color32[] design, int count)
    {
        var leftOut = 0;
        for (var i = 0; i < count; i++)
        {
            var distance = DistanceToDesign(i, design[i]);
            _paintedMask[i] = distance is null || distance <= progressThreshold;
            leftOut += distance is null ? 1 : 0;
        }

        return leftOut;
    }

    private void ForgetReachedPixels()
    {
        _totalCount = Pixels.Length;
        _paintedMask = new bool[_totalCount];
    }

    private void AutoFillRemaining()
    {
        var design = Design;
        Color32 solid = BrushColor;
        for (var i = 0; i < _totalCount; i++)
        {
            if (!_paintedMask[i])
            {
                _paintedMask[i] = true;
                _paintedCount += Fill(i, design?[i] ?? solid) ? 1 : 0;
            }
        }

        Canvas!.MarkAllDirty();
        Canvas.Upload();
        MaybeEmitProgressChanged();
    }
}
