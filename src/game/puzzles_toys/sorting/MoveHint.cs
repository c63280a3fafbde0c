namespace Quillory.Sorting;

/// <summary>
/// Keeps the hint hand on a good next move. A level that teaches shows it from the start and after every move; any
/// level shows it after a try that failed, until the next move has been made.
/// </summary>
public abstract class MoveHint : Component
{
    // Long enough for a move to land and a match to clear.
    private const float SettleSeconds = 0.7f;

    private bool wasOpen;
    private bool asked;

    public required SortingController Controller { get; init; }

    public required HintHand Hand { get; init; }

    private bool IsOpen => Controller.TakesInput && !Controller.isCompleted;

    /// <summary>The player made a move, or changed what is picked up: the hand shows the next step, or goes.</summary>
    public void Moved() => After(() =>
    {
        asked = false;
        if (!Teaches(Controller.loader.LevelNumber) || !Point())
        {
            Hand.Node.Hide();
        }
    });

    /// <summary>A try came to nothing: the hand shows a good move at once, on any level.</summary>
    public void Missed() => After(() =>
    {
        asked = Point();
    });

    /// <summary>Whether this level shows its hint unasked.</summary>
    protected abstract bool Teaches(int level);

    /// <summary>Gives the hand the gesture of a good move. False when there is none to show.</summary>
    protected abstract bool Point();

    protected override void OnCreate() => Controller.hint = this;

    protected override void OnLateUpdate()
    {
        asked &= Controller.loader.IsReady;
        if (IsOpen == wasOpen)
        {
            return;
        }

        wasOpen = IsOpen;
        Hand.Node.Hide();
        CancelCalls();
        if (IsOpen && (asked || Teaches(Controller.loader.LevelNumber)))
        {
            CallLater(() => Point(), SettleSeconds);
        }
    }

    // The board is still moving: the hand goes until it has settled, and then shows what is best from there.
    private void After(Action step)
    {
        Hand.Node.Hide();
        CancelCalls();
        CallLater(() =>
        {
            if (IsOpen)
            {
                step();
            }
        }, SettleSeconds);
    }
}
