namespace PopItGame;

/// <summary>Keeps one pop-it board on screen: renews it when every bubble is popped, and swaps it for another model.</summary>
public sealed class PopItManager : Component
{
    public const string PackName = "popit_game";
    public const string ModelPrefix = "popit ";
    public const string LeaveState = "PopItInOutAnimation";
    public const string EnterState = "PopItInOutAnimation1";

    private const float BoardScale = 1.13f;
    private const float PressedScale = 1.1f;
    private const float BounceSeconds = 0.1f;
    private const float SlideSeconds = 1;

    /// <summary>The template name of the model on screen. It is kept for the rest of the run.</summary>
    public static string currentPopIt = "popit 1 (1)";

    /// <summary>The board on screen; none when its template is missing.</summary>
    public Node? PopItParent;
    public Node CanvasParent = null!;
    public ParticleSystem Particals = null!;
    public List<PopItGame> allPopIts = [];

    private Tween? nextStep;
    private bool isLeaving;

    public static PopItManager instance { get => field.Alive()!; private set; } = null!;

    private Animator? Slides => PopItParent.Alive()?.Get<Animator>();

    public void Register(PopItGame bubble)
    {
        if (!allPopIts.Contains(bubble))
        {
            allPopIts.Add(bubble);
        }
    }

    /// <summary>The board gives way under a pop and springs back.</summary>
    public void Bounce()
    {
        var (board, spot) = (PopItParent.Alive(), Particals.Node.Position);
        board?.TweenScale(PressedScale, BounceSeconds).OnComplete(() =>
        {
            // A drag has moved the burst on to later bubbles by now.
            Particals.Node.Position = spot;
            Particals.Play();
            board.TweenScale(BoardScale, BounceSeconds);
            CheckAllPopped();
        });
    }

    public void CheckAllPopped()
    {
        if (isLeaving || allPopIts.Count == 0 || allPopIts.Exists(static bubble => !bubble.myStatus))
        {
            return;
        }

        SlideOut(then: ChangePopIt);
        AppController.soundCheck(PopItParent);
        SelectPopIt.instance?.DisableClick();
    }

    /// <summary>Brings in a fresh board of the current model.</summary>
    public void ChangePopIt()
    {
        ClearAllPopIts();
        PopItParent.Alive()?.Destroy();
        LoadPrefeb();
        isLeaving = false;
        PopItParent?.SetParent(CanvasParent);
        PopItParent?.Scaled(BoardScale);
        Slides?.Restart(EnterState);
        AfterSlide(Settle);
    }

    /// <summary>Swaps the board for the model that a button names.</summary>
    public void ChangePopIt(string name)
    {
        ClearAllPopIts();
        SlideOut(then: () =>
        {
            currentPopIt = ModelPrefix + name;
            ChangePopIt();
        });
    }

    public void ClearAllPopIts() => allPopIts = [];

    public void LoadPrefeb()
    {
        Log.Info($"currentPopIt : {currentPopIt}");
        PopItParent = SimplePAD.I.LoadPrefab(PackName, currentPopIt)?.Instantiate();
    }

    public void Home()
    {
        AdsHelper.instance.ShowInterstitial();
        AdsHelper.instance.MainSelectionOrHomeScreenCall();
    }

    public void MatricaHomeCall() =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.Toys), nameof(GameName.PopIt), "Home");

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Utils.SendFirebaseCustomEvent("PopIt_Start");
        PausePanelWork.instance.DarkImageStartAnimation();
        ChangePopIt();
    }

    private void SlideOut(Action then)
    {
        if (!isLeaving)
        {
            isLeaving = true;
            Slides?.Restart(LeaveState);
        }

        AfterSlide(then);
    }

    // Only one step is ever due, so a model chosen in the middle of a reset takes the reset's place.
    private void AfterSlide(Action step)
    {
        nextStep?.Kill();
        nextStep = Tween.After(SlideSeconds, step, this);
    }

    private void Settle()
    {
        Slides?.Rebind();
        Slides?.Enabled = false;
        SelectPopIt.instance?.EnableClick();
    }
}
