namespace DollMerge;

/// <summary>The final score, shown with the fail panel. A round that scored is a proud ending; only an empty one is sad.</summary>
public sealed class UIGameOver : Component
{
    public const string ProudTitle = "Well done!";
    public const string SadTitle = "Try again!";

    public Text txtScore = null!;
    public Action? OnButtonPlayAgain, OnButtonHome;

    /// <summary>The panel's faces, title and sound, which follow the score.</summary>
    public Node proudFace = null!, sadFace = null!;
    public Text title = null!;
    public AudioSource panelSound = null!;
    public AudioClip proudSound = null!, sadSound = null!;

    public void ShowScore(int score)
    {
        txtScore.Value = $"{score}";
        var scored = score > 0;
        proudFace.Active = scored;
        sadFace.Active = !scored;
        title.Value = scored ? ProudTitle : SadTitle;
        panelSound.Clip = scored ? proudSound : sadSound;
    }

    public void ButtonHome() => OnButtonHome?.Invoke();

    public void ButtonPlayAgain() => OnButtonPlayAgain?.Invoke();
}
