namespace DressUp;

/// <summary>What the buttons of small dialogs do. The dialog is the button's parent.</summary>
public sealed class CommonFunctionCalling : Component
{
    /// <summary>The build index of the scene to load.</summary>
    public int levelNumber;

    /// <summary>Opens the item that last asked to be unlocked.</summary>
    public void ShowAd()
    {
        Cancel();
        UiButtonClicks.lockItem?.UnlockItem();
    }

    public void Cancel() => Node.Parent!.Hide();

    public void PrivcyAccept() => Cancel();

    public void PrivcyVisit() => Cancel();

    public void ExitGame() => Runtime.Current.Quit();

    public void SceneChange(int level)
    {
        levelNumber = level;
        CallLater(() => Scenes.Load(levelNumber), 1);
    }

    public void Sound() => AppController.soundCheck(Node);
}
