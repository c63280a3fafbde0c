using Quillory.Salon;

namespace HairSaloon;

/// <summary>Leads through the hair salon. There is no step index: each step's completion shows the object of the next.</summary>
public sealed partial class HairSaloonManager() : SalonController(GameName.HairSalon)
{
    /// <summary>The size and the local height of the finished head's copy in the completion panel.</summary>
    public const float ShowpieceScale = 34.5501f;
    public const float ShowpieceY = 53;

    /// <summary>The child of that copy which is not cut to the frame.</summary>
    public const string UnmaskedChild = "Tool1 (8)";

    /// <summary>The number of the style picked last, from 1. It outlives the scene.</summary>
    public static int FinalHairStyle;

    /// <summary>The hair picked last.</summary>
    public static Sprite? SelectHair;

    /// <summary>Leaves, comb, shampoo, sponge, shower, towel and dryer.</summary>
    public Node Tool1 = null!, Tool2 = null!, Tool3 = null!, Tool4 = null!, Tool5 = null!, Tool6 = null!, Tool7 = null!;

    /// <summary>The styled hair with its accessory.</summary>
    public Node Tool8 = null!;

    /// <summary>The pickers of style, colour and accessory.</summary>
    public Node Tool9 = null!, Tool10 = null!, Tool11 = null!;
    public Node DefaultHair = null!;

    /// <summary>The hair worn until now, which gives way to the picked one in <see cref="FinalHair2"/>.</summary>
    public Node FinalHair1 = null!;
    public Node FinalHair2 = null!;
    public Node HairAccessoires = null!;
    public Node? tutorial;

    /// <summary>Points at the leaves.</summary>
    public Node hand = null!;
    public Node SelectHairStyleNextBtn = null!, SelectHairColorNextBtn = null!, CompletePanelCall = null!;

    /// <summary>What is copied into the completion panel.</summary>
    public Node TempEnd = null!;
    public int leafsRemove;

    private const float PickerGoneY = -119;
    private const float TrayAwaySeconds = 0.3f;

    /// <summary>The running scene's controller; null in any other scene.</summary>
    public static HairSaloonManager instance { get => field.Alive()!; private set; } = null!;

    protected override SoundHolder? SoundHolder => SoundManager.instance;

    public void Tool9SelectHairStyleCompletion() => NextPicker(SelectHairStyleNextBtn, Tool9, Tool10);

    public void Tool10SelectHairColorCompletion() => NextPicker(SelectHairColorNextBtn, Tool10, Tool11);

    public void Tool11Completion()
    {
        MiniParticles();
        CompletePanelCall.Hide();

        // The tray stays in the scene, but not in sight under the completion panel.
        Tool11.TweenAnchoredY(PickerGoneY, TrayAwaySeconds).OnComplete(() => Tool11.Hide());
        Tool8.SetParent(TempEnd);
        var copy = CopyToPanel(TempEnd, ShowpieceScale);
        foreach (var child in copy.Children.Where(child => child.Name != UnmaskedChild))
        {
            child.Get<SpriteRenderer>()?.Masking = Masking.Inside;
        }

        copy.TweenLocalMoveY(ShowpieceY, 0).OnComplete(OpenCompletionAfterActivityAd);
        SendActivity();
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
        hand.TweenLocalMoveX(1.35f, 1.5f);
        SelectHairStyleNextBtn.Require<Button>().Clicked += Tool9SelectHairStyleCompletion;
        SelectHairColorNextBtn.Require<Button>().Clicked += Tool10SelectHairColorCompletion;
        CompletePanelCall.Require<Button>().Clicked += Tool11Completion;
    }

    private void NextPicker(Node button, Node picker, Node next)
    {
        MiniParticles();
        button.Hide();
        picker.TweenAnchoredY(PickerGoneY, 1).Ease(Ease.OutBack).OnComplete(() => MoveOn(picker, next));
        SendActivity();
    }
}
