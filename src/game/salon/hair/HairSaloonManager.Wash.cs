/*
 * Ends each washing step and brings on the next. Every numbered completion sets the progress bar
 * moving, arranges the swap of step objects and reports the activity. Where a painter was at work
 * it is switched off or destroyed first, so that it takes no more strokes while its tool leaves.
 * MoveOn makes the swap, at once or from a delayed callback.
 */
namespace HairSaloon;

// The seven steps that clean her hair.
public sealed partial class HairSaloonManager
{
    public void CompleteTool1()
    {
        BarInAfter(1);
        Tween.After(2, () => Show(Tool2));
        Tween.After(3, () => MoveOn(Tool1, null));
        SendActivity();
    }

    public void CompleteTool2()
    {
        MiniParticles();
        var painter = Paint.instance;
        // The painted sprite turns into the brushed hair with which the shampoo step opens, so the
        // handover does not show.
        painter?.Node.Get<SpriteRenderer>()?.Sprite = painter.SpriteToBeUse;
        painter?.Destroy();
        ProgressBarOutAnimation();
        PenOffStage(painter, () => Show(Tool3));
        Tween.After(3, () => MoveOn(Tool2, null));
        SendActivity();
    }

    public void CompleteTool3()
    {
        ProgressBarInAnimation();
        MoveOn(Tool3, Tool4);
        SendActivity();
    }

    public void CompleteTool4()
    {
        var painter = StopPainter();
        ProgressBarOutAnimation();
        painter?.Node.Get<SpriteRenderer>()?.TweenFade(1, 1);
        BarInAfter(2);
        PenOffStage(painter, () => MoveOn(null, Tool5));
        SendActivity();
    }

    /// <summary>The lather outlasts its step, until the shower's foam has covered it.</summary>
    public void CompleteTool4_1() => Tool4.Destroy();

    public void CompleteTool5()
    {
        var painter = StopPainter();
        ProgressBarOutAnimation();
        painter?.Node.Get<SpriteRenderer>()?.TweenFade(0, 1);
        BarInAfter(2);
        PenOffStage(painter, () => MoveOn(Tool5, Tool6));
        SendActivity();
    }

    public void CompleteTool6()
    {
        var painter = StopPainter();
        MoveBar(BarOut, 0.5f);
        PenOffStage(painter, () => MoveOn(Tool6, Tool7), seconds: 1);
        BarInAfter(1);
        SendActivity();
    }

    public void CompleteTool7()
    {
        var painter = StopPainter();
        ProgressBarOutAnimation();
        // Tool8 wears the same clean hair one layer higher, so DefaultHair can fade beneath it
        // unnoticed.
        Show(Tool8);
        DefaultHair.Get<SpriteRenderer>()?.TweenFade(0, 1);
        PenOffStage(painter, () => MoveOn(Tool7, Tool8));
        Tween.After(1, () => Show(Tool9));
        SendActivity();
    }

    /// <summary>
    /// Either side may be null, when a step must outlast its completion or the next one is shown
    /// separately. Each step calls this once, and so asks for one interstitial.
    /// </summary>
    private static void MoveOn(Node? finished, Node? next)
    {
        finished?.Destroy();
        Show(next);
        AskForInterstitial();
    }

    private Paint? StopPainter()
    {
        MiniParticles();
        Paint.instance?.Enabled = false;
        return Paint.instance;
    }
}
