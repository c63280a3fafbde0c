/*
 * Paints or erases the makeover canvas toward a design, either revealing it through the base
 * painter or, with fadeIn, raising alpha from zero in colours already set. Set-up clears the
 * canvas first; each stamp then reaches it through PaintDesignRow, and Fill writes the finished
 * pixel. DistanceToDesign and UpdateProgress must measure the same alpha distance, or progress and
 * picture drift apart. The completeTask flag, set in ToolPainter, makes completion happen once.
 */
using System.Runtime.CompilerServices;
using Quillory.Painter;

namespace MakeoverSalon;

/// <summary>The makeover's painter. It can also fade a design in from nothing, and an auto-fill completes it only once.</summary>
public sealed class Paint : RevealPainter
{
    /// <summary>Keeps this painter from becoming the <see cref="instance"/>.</summary>
    public bool NoNeedInstance;

    /// <summary>The canvas starts transparent and the stamps fade the design in.</summary>
    public bool fadeIn;

    /// <summary>The painter enabled last.</summary>
    public static Paint? instance { get => field.Alive(); private set; }

    private protected override float ErasedEnough => autoFillAt;

    private bool FadeInActive => fadeIn && Design is not null;

    public override void HandleTouch()
    {
        // An undragged touch ends here, so it does not reach the base branch that stops the tool
        // sound.
        if (IsToolDragged)
        {
            base.HandleTouch();
        }
    }

    protected override void OnEnable()
    {
        if (!NoNeedInstance)
        {
            instance = this;
        }

        base.OnEnable();
    }

    private protected override void SetUpProgress()
    {
        // Clearing comes before the base set-up, so that progress starts from the transparent
        // pixels.
        if (fadeIn && useTexturePaint)
        {
            StartTransparent();
        }

        base.SetUpProgress();
    }

    private protected override void PaintDesignRow(int first, ReadOnlySpan<byte> weights, Color32[] design)
    {
        if (!FadeInActive)
        {
            base.PaintDesignRow(first, weights, design);
            return;
        }

        var pixels = Pixels;
        for (int x = 0, i = first; x < weights.Length; x++, i++)
        {
            // One index serves both canvas and design, so the two arrays must share a layout;
            // first is the row's leftmost stamped pixel.
            var target = design[i];
            if (weights[x] > 0 && target.A > 0)
            {
                pixels[i] = target with { A = PixelMath.Raise(pixels[i].A, target.A, Strength(weights[x])) };
                UpdateProgress(i, PixelMath.AlphaDistance(pixels[i], target));
            }
        }
    }

    [MethodImpl(PixelMath.WholeCanvas)]
    private protected override float? DistanceToDesign(int index, Color32 target) =>
        fadeIn && target.A > 0 ? PixelMath.AlphaDistance(Pixels[index], target) : base.DistanceToDesign(index, target);

    private protected override bool Fill(int index, Color32 target)
    {
        // Where the design is transparent the canvas pixel stays as it is, and false reports that
        // nothing was written.
        if (Design is not null && target.A == 0)
        {
            return false;
        }

        // With a target alpha of 200 over a canvas alpha of 90, a fade-in writes 200, while the
        // other modes take the target's colour and keep 90.
        Pixels[index] = FadeInActive ? target : target with { A = Pixels[index].A };
        return true;
    }

    private protected override void MaybeEmitProgressChanged()
    {
        // The base call sets completeTask, so this test must come before it; later calls do
        // nothing.
        if (!completeTask)
        {
            StopToolSound();
            base.MaybeEmitProgressChanged();
        }
    }

    private protected override void GiveFeedback(bool onCanvas)
    {
        if (!onCanvas)
        {
            StopToolSound();
        }

        base.GiveFeedback(onCanvas);
    }

    // Beside the canvas the sound has just been stopped; starting it again every frame would only buzz.
    private protected override void SoundWhileHeld(bool onCanvas)
    {
        if (onCanvas && !eraser)
        {
            base.SoundWhileHeld(onCanvas);
        }
    }

    private protected override void SilenceAfterErasing()
    {
        if (!onlyForCombHair)
        {
            StopToolSound();
        }
    }

    private void StartTransparent()
    {
        if (Design is null)
        {
            ResampleOverlay();
        }

        // Resampling may still leave no design, and then the canvas is left untouched.
        if (Design is not { } design)
        {
            return;
        }

        var pixels = Pixels;
        for (var i = 0; i < design.Length; i++)
        {
            // The design's colour is kept under zero alpha, so (200, 80, 90, 255) starts as (200,
            // 80, 90, 0).
            pixels[i] = design[i].A > 0 ? design[i] with { A = 0 } : default;
        }

        Canvas!.MarkAllDirty();
        Canvas.Upload();
    }
}
