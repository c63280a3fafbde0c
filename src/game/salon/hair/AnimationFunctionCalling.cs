namespace HairSaloon;

/// <summary>Sits on an animated object of the hair salon and passes its taps and its clips' events on.</summary>
public sealed class AnimationFunctionCalling : Component
{
    private Animator? Animator => Node.Get<Animator>();

    public void ShampooClick(Node hand)
    {
        SoundManager.instance?.PlaySelectionSound();
        Animator?.Enabled = true;
        hand.Hide();
    }

    public void ShampooSound() => AppController.soundCheck(Node);

    public void ShampooComplete()
    {
        Animator?.Enabled = false;
        Node.Destroy();
        HairSaloonManager.instance.CompleteTool3();
    }

    /// <summary>A picker has slid in, and may now be scrolled.</summary>
    public void HairSelectPanel()
    {
        Animator?.Enabled = false;
        Node.Get<ScrollView>()?.Enabled = true;
    }

    public void AfterFillAnimation()
    {
        Node.Get<SpriteRenderer>()?.Sprite = HairSaloonManager.SelectHair;
        Animator?.Rebind();
    }
}
