namespace DollMerge;

/// <summary>The merge game's front screen. The scene binds the events of the buttons that it shows.</summary>
public sealed class Home : Component
{
    public Text txtHighScore = null!;
    public Action? OnButtonShop, OnButtonSettings, OnButtonLeaderboard, OnButtonGift, OnButtonStart, OnButtonNewGame;

    public void ShowHighScore(int score) => txtHighScore.Value = $"{score}";

    public void ButtonStart() => OnButtonStart?.Invoke();

    public void ButtonNewGame() => OnButtonNewGame?.Invoke();

    public void ButtonShop() => OnButtonShop?.Invoke();

    public void ButtonSettings() => OnButtonSettings?.Invoke();

    public void ButtonLeaderboard() => OnButtonLeaderboard?.Invoke();

    public void ButtonGift() => OnButtonGift?.Invoke();
}
