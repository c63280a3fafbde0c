namespace Quillory.Sorting;

/// <summary>Keeps the hint hand on a good next move. It thinks again shortly after each touch, and when a level has been built.</summary>
public abstract class MoveHint : Component
{
    // Long enough for a move to land and a match to clear.
    private const float SettleSeconds = 0.7f;

    private bool wasOpen;

    public required SortingController Controller { get; init; }

    public required HintHand Hand { get; init; }

    /// <summary>Gives the hand a gesture, if this level teaches one and there is a move to show.</summary>
    protected abstract void Suggest(int level);

    protected override void OnLateUpdate()
    {
        var isOpen = Controller.TakesInput && !Controller.isCompleted && !Input.Held;
        if (isOpen != wasOpen)
        {
            wasOpen = isOpen;
            Hand.Node.Hide();
            CancelCalls();
            if (isOpen)
            {
                CallLater(() => Suggest(Controller.loader.LevelNumber), SettleSeconds);
            }
        }
    }
}
