/*
 * Carries the cleaning of her face from step to step. When a step's spots, massage or painting are
 * done, its completion method removes that step's tool, shows the next one and reports progress,
 * so the methods have to run once each and in order. Steps without a painter can hand over at once
 * through MoveOn, while painted ones first stop the current painter and send its pen off the
 * stage. Tool9Complete leads on to the make-up steps.
 */
namespace MakeoverSalon;

// The first nine steps, which clean her face.
public sealed partial class MakeoverSalonManager
{
    public void Tool1Complete() => MoveOn(tool1, tool2);

    public void Tool2Complete()
    {
        MiniParticles();
        MoveOn(tool2, tool3);
    }

    public void Tool3Complete()
    {
        ZoomDoneCenter();
        // tool3 stays for 1.5 seconds while the view zooms back; only then do the eye covers and
        // tool4 appear.
        Tween.After(1.5f, () =>
        {
            Show(eyeLit1, eyeLit2);
            tool3.Destroy();
            Show(tool4);
            AskForInterstitial();
        });
        SendActivity();
    }

    public void Tool4Complete()
    {
        ShowFace(1);
        BarInAfter(0);
        MoveOn(tool4, tool5);
    }

    public void Tool5Complete()
    {
        Hide(eyeLit1, eyeLit2);
        var painter = StopPainter();
        FadeOut(painter);
        PenOffStage(painter, () =>
        {
            tool5.Destroy();
            Show(tool6, eyeLit1, eyeLit2);
        });
        BarInAfter(3);
        AskForInterstitial();
        SendActivity();
    }

    public void Tool6Complete()
    {
        Hide(eyeLit1, eyeLit2);
        var painter = StopPainter();
        Show(tool7);
        PenOffStage(painter, tool6.Destroy);
        BarInAfter(1);
        AskForInterstitial();
        SendActivity();
    }

    public void Tool7Complete()
    {
        ShowFace(1);
        var painter = StopPainter();
        FadeOut(painter);
        PenOffStage(painter, () =>
        {
            tool7.Destroy();
            Show(tool8);
            AskForInterstitial();
        });
        SendActivity();
    }

    public void Tool8Complete()
    {
        ShowFace(2);
        MoveOn(tool8, tool9);
    }

    public void Tool9Complete()
    {
        // Destroyed, not hidden as in earlier steps, because no later step shows the covers again.
        eyeLit1.Destroy();
        eyeLit2.Destroy();
        MiniParticles();
        tool9.Destroy();
        ZoomLeft();
        Show(tool11);
        // tool11 shows now, but tool10, the picker that feeds it, follows 2 seconds later.
        MoveOnAfterPause(tool10);
    }

    /// <summary>Ends a painted step in <see cref="tool10"/>, with no event and no ad.</summary>
    public void Tool101Complete()
    {
        Hide(eyeLit1, eyeLit2);
        PenOffStage(StopPainter(), () =>
        {
            tool10.Destroy();
            Show(tool11);
        });
    }

    private static void FadeOut(Paint? painter) => painter?.Node.Get<SpriteRenderer>()?.TweenFade(0, 1);

    /// <summary>
    /// faceSprite needs at least three pictures, since the steps use indexes 1 and 2.
    /// </summary>
    private void ShowFace(int index) => face.Require<SpriteRenderer>().Sprite = faceSprite[index];

    private void MoveOn(Node finished, Node next)
    {
        finished.Destroy();
        Show(next);
        AskForInterstitial();
        SendActivity();
    }

    /// <summary>Hands the finished painter back, since showing the next step makes another the current one.</summary>
    private Paint? StopPainter()
    {
        MiniParticles();
        Paint.instance?.Enabled = false;
        ProgressBarOutAnimation();
        return Paint.instance;
    }
}
