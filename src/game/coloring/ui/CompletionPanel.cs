/*
 * Plays the entrance of the result view. Enabling the component fades its images and texts in over
 * half a second, glides and scales the picture to the place the current painting asks for, and
 * shows the reload parent; disabling it fades the graphics out again within about a frame.
 */
namespace Quillory.Hueloom;

/// <summary>The result view: fades in, and brings the finished picture to its place.</summary>
public sealed class CompletionPanel : Component
{
    public const float PictureScale = 1.5f;

    public static readonly Vector2 PicturePosition = new(-16.09f, 61.79001f);

    private const float Seconds = 0.5f;

    public Image[] CompleteScreenObject = [];
    public Text[] text = [];
    public Node? rawImage;
    public Node? reloadParent;

    public void FadingCompleteScreen(float fadingValue, float timeToFade)
    {
        foreach (var graphic in CompleteScreenObject.Concat<Graphic>(text))
        {
            graphic.TweenFade(fadingValue, timeToFade).Ease(Ease.Linear);
        }
    }

    public void MoveRawImgToCenter()
    {
        var painting = LevelManager.Instance.paintColors;
        // A target X of exactly 0 counts as unset: with changeRawPosition on and a target of (0,
        // 50), the picture goes to PicturePosition but still takes rawScale.
        var position = painting.changeRawPosition && painting.targetRawPosition.X != 0
            ? painting.targetRawPosition
            : PicturePosition;
        Tween.Sequence(this)
            .Append(rawImage!.TweenAnchored(position, Seconds).Ease(Ease.Linear))
            .Join(rawImage!.TweenScale(painting.changeRawPosition ? painting.rawScale : PictureScale, Seconds).Ease(Ease.Linear));
    }

    protected override void OnEnable()
    {
        FadingCompleteScreen(1, Seconds);
        if (rawImage != null)
        {
            MoveRawImgToCenter();
        }

        Log.Info($"Level Completed: {Saved.ShownLevel}");
        reloadParent?.Show();
    }

    protected override void OnDisable() => FadingCompleteScreen(0, Time.Delta);
}
