using Monetization.Runtime.Ads;
using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>Leads through the makeover. There is no step index: each step's completion shows the objects of the next.</summary>
public sealed partial class MakeoverSalonManager() : SalonController(GameName.Makeover)
{
    /// <summary>The size and the anchored height of the finished stage's copy in the completion panel.</summary>
    public const float ShowpieceScale = 30;
    public const float ShowpieceY = 564;

    /// <summary>The design picked for the first eye, or the step's only design.</summary>
    public static Sprite? currentPaint;

    /// <summary>The design picked for the second eye.</summary>
    public static Sprite? currentPaint1;

    /// <summary>True once the second eye is being worked on.</summary>
    public static bool leftOrRight;

    /// <summary>The face as it comes, once it is washed, and once it is made even.</summary>
    public Sprite[] faceSprite = [];

    /// <summary>The stage: the character with all step objects. Its animator holds the zooms.</summary>
    public Node ToolParent = null!;

    /// <summary>What covers her eyes while her face is washed.</summary>
    public Node eyeLit1 = null!, eyeLit2 = null!;
    public Node face = null!, hair = null!, eyeBrows = null!;
    public Node tool1 = null!, tool2 = null!, tool3 = null!, tool4 = null!, tool5 = null!, tool6 = null!;
    public Node tool7 = null!, tool8 = null!, tool9 = null!, tool10 = null!, tool11 = null!, tool12 = null!;
    public Node tool13 = null!, tool14 = null!, tool15 = null!, tool16 = null!, tool17 = null!, tool18 = null!;
    public Node tool19 = null!, tool20 = null!, tool21 = null!, tool22 = null!, tool23 = null!, tool24 = null!;
    public Node tool25 = null!, tool26 = null!, tool27 = null!, tool28 = null!, tool29 = null!, tool30 = null!;
    public Node EaringhairDone = null!, NecklesshairDone = null!, hairDone = null!, TopsDone = null!;

    /// <summary>The running scene's controller; null in any other scene.</summary>
    public static MakeoverSalonManager instance { get => field.Alive()!; private set; } = null!;

    protected override SoundHolder? SoundHolder => SoundManager.instance;

    private Animator? Zooms => ToolParent.Get<Animator>();

    /// <summary>In on the whole face.</summary>
    public void ZoomFarent() => Zooms?.Restart("ZoomWorkFarent");

    public void ZoomDoneCenter() => Zooms?.Restart("ZoomWorkCenterToBack");

    /// <summary>In on the first eye.</summary>
    public void ZoomLeft() => Zooms?.Restart("ZoomWork");

    /// <summary>Across to the second eye.</summary>
    public void ZoomRight() => Zooms?.Restart("ZoomWork1");

    public void ZoomDone() => Zooms?.Restart("ZoomWorkDone");

    public void Completion()
    {
        MiniParticles();
        Zooms?.Destroy();
        var copy = CopyToPanel(ToolParent, ShowpieceScale);
        copy.TweenAnchoredY(ShowpieceY, 0).OnComplete(
            () => OpenCompletion(AdsManager.HasInterstitial, () => AdsHelper.instance.ShowInterstitial()));
        SendStep("Complete");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Tween.After(1.5f, ZoomFarent);
        EaringhairDone.Require<Button>().Clicked += Tool23Complete;
        NecklesshairDone.Require<Button>().Clicked += Tool25Complete;
        hairDone.Require<Button>().Clicked += Tool27Complete;
        TopsDone.Require<Button>().Clicked += Tool29Complete;
    }
}
