using Main;
using Quillory.Salon;

namespace Quillory.Painter;

/// <summary>A painter that stamps once a frame while its tool is dragged, and takes the tool away when it is done.</summary>
public abstract partial class ToolPainter : SpritePainter
{
    /// <summary>The colour of solid paint; its alpha plays no part.</summary>
    public Color color = Color.Black;

    /// <summary>The drag component of <see cref="SpritePainter.pen"/>.</summary>
    public DragTool? PenDrager;

    /// <summary>The step is finished, so the tool stays silent. No set-up clears it.</summary>
    public bool completeTask;

    private protected sealed override Color BrushColor { get => color; set => color = value; }

    /// <summary>While combing, the pointer leaves the tool's sound alone.</summary>
    private protected virtual bool IsCombing => false;

    private protected bool IsToolDragged => pen != null && PenDrager != null && PenDrager.isDraging;

    public override void HandleTouch()
    {
        if (!IsToolDragged)
        {
            StopToolSound();
            return;
        }

        switch (Input.Touch?.Phase)
        {
            case TouchPhase.Began:
                Vibration.VibrateItem();
                ClearStroke();
                PaintAtPen();
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                SoundWhileHeld(onCanvas: true);
                PaintAtPen();
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                Release();
                break;
        }
    }

    private protected sealed override void HandleMouse()
    {
        if (!IsToolDragged)
        {
            StopToolSound();
            return;
        }

        ClearStroke();
        if (Input.Pressed)
        {
            PaintAtPen();
        }
        else if (Input.Held)
        {
            SoundWhileHeld(onCanvas: PaintAtPen());
        }
        else if (Input.Released)
        {
            Release();
        }
    }

    private protected override void GiveFeedback(bool onCanvas)
    {
        if (onCanvas)
        {
            SoundUnlessComplete();
            Vibration.VibrateItem();
        }
    }

    private protected virtual void SoundWhileHeld(bool onCanvas)
    {
        if (!IsCombing)
        {
            SoundUnlessComplete();
        }
    }

    private protected override void MaybeEmitProgressChanged()
    {
        completeTask = true;
        DisableTool();
        base.MaybeEmitProgressChanged();
    }

    private protected void DisableTool() => PenDrager.Alive()?.Enabled = false;

    private protected void StartToolSound() => AppController.soundCheck(Node);

    private protected void StopToolSound() => AppController.soundCheckStop(Node);

    private void SoundUnlessComplete()
    {
        if (completeTask)
        {
            StopToolSound();
        }
        else
        {
            StartToolSound();
        }
    }

    private void Release()
    {
        Log.Info("SoundStop");
        if (!IsCombing)
        {
            StopToolSound();
        }

        ClearStroke();
    }
}
