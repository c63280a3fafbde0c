/*
 * Turns argument-light calls, such as a clip's events can make, into changes on this node and
 * reports to the salon manager. A lens passes through HandOver either way: EyeLenseChange then
 * goes on to the second, while EyeLenseChange1 reports tool 19 complete.
 */
namespace MakeoverSalon;

/// <summary>Sits on an animated object of the makeover and passes its clips' events on.</summary>
public sealed class AnimationFunctionCalling : Component
{
    private static MakeoverSalonManager Salon => MakeoverSalonManager.instance;

    /// <summary>
    /// Looked up at each use; on a node without one, the calls through it do nothing.
    /// </summary>
    private Animator? Animator => Node.Get<Animator>();

    public void ShampooClick(Node hand)
    {
        SoundManager.instance?.PlaySelectionSound();
        Animator?.Enabled = true;
        hand.Hide();
    }

    public void AnimatorDisable()
    {
        AnimatorDisable1();
        Animator?.Destroy();
    }

    public void AnimatorDisable1() => Animator?.Enabled = false;

    public void SoundCall() => AppController.soundCheck(Node);

    public void Tool1Complete() => Salon.Tool1Complete();

    public void Tool2Complete() => Salon.Tool2Complete();

    public void Tool3Complete() => Salon.Tool3Complete();

    public void Tool17Complete()
    {
        Animator?.Destroy();
        Salon.Tool17Complete();
    }

    /// <summary>The first lens is in: bring on the second.</summary>
    public void EyeLenseChange(SpriteRenderer target)
    {
        HandOver(target);
        Salon.ZoomRight();
        // Both delays count from the handover, so the clip starts at 1 s and the panel's node
        // shows at 3 s, two seconds later.
        Tween.After(1, () => Salon.tool19.Get<Animator>()?.Restart("EyeLashesAnimation1"));
        Tween.After(3, () => ScroolPanelWorking.instance?.right.Alive()?.Parent![0].Show());
    }

    public void EyeLenseChange1(SpriteRenderer target)
    {
        HandOver(target);
        Salon.Tool19Complete();
    }

    /// <summary>A picker has slid in, and may now be scrolled.</summary>
    public void ScroolStartAnimation()
    {
        AnimatorDisable1();
        Node.Get<ScrollView>()?.Enabled = true;
    }

    /// <summary>
    /// The target takes over this node's sprite before the node hides, so the picture stays;
    /// without a renderer here, the target's sprite becomes null.
    /// </summary>
    private void HandOver(SpriteRenderer target)
    {
        target.Sprite = Node.Get<SpriteRenderer>()?.Sprite;
        Node.Hide();
    }
}
