namespace DollMerge;

/// <summary>The final score, shown with the fail panel.</summary>
public sealed class UIGameOver : Component
{
    public Text txtScore = null!;
    public Action? OnButtonPlayAgain, OnButtonHome;

    public void ShowScore(int score) => txtScore.Value = $"{score}";

    public void ButtonHome() => OnButtonHome?.Invoke();

    public void ButtonPlayAgain() => OnButtonPlayAgain?.Invoke();
}
