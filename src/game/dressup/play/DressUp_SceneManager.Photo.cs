/*
 * Takes the game from the finished outfit to the completion screen. TickClick clears the view and
 * moves the camera back, then brings in the capture button; CaptureClick takes the photo once and
 * plays the flash. When the frame has bounced, Complition1 runs, either at once or as the callback
 * of an interstitial ad, to save the doll and open the completion screen. The remaining public
 * methods leave for another scene or load this one again.
 */
using Main;
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;

namespace DressUp;

// From the tick on: the whole doll in her frame, the photo, and the ways out.
public sealed partial class DressUp_SceneManager
{
    public const float PhotoViewSize = 5.5f;

    public static readonly Vector2 PhotoView = new(0.1f, 1);

    /// <summary>The frame on the screen. Its first child is the flash.</summary>
    public Image cameraFrame = null!;

    /// <summary>The frame in the world, whose bounds are what the photo shows.</summary>
    public SpriteRenderer cameraFrameSprite = null!;

    /// <summary>Shows the photo.</summary>
    public Image targetImage = null!;

    public List<Node> objectsToDisableOnTick = [];
    public RandomDresses dresses = null!;
    public AudioSource captureSound = null!;

    private const float FlashSeconds = 0.1f;
    private const int Flashes = 3;

    public bool HasCaptured { get; private set; }

    public void TickClick()
    {
        Vibration.VibratePeek();
        AppController.soundCheck(cameraMovement);
        objectsToDisableOnTick.ForEach(node => node.Hide());
        Utility.SetCamera(PhotoView, PhotoViewSize, StepSeconds);
        // The empty interval lasts as long as the camera move, so the button and the frame appear
        // once the view has arrived.
        Tween.Sequence(this).AppendInterval(StepSeconds).OnComplete(() =>
        {
            captureButton.Node.Show();
            Grow(captureButton);
            cameraFrame.TweenFade(1, StepSeconds).Ease(Ease.OutBack);
        });
    }

    public void CaptureClick()
    {
        if (HasCaptured)
        {
            return;
        }

        // Set before the slower work starts, so another click during the flash or an ad returns
        // early. No code in this class sets it back; Retry gets a new photo by loading the scene
        // again.
        HasCaptured = true;
        PausePanelWork.instance?.Node.Hide();
        Capture(mainCamera, cameraFrameSprite);
        captureSound.Play();
        Flash(cameraFrame.Node[0].Require<Image>());
        Log.Info("Before Complete Gameplay");
        // Two yoyo loops of 0.1 seconds shrink the frame to 0.75 and bring it back, so completion
        // starts after 0.2 seconds, while the flash is still fading.
        cameraFrame.Node.TweenScale(0.75f, FlashSeconds).Loops(2, LoopKind.Yoyo).OnComplete(CompleteAfterAnyAd);
    }

    /// <summary>Photographs what the camera sees within a frame, as far as that is on the screen.</summary>
    public void Capture(Camera camera, Renderer frame)
    {
        var min = camera.WorldToScreen(frame.Bounds.Min);
        var size = camera.WorldToScreen(frame.Bounds.Max) - min;
        // The corner stays on the screen, and the size is kept between one pixel and what is left
        // up to the far edge. On a screen 1080 wide, a frame that starts at 100 and is 1200 wide
        // gives corner 100 and width 980.
        var corner = Vector2.Clamp(Vector2.Round(min), Vector2.Zero, Screen.Size - Vector2.One);
        var area = new Rect(corner, Vector2.Clamp(Vector2.Round(size), Vector2.One, Screen.Size - corner));
        targetImage.Sprite = new Sprite(camera.Capture(area), new Vector2(0.5f), pixelsPerUnit: 100);
        targetImage.KeepAspect = true;
    }

    public void Complition1()
    {
        Tween.After(0.5f, OpenCompletionScreen, this);
        dresses.Save();
        // The keepsake belongs to the last doll in the list, which is read after Save has run, so
        // keep this order.
        PhotoKeepsakes.Remember(dresses.saveDoll.doll[^1], dresses.Parent);
        Report("Complete");
    }

    public void Retry() => Scenes.Load(SceneName);

    public void LoadMainSelection() => Scenes.Load(SceneNames.DollSelection);

    public void LoadMain() => AdsHelper.instance.MainSelectionOrHomeScreenCall();

    private static void Flash(Image flash)
    {
        flash.Node.Show();
        flash.TweenFade(0.6f, FlashSeconds).Loops(Flashes);
        // The three loops take 0.3 seconds; the timer then fades the flash out and hides its node,
        // 0.4 seconds after the start.
        Tween.After(Flashes * FlashSeconds, () => flash.TweenFade(0, FlashSeconds).OnComplete(() => flash.Node.Hide()), flash);
    }

    private static void OpenCompletionScreen()
    {
        Log.Info("Complete Gameplay");
        CompletionPanel.instance.OpenCompletionScreen();
    }

    private void CompleteAfterAnyAd()
    {
        var adsBetweenSteps = RemoteConfigManager.Configuration.Ads_Placement_New;
        Log.Info($"Tamsor : {adsBetweenSteps}");
        if (adsBetweenSteps && AdsManager.HasInterstitialTest() && AdsHelper.instance.play_ad_Test)
        {
            // The callback must be in place before the ad is shown, because on this branch nothing
            // else calls Complition1.
            AdsHelper.instance.CallAfterInterstitial = Complition1;
            AdsHelper.instance.ShowInterstitialAfterActivityComplete();
        }
        else
        {
            Complition1();
        }
    }
}
