/*
 * Fades one image over the whole screen in or out within a second, and offers the ways to leave or
 * reload the scene; GamePlayCharacterLoader clears the fade through the static instance when it
 * starts.
 */
namespace DressUp;

/// <summary>Holds the play scene's full-screen fade.</summary>
public sealed class UIManager : Component
{
    public Image transitionImage = null!;

    private const float FadeSeconds = 1;

    public static UIManager? instance { get => field.Alive(); private set; }

    /// <summary>
    /// The action runs only when the fade is complete, so it can change what lies behind the image
    /// unseen.
    /// </summary>
    public void ShowTransition(Action? action = null) => transitionImage.TweenFade(1, FadeSeconds).OnComplete(() => action?.Invoke());

    public void HideTransition() => transitionImage.TweenFade(0, FadeSeconds);

    public void MainMenu() => AdsHelper.instance.MainSelectionOrHomeScreenCall();

    public void ReLoadScene() => Scenes.Reload();

    protected override void OnCreate() => instance = this;
}
