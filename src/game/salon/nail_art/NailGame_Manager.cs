using Quillory.Painter;
using Quillory.Salon;

/// <summary>Nail art: a skin, a nail shape, the five fingers in a random order, a ring, a bracelet and a photo.</summary>
public sealed class NailGame_Manager() : SalonGame(GameName.NailArt)
{
    /// <summary>The fingers that have not been opened yet; the last is next.</summary>
    public List<Node> fingerList = [];

    /// <summary>The painter and the bare picture of the finger opened last.</summary>
    public Paint? currentPaint;
    public Sprite? currentSprite;

    public Node hand = null!;

    /// <summary>The large view in which an opened finger is painted.</summary>
    public Node finger = null!;

    /// <summary>The parent of all pickers.</summary>
    public Node AllScroolparent = null!;
    public Node handScrool = null!, NailScrool = null!;
    public Node ColorPalet = null!, GradientColorPalet = null!;
    public Node rignScrool = null!, BraceletScrool = null!;

    /// <summary>Holds the button that leads on to the rings.</summary>
    public Node step3 = null!;

    /// <summary>Carries the <see cref="CaptureAndComplition"/>.</summary>
    public Node ButtonPanel = null!;

    private const float PaintedEnough = 0.2f;
    private const int FingerCount = 5;

    public static NailGame_Manager instance { get => field.Alive()!; private set; } = null!;

    private HandIndication Hand => hand.Require<HandIndication>();

    public override void ReportPaintProgress(SpritePainter painter, float progress01)
    {
        if (progress01 > PaintedEnough && finger.Require<NailClick>().NextFingerDoneButton.Alive() is { ActiveInHierarchy: false } done)
        {
            done.Show();
            TickHandler.Instance?.AppearTick();
        }
    }

    /// <summary>The skin is chosen.</summary>
    public void Step1Complete()
    {
        hand.Require<Animator>().Enabled = true;
        MoveOn(handScrool, NailScrool);
    }

    /// <summary>The nail shape is chosen.</summary>
    public void Step2Complete()
    {
        Hand.OnNailSelectAllow();
        Hand.NailButtonActive();
        MoveOn(NailScrool, null);
        Tween.After(1, OpenFirstFinger);
    }

    /// <summary>On to the rings.</summary>
    public void Step3Complete()
    {
        Hand.DisableIndication();
        Hand.NailButtonDeactive();
        MoveOn(step3, rignScrool);
    }

    public void Step4Complete() => MoveOn(rignScrool, BraceletScrool);

    public void Step5Complete()
    {
        ButtonPanel.Require<CaptureAndComplition>().TickClick();
        MoveOn(BraceletScrool, null);
    }

    protected override void OnCreate()
    {
        instance = this;
        Paint.color = Color.White;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        Tween.After(1, () => Show(AllScroolparent));
        base.OnStart();
        ShuffleFingers();
    }

    private void MoveOn(Node from, Node? to)
    {
        Hide(from);
        Show(to);
        AskForInterstitial();
        SendActivity();
    }

    // A finger that the player has tapped in the meantime takes the place of this one.
    private void OpenFirstFinger()
    {
        if (fingerList.Count == FingerCount)
        {
            var nail = fingerList[^1].Require<NailClick>();
            nail.ClickNail(nail.fingerName.ToString());
        }
    }

    private void ShuffleFingers()
    {
        for (var i = 0; i < fingerList.Count; i++)
        {
            var other = Rng.Range(i, fingerList.Count);
            (fingerList[i], fingerList[other]) = (fingerList[other], fingerList[i]);
        }
    }
}
