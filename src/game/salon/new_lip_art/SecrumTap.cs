namespace NewLipArt;

/// <summary>A spot to tap, once, that starts a tool's animation or moves it on to its second part.</summary>
public sealed class SecrumTap : Component, IColliderPressListener
{
    public const string NextPart = "Tool7-1";

    public Animator animator = null!;
    public bool isNextPart;

    public void OnColliderPress()
    {
        Node.Hide();
        if (isNextPart)
        {
            ChangeAnimation();
        }
        else
        {
            animator.Enabled = true;
        }
    }

    public void ChangeAnimation() => animator.SetTrigger(NextPart);

    public void PlayMySound() => SoundManager.instance?.PlaytoolPicSound();
}
