namespace Quillory.Salon;

/// <summary>A step's Done or Next button, which waits beside the screen until the player has chosen something.</summary>
public static class SideButton
{
    /// <summary>A button that a scene places here stays where it is.</summary>
    private const float PinnedX = -25;
    private const float ShownX = -60;

    /// <summary>Gives a button a hand that taps it each time it slides in, and goes with it.</summary>
    public static Node WithHand(this Node button)
    {
        button.HintHand().Tap(button).Node.Hide();
        return button;
    }

    public static void SlideIn(Node? button)
    {
        if (button != null && !MathX.Approximately(button.AnchoredPosition.X, PinnedX))
        {
            button.KillTweens();
            button.TweenAnchoredX(ShownX, 1).Ease(Ease.OutBack);
            button.GetInChildren<HintHand>(includeInactive: true)?.Node.Show();
        }
    }

    /// <summary>Puts a button away beside the screen, with its hand.</summary>
    public static void Park(Node button, float x)
    {
        button.KillTweens();
        button.AnchoredPosition = button.AnchoredPosition.WithX(x);
        button.GetInChildren<HintHand>(includeInactive: true)?.Node.Hide();
    }
}
