namespace DressUp;

/// <summary>The dress-up game's first screen, from which the player starts a new doll or opens the album.</summary>
public sealed class DollSelectionManager : Component
{
    /// <summary>Set before loading the scene, to have it open with the album.</summary>
    public static bool OnlyForDollDressUp;

    public Node GalleryPanel = null!;
    public Node GalleryBtn = null!;

    /// <summary>The point that the nearest doll is measured from.</summary>
    public Node dollParent = null!;

    public List<Node> dolls = [];
    public Button playButton = null!;

    private const float SlideSeconds = 1;
    private const float OffScreen = 100;

    public static DollSelectionManager? instance { get => field.Alive(); private set; }

    private const float HopHeight = 0.25f;
    private const float HopSeconds = 0.18f;

    /// <summary>The doll that was tapped, who is dressed in place of the nearest one.</summary>
    private Node? chosen;

    private bool leaving;

    /// <summary>A tap on a doll chooses her: she hops, and the dressing room opens with her skin.</summary>
    public void ChooseDoll(Node doll)
    {
        if (leaving)
        {
            return;
        }

        chosen = doll;
        doll.TweenLocalMoveY(doll.LocalPosition.Y + HopHeight, HopSeconds).Ease(Ease.OutQuad).Loops(2, LoopKind.Yoyo);
        PlayClick();
    }

    public void PlayClick()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        AppController.soundCheck(playButton.Node);
        var nearest = GetNearestDollOnX();
        if (nearest is not null)
        {
            Log.Info($"Nearest doll is: {nearest.Name}");
        }

        if ((chosen ?? nearest) is { } doll)
        {
            Prefs.SetInt(RandomDresses.CurrentDollKey, Wardrobe.SkinOf(doll));
        }

        GalleryBtn.TweenAnchoredX(OffScreen, SlideSeconds);
        PausePanelWork.instance.PausePanel.TweenAnchoredX(-OffScreen, SlideSeconds);
        playButton.Node.TweenAnchoredY(-OffScreen, SlideSeconds).OnComplete(() => Scenes.Load(DressUp_SceneManager.SceneName));
    }

    public Node? GetNearestDollOnX() =>
        dolls.Where(doll => !doll.IsDestroyed).MinBy(doll => Math.Abs(doll.Position.X - dollParent.Position.X));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        PausePanelWork.instance.DarkImageStartAnimation();
        if (OnlyForDollDressUp)
        {
            OnlyForDollDressUp = false;
            GalleryPanel.Show();
        }

        playButton.Clicked += PlayClick;
    }
}
