/*
 * Moves the player through the dressing steps, with currentIndex choosing the tab in
 * uiButtonClicks. OnStart begins the opening camera move, wires the buttons and picks the doll's
 * body; the wardrobe appears when that move is over. NextClick and PreviousClick check the range
 * and the pressed lock, then share Step, which opens the tab. Applied items call ShowNextButton
 * through the static instance. On the last step the tick button replaces the next button and leads
 * on to the photo.
 */
using Main;

namespace DressUp;

/// <summary>Runs the play scene: one dressing step for each tab, then the photo.</summary>
public sealed partial class DressUp_SceneManager : Component
{
    public const string SceneName = "DressUpGamePlay";

    /// <summary>The number of the next step event.</summary>
    public int ActivityCount = 1;

    public Button nextButton = null!;
    public Button prevButton = null!;
    public Button tickButton = null!;
    public Button captureButton = null!;

    /// <summary>Has the sound of a change of view.</summary>
    public Node? cameraMovement;

    /// <summary>The tab of each step.</summary>
    public UiButtonClicks[] uiButtonClicks = [];

    public int currentIndex;

    /// <summary>A step change is running.</summary>
    public bool pressed;

    public Sprite[] bodySprites = [];
    public SpriteRenderer body = null!;

    /// <summary>The wardrobe panel, which appears once the camera has arrived.</summary>
    public Node AllScroolingPanel = null!;

    private const float OpeningSeconds = 1.5f;
    private const float OpeningViewSize = 2.5f;
    private const float StepSeconds = 0.5f;

    private static readonly Vector2 OpeningView = new(0.1f, 3.65f);
    private static readonly Vector2 Mirrored = new(-1, 1);

    public static DressUp_SceneManager? instance { get => field.Alive(); private set; }

    public UiButtonClicks currentClicked => uiButtonClicks[currentIndex];

    private static Camera mainCamera => Camera.Main;

    private int LastStep => uiButtonClicks.Length - 1;

    /// <summary>
    /// Called each time an item goes on, so it must do nothing once the button is active. A button
    /// shrunk on the last step is still active, so it does not come back beside the tick button.
    /// </summary>
    public void ShowNextButton()
    {
        if (!nextButton.Node.Active)
        {
            nextButton.Node.Show().Scaled(0);
            Grow(nextButton);
        }
    }

    public void NextClick()
    {
        if (currentIndex >= LastStep || pressed)
        {
            return;
        }

        Log.Info("===> Calling");
        Step(+1);
        // The x scale of -1 flips the button to face the other way, and the same tween brings it
        // back after PreviousClick has shrunk it to zero.
        prevButton.Node.TweenScale(Mirrored, StepSeconds).Ease(Ease.OutBack);
        // Step has already moved currentIndex: with six tabs, the click that leads from 4 to 5
        // swaps the buttons.
        if (currentIndex == LastStep)
        {
            Shrink(nextButton).OnComplete(() => Grow(tickButton));
        }

        AdsHelper.instance.ShowInterstitialAfterActivityComplete();
        // The first step reports Activity1 and the next Activity2. PreviousClick takes one off, so
        // a step that is done again reports the same number.
        Report($"Activity{ActivityCount++}");
    }

    public void PreviousClick()
    {
        if (currentIndex <= 0 || pressed)
        {
            return;
        }

        Step(-1);
        ActivityCount--;
        if (currentIndex == 0)
        {
            Shrink(prevButton);
        }
        else if (nextButton.Node.Scale.X == 0)
        {
            Shrink(tickButton).OnComplete(() => Grow(nextButton));
        }
    }

    public void BgSet(Node Content) => Content.AnchoredPosition = Content.AnchoredPosition.WithX(1648);

    public void MatricaHomeCall() => Report("Home");

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Utility.SetCamera(OpeningView, OpeningViewSize, OpeningSeconds);
        Tween.After(OpeningSeconds, ShowControls, this);

        nextButton.Clicked += NextClick;
        prevButton.Clicked += PreviousClick;
        tickButton.Clicked += TickClick;
        captureButton.Clicked += CaptureClick;
        CompletionPanel.instance.OnPressRetry += Retry;
        CompletionPanel.instance.OnPressNoThanks += LoadMainSelection;
        CompletionPanel.instance.OnPressHome += LoadMain;

        // A stored number outside the array falls back to the first body, so bodySprites needs at
        // least one entry.
        body.Sprite = bodySprites.ElementAtOrDefault(Prefs.GetInt(RandomDresses.CurrentDollKey)) ?? bodySprites[0];
        nextButton.Node.Scaled(0).Hide();
        Report("Start");
    }

    private static void Report(string step) =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.MainGame), [nameof(GameName.DressUp), step]);

    private static Tween Grow(Button button) => button.Node.TweenScale(1, StepSeconds).Ease(Ease.OutBack);

    private static Tween Shrink(Button button) => button.Node.TweenScale(0, StepSeconds).Ease(Ease.InBack);

    private void ShowControls()
    {
        PausePanelWork.instance?.pause.TweenAnchoredX(-13.90002f, 1);
        PausePanelWork.instance?.home.TweenAnchoredX(147, 1);
        AllScroolingPanel.Show();
    }

    /// <summary>
    /// Callers check the range first. The index must change before MainScroll, since currentClicked
    /// reads it, and pressed blocks further clicks for the half second that the slide takes.
    /// </summary>
    private void Step(int direction)
    {
        Vibration.VibratePeek();
        AppController.soundCheck(cameraMovement);
        pressed = true;
        currentIndex += direction;
        currentClicked.MainScroll();
        Tween.After(StepSeconds, () => pressed = false, this);
        ProgressBarHandler.instance?.currentIndex = currentIndex;
    }
}
