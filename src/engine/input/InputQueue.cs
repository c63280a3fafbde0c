/*
 * Host events pile up in a queue between frames, and each Advance takes off only as many as make
 * one touch phase, leaving the rest for later frames. A press and release that arrive together
 * thus show as Began, then Stationary or Moved, then Ended, over three frames. Wheel and text
 * bypass the queue and are summed up for the next Advance.
 */
namespace Quillory.Engine;

/// <summary>Takes the host's pointer events, in screen units, and deals them out so that no frame misses a press or a release.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 At)> events = new();
    private float pendingWheel;
    private string pendingText = "";
    private bool down;
    private bool gameSawPress;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    internal Touch? Touch { get; private set; }

    internal Vector2 Position { get; private set; } = Screen.Center;

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    /// <summary>The player did something in this frame: moved, pressed, held, scrolled or typed.</summary>
    internal bool Stirred { get; private set; }

    public void Move(Vector2 to) => events.Enqueue((Kind.Move, to));

    public void Press(Vector2 at) => events.Enqueue((Kind.Press, at));

    public void Release(Vector2 at)
    {
        // NextWhileDown takes no position from a release, so the last stretch has to come as a
        // move, seen a frame before the end.
        Move(at);
        events.Enqueue((Kind.Release, at));
    }

    public void Cancel() => events.Enqueue((Kind.Cancel, default));

    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(string text) => pendingText += text;

    internal void Advance(bool gameIsHeld)
    {
        // Must be read before the pending values are emptied; down still tells of the last frame
        // here.
        Stirred = down || events.Count > 0 || pendingWheel != 0 || pendingText.Length > 0;
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (Typed, pendingText) = (pendingText, "");
        var from = Position;
        var phase = down ? NextWhileDown() : null;
        if (phase is null)
        {
            // A touch that ended during a takeover is cancelled for the game, so nothing stays in its hand.
            phase = gameSawPress && !gameIsHeld ? TouchPhase.Canceled : NextWhileUp();
        }

        down = phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        // Frozen during a takeover, so a press that the game saw is remembered until it can be
        // cancelled.
        gameSawPress = gameIsHeld ? gameSawPress : down;
        Touch = phase is { } known ? new Touch(known, Position, known == TouchPhase.Began ? default : Position - from) : null;
    }

    private TouchPhase? NextWhileUp()
    {
        while (events.TryDequeue(out var next))
        {
            // A cancel carries only a default position, which would throw the pointer to the
            // origin.
            Position = next.Kind == Kind.Cancel ? Position : next.At;
            if (next.Kind == Kind.Press)
            {
                return TouchPhase.Began;
            }
        }

        return null;
    }

    private TouchPhase? NextWhileDown()
    {
        var from = Position;
        while (events.TryPeek(out var next) && next.Kind is Kind.Move or Kind.Press)
        {
            Position = events.Dequeue().At;
        }

        if (Position != from)
        {
            return TouchPhase.Moved;
        }

        // Touch is still the last frame's here, so a release waits one more frame when the touch
        // has only just begun.
        if (events.Count == 0 || Touch?.Phase == TouchPhase.Began)
        {
            return TouchPhase.Stationary;
        }

        return events.Dequeue().Kind == Kind.Release ? TouchPhase.Ended : TouchPhase.Canceled;
    }
}
