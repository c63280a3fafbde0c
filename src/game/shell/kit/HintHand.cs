namespace Quillory.Shell;

/// <summary>
/// Shows a gesture again and again until the step it teaches is done. A press sends it away for the moment; it comes
/// back after a try that failed, and whenever the step has made no progress for a while. Where a spot says what it
/// points at, the fingertip touches its edge and the glove lies beside it, so that the child still sees it.
/// </summary>
public sealed class HintHand : Component
{
    /// <summary>How long a step may stand still before the hand shows its gesture again.</summary>
    public const float StallSeconds = 6;

    private const float AsideSeconds = 1;
    private const float ReachSeconds = 0.35f;
    private const float LiftSeconds = 0.45f;
    private const float RippleSeconds = 0.6f;
    private const float RubsPerStroke = 3;
    private const float PressedGlove = 0.9f;
    private const float LargestGlove = 1.06f;

    /// <summary>How far within the edge of what it points at the fingertip presses, at most: a tap there lands on it.</summary>
    private const float Touching = 20;

    /// <summary>A little room between the hand and the part of the target that it leaves in view.</summary>
    private const float Gap = 2;
    private static readonly Vector2 LiftedGlove = new(26, -34);
    private static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private Spot[] route = [];
    private float travelSeconds;
    private float dwellSeconds;
    private float rubWidth;
    private float pauseSeconds;
    private bool glides;
    private float time;
    private float presence;
    private float quiet;
    private float aside;
    private bool due;
    private bool missed;
    private bool shown;
    private bool over;
    private Vector2 side = Vector2.One;
    private bool besideTargets;
    private Func<bool> busy = static () => false;

    public required Node Tip { get; init; }

    public required Node Glove { get; init; }

    public required Node Ripple { get; init; }

    public HintHand Tap(Spot target) => Show([target], travel: 0, dwell: 0.2f);

    public HintHand Hold(Spot target) => Show([target], travel: 0, dwell: 1.8f);

    /// <summary>Presses on the first spot and moves through the others.</summary>
    public HintHand Drag(params Spot[] through) => Show(through, travel: 0.9f + (0.08f * Math.Min(through.Length, 14)), dwell: 0.2f);

    /// <summary>
    /// Glides from one spot to the other in <paramref name="seconds"/>, easing out, rests there for <paramref name="rest"/>,
    /// is back on the first at once and waits <paramref name="pause"/> before it glides again. The finger never lifts.
    /// </summary>
    public HintHand Glide(Spot from, Spot to, float seconds, float rest, float pause) =>
        Show([from, to], travel: seconds, dwell: rest, pause: pause, glide: true);

    /// <summary>A quick swipe that lets go at once.</summary>
    public HintHand Flick(Spot from, Spot to) => Show([from, to], travel: 0.4f, dwell: 0);

    /// <summary>Rubs to and fro over a target, <paramref name="width"/> screen units wide.</summary>
    public HintHand Scribble(Spot target, float width = 220) => Show([target], travel: 0, dwell: 1.6f, width);

    /// <summary>Picks up a tool, takes it to a target and rubs there.</summary>
    public HintHand Scribble(Spot tool, Spot target, float width = 220) => Show([tool, target], travel: 0.8f, dwell: 1.6f, width);

    /// <summary>
    /// While <paramref name="busy"/> holds, the game is still answering the last try: the hand stays away, and the wait
    /// before it returns starts only once it is over. A hand that was due shows then.
    /// </summary>
    public HintHand WaitingWhile(Func<bool> busy)
    {
        this.busy = busy;
        return this;
    }

    /// <summary>The player moved the step forward: the hand goes, and the wait before it returns starts again.</summary>
    public void Progressed() => (quiet, due, missed) = (0, false, false);

    /// <summary>A try failed: the hand shows its gesture again as soon as the pointer is up.</summary>
    public void Missed() => missed = true;

