using Main;

namespace Quillory.Game.Toys;

/// <summary>
/// Watches each try of the player: one that makes the toy do something puts the hint hand away, and one that comes to
/// nothing brings it back. A press on a button is no try at the toy, unless it changed the toy.
/// </summary>
public sealed class Lesson : Component
{
    private int before;
    private bool onUi;

    public required HintHand Hand { get; init; }

    /// <summary>Anything that a try which worked has changed.</summary>
    public required Func<int> State { get; init; }

    // After the frame's updates, so that the toy has already answered the press or the release.
    protected override void OnLateUpdate()
    {
        if (PausePanelWork.instance.isPanelOpen)
        {
            return;
        }

        if (Input.Pressed)
        {
            (before, onUi) = (State(), Ui.TouchBeganOnUi);
        }
        else if (Input.Released && State() != before)
        {
            Hand.Node.Hide();
        }
        else if (Input.Released && !onUi)
        {
            Hand.Node.Show();
            Hand.Missed();
        }
    }
}
