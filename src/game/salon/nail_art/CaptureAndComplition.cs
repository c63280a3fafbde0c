using Main;
using Quillory.Salon;

/// <summary>The end of nail art: the camera frames the hand, the player takes the photo, and the completion panel opens.</summary>
public sealed class CaptureAndComplition : Component
{
    public const string SceneName = "NailGamePlay";

    public Button captureButton = null!;
    public Button tickButton = null!;

    /// <summary>The viewfinder. Its first child is the flash.</summary>
    public Image cameraFrame = null!;

    /// <summary>Half a second before the completion decision, time enough to put the work into the panel before it opens.</summary>
    public event Action? PanelComing;

    public void TickButtonOn() => tickButton.Node.Show().TweenScale(1.17f, 0.5f).Ease(Ease.OutBack);

    public void TickClick()
    {
        Vibration.VibratePeek();
        tickButton.Node.Hide();
        Camera.Main.Node.TweenMove(new(0.1f, 1), 0.5f);
        Camera.Main.TweenSize(5.5f, 0.5f).OnComplete(() =>
        {
            captureButton.Node.Show().TweenScale(1.3624f, 0.5f).Ease(Ease.OutBack);
            cameraFrame.Node.Show();
            cameraFrame.TweenFade(1, 0.5f).Ease(Ease.OutBack);
        });
    }

    public void CaptureClick()
    {
        captureButton.Interactable = false;
        Node.Require<AudioSource>().Play();

        var flash = cameraFrame.Node[0].Show().Require<Image>();
        flash.TweenFade(0.6f, 0.1f).Loops(3);
        Tween.After(0.3f, () => flash.TweenFade(0, 0.1f).OnComplete(() => flash.Node.Hide()));

        cameraFrame.Node.TweenScale(0.75f, 0.1f).Loops(2, LoopKind.Yoyo)
            .OnComplete(() =>
            {
                PanelComing?.Invoke();
                Tween.After(0.5f, SalonGame.OpenCompletionAfterActivityAd);
            });
    }

    public void LoadMain() => AdsHelper.instance.MainSelectionOrHomeScreenCall();

    public void LoadMainSelection() => Scenes.Load(SceneName);

    protected override void OnStart()
    {
        captureButton.Clicked += CaptureClick;
        CompletionPanel.instance.OnPressRetry += LoadMainSelection;
    }
}