    /// <summary>
    /// For a hint that is over at a given moment, such as the first touch: the hand goes and stays away, whatever the
    /// step does next, and a new gesture does not bring it back.
    /// </summary>
    public void EndForGood()
    {
        over = true;
        Node.Hide();
    }

    public bool IsOver => over;

    protected override void OnEnable() => (time, presence, Tip.Opacity, quiet, aside, due, missed, shown) = (0, 0, 0, 0, 0, true, false, false);

    protected override void OnLateUpdate()
    {
        if (route.Length == 0 || over)
        {
            return;
        }

        Pace();

        // Nothing shows under a finger that is down; once it lifts, the hand fades in.
        presence = Input.Held ? 0 : MathX.MoveTowards(presence, shown ? 1 : 0, Time.Delta * 5);
        var (reach, lift) = glides ? (0, 0) : (ReachSeconds, LiftSeconds);
        var down = travelSeconds + dwellSeconds;
        var cycle = reach + down + lift + pauseSeconds;
        if (time + Time.Delta >= cycle || time == 0)
        {
            (side, besideTargets) = Side();
        }

        time = (time + Time.Delta) % cycle;
        var sincePress = time - reach;
        var raised = glides ? 0 : Math.Max(MathX.SmoothStep(-sincePress / reach), MathX.SmoothStep((sincePress - down) / lift));
        var travelled = MathX.InverseLerp(0, travelSeconds, sincePress);
        var share = !glides ? MathX.SmoothStep(travelled) : sincePress < down ? Ease.OutQuad.At(travelled) : 0;
        var point = Along(share, side, besideTargets);
        Tip.Position = Node.ScreenToWorld(point + Rub(MathX.InverseLerp(travelSeconds, down, sincePress)));

        // A hand that jumps back to its start must be gone by then; one that taps on the spot may stay.
        Tip.Opacity = presence * (route.Length > 1 ? 1 - (raised * raised) : 1);
        Glove.LocalPosition = LiftedGlove * side * raised;
        Glove.Scale = side * (PressedGlove + ((LargestGlove - PressedGlove) * raised));
        var ripple = sincePress < 0 || sincePress > Math.Max(down, RippleSeconds) ? 1 : sincePress / RippleSeconds % 1;
        (Ripple.Scale, Ripple.Opacity) = (new(0.4f + ripple), 1 - ripple);
    }

    // Whether the hand is wanted now. It returns every so often while the step stands still, however often the
    // player presses in between, but not straight after a press.
    private void Pace()
    {
        if (Input.Pressed)
        {
            (due, aside) = (false, AsideSeconds);
        }

        // A hand under an open panel would point at what cannot be reached, and wait there until the panel closes.
        if (busy() || Dimmer.Covers(Node))
        {
            (quiet, shown) = (0, false);
            return;
        }

        quiet += Time.Delta;
        aside -= Input.Held ? 0 : Time.Delta;
        if (quiet >= StallSeconds && aside <= 0)
        {
            (due, quiet) = (true, 0);
        }

        if (missed && !Input.Held)
        {
            (due, missed, quiet) = (true, false, 0);
        }

        var wasShown = shown;
        shown = due && !Input.Held;
        if (shown && !wasShown && presence == 0)
        {
            time = 0;
        }
    }

    private HintHand Show(Spot[] spots, float travel, float dwell, float rub = 0, float pause = 0, bool glide = false)
    {
        if (over)
        {
            return this;
        }

        (route, travelSeconds, dwellSeconds, rubWidth, pauseSeconds, glides, time) = (spots, travel, dwell, rub, pause, glide, 0);
        (quiet, due, missed) = (0, true, false);
        Node.Show();
        return this;
    }

