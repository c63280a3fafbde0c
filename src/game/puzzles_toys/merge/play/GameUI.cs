namespace DollMerge;

/// <summary>What shows during play: the score, the next item and the way back.</summary>
public sealed class GameUI : Component
{
    public Image imgNextFruit = null!;
    public Text txtScore = null!;
    public Action? OnButtonReturnHome;

    public void AddScore(int score) => txtScore.Value = $"{score}";

    public void ShowNextFruit(Sprite picture) => imgNextFruit.Sprite = picture;

    public void ButtonReturn()
    {
        AdsHelper.instance.ShowInterstitial("");
        OnButtonReturnHome?.Invoke();
    }
}
