using Quillory.Painter;

namespace Quillory.Salon;

/// <summary>A salon game of tool steps: it has a progress bar, a burst for each task, and a copy of the work to show.</summary>
public abstract class SalonController(GameName game) : SalonGame(game)
{
    /// <summary>The anchored heights of the progress bar.</summary>
    public const float BarIn = -364;
    public const float BarOut = 900;

    /// <summary>The x at which a tool is out of sight.</summary>
    public const float OffStage = 7;

    public ParticleSystem miniParticals = null!;
    public Image progressBarParent = null!;
    public Image progressBar = null!;

    /// <summary>Where the copy of the finished work goes in the completion panel.</summary>
    public Node completionContainer = null!;

    private const int ShowpieceOrder = 7;

    protected virtual float BarInSeconds => 1;

    /// <summary>Whether a task burst starts again while the last one is still in the air.</summary>
    protected virtual bool BurstRestarts => true;

    protected abstract SoundHolder? SoundHolder { get; }

    public override void ReportPaintProgress(SpritePainter painter, float progress01) => progressBar.FillAmount = progress01;

    /// <summary>The burst and the chime of a finished task.</summary>
    public void MiniParticles()
    {
        if (BurstRestarts || !miniParticals.IsPlaying)
        {
            miniParticals.Stop();
            miniParticals.Play();
        }

        SoundHolder?.PlayTaskCompleteSound();
    }

    public void ProgressBarInAnimation()
    {
        progressBarParent.Node.Show();
        MoveBar(BarIn, BarInSeconds);
    }

    public void ProgressBarOutAnimation() => MoveBar(BarOut, 1.5f);

    protected void BarInAfter(float seconds) => CallLater(ProgressBarInAnimation, seconds);

    protected void MoveBar(float y, float seconds)
    {
        progressBarParent.Node.KillTweens();
        progressBarParent.Node.TweenAnchoredY(y, seconds);
    }

    /// <summary>Slides a painter's tool out of sight. On its arrival the bar is emptied and the game goes on.</summary>
    protected void PenOffStage(ToolPainter? painter, Action arrived, float seconds = 1.5f, float x = OffStage) =>
        painter?.PenDrager.Alive()?.Node.TweenMoveX(x, seconds).OnComplete(() =>
        {
            progressBar.FillAmount = 0;
            arrived();
        });

    /// <summary>Copies the finished work into the completion panel, where its own sprite is cut to the frame.</summary>
    protected Node CopyToPanel(Node work, float scale)
    {
        var copy = work.Clone(completionContainer);
        copy.LocalPosition = default;
        copy.Add(new SortingGroup { SortingLayer = SortingLayer.Canvas, SortingOrder = ShowpieceOrder });
        copy.Get<SpriteRenderer>()?.Masking = Masking.Inside;
        return copy.Scaled(scale).Show();
    }
}
