namespace Quillory.Shell;

/// <summary>
/// Keeps a dialog out of sight for a moment each time it opens, so that what it comes over is seen first. Meanwhile
/// it takes the touches that it would take when shown, so nothing under it can be tapped away, and leaves the dimming
/// to the dialog under it.
/// </summary>
public sealed class LateEntrance(Node card, float seconds) : Component
{
    private float waited;

    private Dimmer? Dimmer => Node.Get<Dimmer>();

    protected override void OnEnable()
    {
        (waited, Node.Opacity) = (0, 0);
        card.Hide();
        Dimmer?.Enabled = false;
    }

    protected override void OnAnimate()
    {
        if (waited >= seconds)
        {
            return;
        }

        // On unscaled time, as the card's own spring is: a game may stand still under it.
        waited += Time.UnscaledDelta;
        if (waited >= seconds)
        {
            Node.Opacity = 1;
            Dimmer?.Enabled = true;
            card.Show();
        }
    }
}
