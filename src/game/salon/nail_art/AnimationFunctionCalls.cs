using NewLipArt;

namespace NailGame;

/// <summary>What the animation events of the nail menus and of the newer lip art's tools call.</summary>
public sealed class AnimationFunctionCalls : Component
{
    /// <summary>A menu has made its entrance in this run; menus then skip theirs.</summary>
    public static bool menuAnimation;

    public bool MainMenu;

    /// <summary>The scroll view, sponge or painter that is switched on when the animation is over.</summary>
    public Node CommonObject = null!;

    private static NewLipArt_Manager LipGame => NewLipArt_Manager.instance!;

    public void MenuScrool()
    {
        CommonObject.Require<ScrollView>().Enabled = true;
        AnimatorStop();
        menuAnimation = true;
    }

    public void AnimatorStop() => Node.Require<Animator>().Enabled = false;

    public void LipTool1AnimatorStop()
    {
        LipGame.tutorial.Show();
        AnimatorStop();
        CommonObject.Require<MobileDrag2D_MultiFade>().Enabled = true;
        LipGame.ProgressBarInAnimation();
    }

    public void LipTool3AnimatorStop()
    {
        AnimatorStop();
        LipGame.ProgressBarInAnimation();
        CommonObject.Require<NewLipArt.Paint>().Enabled = true;
    }

    public void LipTool5AnimatorStop() => LipGame.CompleteTool5();

    public void LipTool7AnimatorStop() => LipGame.CompleteTool7();

    public void PlayMySound() => AppController.soundCheck(Node);

    protected override void OnEnable()
    {
        if (MainMenu && menuAnimation)
        {
            MenuScrool();
        }
    }
}
