namespace Quillory.Hueloom;

/// <summary>The button that turns an offer down. It shows itself only after a moment.</summary>
public sealed class LoseIt : Component
{
    public Image LoseItImage = null!;
    public Button LoseItButton = null!;

    protected override void OnEnable() => Run(Appear());

    private Steps Appear()
    {
        yield return Wait.Seconds(1.5f);
        LoseItImage.Node.Show();
        LoseItImage.TweenFade(1, 0.5f).Ease(Ease.Linear).OnComplete(() => LoseItButton.Interactable = true);
    }
}
