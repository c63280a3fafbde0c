using Quillory.Salon;

namespace NewLipArt;

// How each tool step ends and brings on the next. Which step objects are active is the only record of the sequence.
public sealed partial class NewLipArt_Manager
{
    public Node Tool1 = null!, Tool2 = null!, Tool3 = null!, Tool4 = null!, Tool5 = null!;
    public Node Tool6 = null!, Tool7 = null!, Tool8 = null!, Tool9 = null!, Tool10 = null!;

    /// <summary>The sponge.</summary>
    public void CompleteTool1()
    {
        Hide(progressBarParent.Node);
        progressBar.FillAmount = 0;
        BarInAfter(0);
        Tween.After(1, () => MoveOn(Tool1, Tool2));
        SendActivity();
    }

    /// <summary>The rinse.</summary>
    public void CompleteTool2()
    {
        var painter = FinishPainting();
        FadeOut(painter);
        PenOffStage(painter, () =>
        {
            MoveOn(Tool2, Tool3);
            SendActivity();
        });
    }

    /// <summary>The scrub.</summary>
    public void CompleteTool3()
    {
        var painter = FinishPainting();
        Show(Tool4);
        PenOffStage(painter, ProgressBarInAnimation, seconds: 1);
        AskForInterstitial();
        SendActivity();
    }

    /// <summary>The brush.</summary>
    public void CompleteTool4()
    {
        var painter = FinishPainting();
        FadeOut(painter);
        Tween.After(2, () => Hide(Tool4));
        PenOffStage(painter, () =>
        {
            Show(Tool5);
            AskForInterstitial();
        });
        SendActivity();
    }

    /// <summary>The steam.</summary>
    public void CompleteTool5()
    {
        BarInAfter(1);
        MoveOn(Tool5, Tool6);
        SendActivity();
    }

    /// <summary>The balm.</summary>
    public void CompleteTool6()
    {
        var painter = FinishPainting();
        Show(Tool7);
        PenOffStage(painter, static () => { }, seconds: 1, x: -OffStage);
        AskForInterstitial();
        SendActivity();
    }

    /// <summary>The serum.</summary>
    public void CompleteTool7()
    {
        MiniParticles();
        MoveOn(Tool7, Tool8);
        SendActivity();
    }

    /// <summary>The mask.</summary>
    public void CompleteTool8()
    {
        MiniParticles();
        BarInAfter(1);
        MoveOn(Tool8, Tool9);
        SendActivity();
    }

    /// <summary>The cotton pad.</summary>
    public void CompleteTool9()
    {
        PenOffStage(FinishPainting(), x: -OffStage, arrived: () =>
        {
            Show(lipstickPanel, Tool10);
            Hide(Tool9);
        });
        Tween.After(PanelSettledSeconds, () => lipstickPanel.Alive()?.StopRising());
        AskForInterstitial();
        SendActivity();
    }

    /// <summary>One lipstick. The step can be repeated, so its event always has the same number.</summary>
    public void CompleteTool10()
    {
        AskForInterstitial();
        PenOffStage(FinishPainting(), x: -OffStage, arrived: () =>
        {
            Show(lipstickPanel);
            SideButton.SlideIn(lipStickComplete);
        });
        SendStep("Activity10");
    }

    public void CompleteTool3_1() => Hide(Tool3);

    public void CompleteTool6_1() => Hide(Tool6);

    public void CompleteTool9_1() => Hide(Tool9);

    private static void MoveOn(Node from, Node to)
    {
        Hide(from);
        Show(to);
        AskForInterstitial();
    }

    private static void FadeOut(Paint? painter) => painter?.Node.Require<SpriteRenderer>().TweenFade(0, 1);

    /// <summary>Hands back the painter that was at work: the next step's may take its place as the current one.</summary>
    private Paint? FinishPainting()
    {
        toolHint.Node.Hide();
        MiniParticles();
        ProgressBarOutAnimation();
        Paint.instance?.Enabled = false;
        return Paint.instance;
    }
}