    // The glove hangs below and right of the fingertip; where that would leave the free part of the screen (under the
    // banner, or past an edge) or cover what a spot points at, it turns to another side. Failing that, it stays on the
    // free part of the screen: the whole picture is always seen.
    private (Vector2 Side, bool Beside) Side()
    {
        var free = Kit.FreeArea;
        foreach (var beside in new[] { true, false })
        {
            foreach (var side in Sides)
            {
                var (glove, hand) = (Swept(side), Hand(side));
                var fits = route.All(spot =>
                {
                    var tip = Touch(spot, side, beside);
                    var (at, body) = (Rect.Around(tip + glove.Center, glove.Size), Rect.Around(tip + hand.Center, hand.Size));
                    var target = beside ? spot.Bounds : default;
                    return free.Contains(at.Min) && free.Contains(at.Max) && (target.IsEmpty || !Covers(body, Inner(target)));
                });
                if (fits)
                {
                    return (side, beside);
                }
            }
        }

        return (Sides[0], false);
    }

    /// <summary>The box that the glove may fill around the fingertip on a side, lifted or not, and rubbing.</summary>
    private Rect Swept(Vector2 side) => Swept(side, wholeGlove: true);

    /// <summary>The part of <see cref="Swept(Vector2)"/> behind the fingertip: the hand, without the finger that touches.</summary>
    private Rect Hand(Vector2 side) => Swept(side, wholeGlove: false);

    private Rect Swept(Vector2 side, bool wholeGlove)
    {
        // A hand that glides never lifts, and so never grows.
        var largest = glides ? PressedGlove : LargestGlove;
        var (low, high) = (Glove.Rect.Min * largest * side, Glove.Rect.Max * largest * side);
        var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
        if (!wholeGlove)
        {
            (min, max) = min.Y + max.Y < 0 ? (min, max with { Y = Math.Min(max.Y, 0) }) : (min with { Y = Math.Max(min.Y, 0) }, max);
        }

        var lifted = glides ? Vector2.Zero : LiftedGlove * side;
        (min, max) = (Vector2.Min(min, min + lifted), Vector2.Max(max, max + lifted));
        var reach = new Vector2(rubWidth / 2, rubWidth / 4);
        return Rect.Between(min - reach, max + reach);
    }

    /// <summary>What the hand must leave in view: all of a target but the strip along its edge where the fingertip is.</summary>
    private static Rect Inner(Rect target) => target.Grow(-Math.Min(Touching, Math.Min(target.Width, target.Height) / 4));

    private static bool Covers(Rect glove, Rect target) =>
        glove.Min.X < target.Max.X && target.Min.X < glove.Max.X && glove.Min.Y < target.Max.Y && target.Min.Y < glove.Max.Y;

    /// <summary>
    /// Where the fingertip goes for a spot: on it, or, for a spot that points at something, just within the edge that the
    /// glove hangs from.
    /// </summary>
    private Vector2 Touch(Spot spot, Vector2 side, bool beside)
    {
        var target = spot.Bounds;
        if (!beside || target.IsEmpty)
        {
            return spot.OnScreen;
        }

        var glove = Swept(side);
        var hand = Hand(side);
        var inner = Inner(target);
        var y = glove.Center.Y < 0 ? inner.Min.Y - hand.Max.Y - Gap : inner.Max.Y - hand.Min.Y + Gap;

        // Along the edge, as near its middle as the screen allows.
        var free = Kit.FreeArea;
        var x = Math.Clamp(target.Center.X, free.Min.X - glove.Min.X + Gap, Math.Max(free.Min.X - glove.Min.X, free.Max.X - glove.Max.X - Gap));
        return new(Math.Clamp(x, target.Min.X, target.Max.X), y);
    }

    private Vector2 Along(float share, Vector2 side, bool beside)
    {
        var at = share * (route.Length - 1);
        var index = (int)at;
        var (from, to) = (route[index], route[Math.Min(index + 1, route.Length - 1)]);
        return Vector2.Lerp(Touch(from, side, beside), Touch(to, side, beside), at - index);
    }

    private Vector2 Rub(float share) =>
        new Vector2(MathF.Sin(share * MathF.Tau * RubsPerStroke) / 2, MathF.Sin(share * MathF.Tau) / 4) * rubWidth;
}
