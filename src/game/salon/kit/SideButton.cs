namespace Quillory.Salon;

/// <summary>A step's Done or Next button, which waits beside the screen until the player has chosen something.</summary>
public static class SideButton
{
    /// <summary>A button that a scene places here stays where it is.</summary>
    private const float PinnedX = -25;
    private const float ShownX = -60;

    public static void SlideIn(Node? button)
    {
        if (button != null && !MathX.Approximately(button.AnchoredPosition.X, PinnedX))
        {
            button.KillTweens();
            button.TweenAnchoredX(ShownX, 1).Ease(Ease.OutBack);
        }
    }
}
