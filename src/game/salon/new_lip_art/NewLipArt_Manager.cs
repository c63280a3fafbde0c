using Quillory.Salon;

namespace NewLipArt;

/// <summary>The newer lip art: nine steps of care, any number of lipsticks, a charm, and the finished lips in the frame.</summary>
public sealed partial class NewLipArt_Manager() : SalonController(GameName.LipArt)
{
    /// <summary>Where a tool lies when it is offered.</summary>
    public static readonly Vector2 PenStart = new(0, -3.57f);

    public const float ParkedButtonX = 500;
    public const float ShowpieceScale = 65;
    public const float ShowpieceY = 53;

    /// <summary>The painted lips. They join <see cref="lipObject"/>, the group that is copied, at the end.</summary>
    public Node finalLips = null!;
    public Node lipObject = null!;

    public Node lipstickPanel = null!;
    public Button[] lipstickButton = [];
    public Sprite[] lipstickTextures = [];
    public Sprite[] lipstickColors = [];
    public SpriteRenderer lipstickColor = null!;
    public Paint paint = null!;
    public int selectedLipstick;

    /// <summary>The Done button of the lipstick step.</summary>
    public Node lipStickComplete = null!;

    public Node piersingPanel = null!;
    public Button[] piersingButton = [];
    public Sprite[] piersingSprites = [];
    public SpriteRenderer piersingSprite = null!;
    public Node tickButton = null!;
    public Button TickButton = null!;

    /// <summary>The sponge's glow: shown when the first tool is offered, and put away by any touch for good.</summary>
    public Node tutorial = null!;

    /// <summary>
    /// The hand that shows each tool step. It is shown with the step's gesture, steps aside while the screen is touched,
    /// comes back after a try that did nothing or while the step stands still, and is hidden when the step is done.
    /// </summary>
    public HintHand toolHint = null!;

    /// <summary>Where the hand rubs. After each try it moves to where most is left to do.</summary>
    public Node stillToDo = null!;

    private const float PanelSettledSeconds = 4;

    private bool finishing;

    /// <summary>The progress bar's fill: in the last frame, and when the pointer went down.</summary>
    private float lastFill, fillAtPress;

    public static NewLipArt_Manager? instance { get => field.Alive(); private set; }

    protected override float BarInSeconds => 0.5f;

    protected override bool BurstRestarts => false;

    protected override SoundHolder? SoundHolder => SoundManager.instance;

    /// <summary>Every lipstick starts again from the bare lips.</summary>
    public void LipStickSelect(int index)
    {
        SideButton.Park(lipStickComplete, ParkedButtonX);
        ProgressBarInAnimation();
        SoundHolder?.PlayLipstickSelectedSound();

        paint.Enabled = true;
        paint.UseDesign(lipstickTextures[index]);
        paint.completeTask = false;
        lipstickColor.Sprite = lipstickColors[index];

        var pen = paint.PenDrager!.Node.Show();
        var entrance = pen.Require<Animator>();
        entrance.Rebind();
        entrance.Enabled = true;
        pen.Position = PenStart;
        selectedLipstick = index;
    }

    /// <summary>The Done button of the lipstick step.</summary>
    public void CompleteTool10_1()
    {
        lipStickComplete.Destroy();
        lipstickPanel.Destroy();
        var painter = FinishPainting();
        PenOffStage(painter, () => Show(piersingPanel), x: -OffStage);
        Tween.After(PanelSettledSeconds, () =>
        {
            painter?.Destroy();
            piersingPanel.StopRising();
        });
    }

    public void PiersingSelect(int index)
    {
        SoundHolder?.PlayItemSelectedSound();
        MiniParticles();
        piersingSprite.Sprite = piersingSprites[index];
        SideButton.SlideIn(tickButton);
    }

    /// <summary>The final tick.</summary>
    public void Completion()
    {
        if (!finishing)
        {
            finishing = true;
            AfterActivityAd(Complition1);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        Tween.After(1.5f, () => Tool1.Require<Animator>().Enabled = true);
        foreach (var (index, button) in lipstickButton.Index())
        {
            button.Clicked += () =>
            {
                LipStickSelect(index);
                Hide(lipstickPanel);
            };
        }

        foreach (var (index, button) in piersingButton.Index())
        {
            button.Clicked += () => PiersingSelect(index);
        }

        TickButton.Clicked += Completion;
        lipStickComplete.Require<Button>().Clicked += CompleteTool10_1;
        base.OnStart();
    }

    /// <summary>The bar shows the progress of every tool step, so it tells the hand whether the child is getting on.</summary>
    protected override void OnUpdate()
    {
        var fill = progressBar.FillAmount;
        if (toolHint is { Node.ActiveInHierarchy: true } hand)
        {
            if (fill > lastFill)
            {
                hand.Progressed();
            }

            if (Input.Released && fill <= fillAtPress)
            {
                hand.Missed();
            }

            if (Input.Released && Paint.instance is { Enabled: true } painter && painter.MostUnfinished() is { } left)
            {
                stillToDo.Position = painter.Node.ToWorld(left);
            }
        }

        fillAtPress = Input.Pressed ? fill : fillAtPress;
        lastFill = fill;
    }

    private void Complition1()
    {
        Hide(tickButton, piersingPanel);
        finalLips.SetParent(lipObject);
        LipShowpiece.Present(lipObject, completionContainer, ShowpieceScale, ShowpieceY);
        SendStep("Complete");
    }
}
