namespace Quillory.Shell;

/// <summary>
/// Shows a gesture again and again until the step it teaches is done. A press sends it away for the moment; it comes
/// back after a try that failed, and whenever the step has made no progress for a while.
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
    private const float LargestGlove = 1.06f;
    private static readonly Vector2 LiftedGlove = new(26, -34);
    private static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private Spot[] route = [];
    private float travelSeconds;
    private float dwellSeconds;
    private float rubWidth;
    private float time;
    private float presence;
    private float quiet;
    private float aside;
    private bool due;
    private bool missed;
    private bool shown;
    private bool over;
    private Vector2 side = Vector2.One;

    public required Node Tip { get; init; }

    public required Node Glove { get; init; }

    public required Node Ripple { get; init; }

    public HintHand Tap(Spot target) => Show([target], travel: 0, dwell: 0.2f);

    public HintHand Hold(Spot target) => Show([target], travel: 0, dwell: 1.8f);

    /// <summary>Presses on the first spot and moves through the others.</summary>
    public HintHand Drag(params Spot[] through) => Show(through, travel: 0.9f + (0.08f * Math.Min(through.Length, 14)), dwell: 0.2f);

    /// <summary>A quick swipe that lets go at once.</summary>
    public HintHand Flick(Spot from, Spot to) => Show([from, to], travel: 0.4f, dwell: 0);

    /// <summary>Rubs to and fro over a target, <paramref name="width"/> screen units wide.</summary>
    public HintHand Scribble(Spot target, float width = 220) => Show([target], travel: 0, dwell: 1.6f, width);

    /// <summary>Picks up a tool, takes it to a target and rubs there.</summary>
    public HintHand Scribble(Spot tool, Spot target, float width = 220) => Show([tool, target], travel: 0.8f, dwell: 1.6f, width);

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
        presence = MathX.MoveTowards(presence, shown ? 1 : 0, Time.Delta * 5);
        var down = travelSeconds + dwellSeconds;
        var cycle = ReachSeconds + down + LiftSeconds;
        if (time + Time.Delta >= cycle || time == 0)
        {
            side = Side();
        }

        time = (time + Time.Delta) % cycle;
        var sincePress = time - ReachSeconds;
        var raised = Math.Max(MathX.SmoothStep(-sincePress / ReachSeconds), MathX.SmoothStep((sincePress - down) / LiftSeconds));
        var point = Along(MathX.SmoothStep(MathX.InverseLerp(0, travelSeconds, sincePress)));
        Tip.Position = Node.ScreenToWorld(point + Rub(MathX.InverseLerp(travelSeconds, down, sincePress)));

        // A hand that jumps back to its start must be gone by then; one that taps on the spot may stay.
        Tip.Opacity = presence * (route.Length > 1 ? 1 - (raised * raised) : 1);
        Glove.LocalPosition = LiftedGlove * side * raised;
        Glove.Scale = side * (0.9f + (0.16f * raised));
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

    private HintHand Show(Spot[] spots, float travel, float dwell, float rub = 0)
    {
        if (over)
        {
            return this;
        }

        (route, travelSeconds, dwellSeconds, rubWidth, time) = (spots, travel, dwell, rub, 0);
        (quiet, due, missed) = (0, true, false);
        Node.Show();
        return this;
    }

    // The glove hangs below and right of the fingertip; where that would leave the free part of the screen (under the
    // banner, or past an edge) it turns to another side, so that the whole picture is always seen.
    private Vector2 Side()
    {
        var free = new Rect(new Vector2(0, Kit.BannerHeight), new Vector2(Screen.Width, Screen.Height - Kit.BannerHeight));
        var reach = new Vector2(rubWidth / 2, rubWidth / 4);
        foreach (var side in Sides)
        {
            var (low, high) = (Glove.Rect.Min * LargestGlove, Glove.Rect.Max * LargestGlove);
            var corners = new[] { low, high, LiftedGlove + low, LiftedGlove + high }.Select(corner => corner * side);
            var fits = route.All(spot => corners.All(corner =>
                free.Contains(spot.OnScreen + corner + reach) && free.Contains(spot.OnScreen + corner - reach)));
            if (fits)
            {
                return side;
            }
        }

        return Sides[0];
    }

    private Vector2 Along(float share)
    {
        var at = share * (route.Length - 1);
        var index = (int)at;
        return Vector2.Lerp(route[index].OnScreen, route[Math.Min(index + 1, route.Length - 1)].OnScreen, at - index);
    }

    private Vector2 Rub(float share) =>
        new Vector2(MathF.Sin(share * MathF.Tau * RubsPerStroke) / 2, MathF.Sin(share * MathF.Tau) / 4) * rubWidth;
}
