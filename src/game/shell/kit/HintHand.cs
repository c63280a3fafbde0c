namespace Quillory.Shell;

/// <summary>Shows a gesture again and again, and steps aside while the player is touching the screen.</summary>
public sealed class HintHand : Component
{
    private const float ReachSeconds = 0.35f;
    private const float LiftSeconds = 0.45f;
    private const float RippleSeconds = 0.6f;
    private const float RubsPerStroke = 3;

    private Spot[] route = [];
    private float travelSeconds;
    private float dwellSeconds;
    private float rubWidth;
    private float time;
    private float presence;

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

    protected override void OnEnable() => (time, presence, Tip.Opacity) = (0, 0, 0);

    protected override void OnLateUpdate()
    {
        if (route.Length == 0)
        {
            return;
        }

        var down = travelSeconds + dwellSeconds;
        time = (time + Time.Delta) % (ReachSeconds + down + LiftSeconds);
        presence = MathX.MoveTowards(presence, Input.Held ? 0 : 1, Time.Delta * 5);
        var sincePress = time - ReachSeconds;
        var raised = Math.Max(MathX.SmoothStep(-sincePress / ReachSeconds), MathX.SmoothStep((sincePress - down) / LiftSeconds));
        var point = Along(MathX.SmoothStep(MathX.InverseLerp(0, travelSeconds, sincePress)));
        Tip.Position = Node.ScreenToWorld(point + Rub(MathX.InverseLerp(travelSeconds, down, sincePress)));

        // A hand that jumps back to its start must be gone by then; one that taps on the spot may stay.
        Tip.Opacity = presence * (route.Length > 1 ? 1 - (raised * raised) : 1);
        Glove.LocalPosition = new Vector2(26, -34) * raised;
        Glove.Scale = new(0.9f + (0.16f * raised));
        var ripple = sincePress < 0 || sincePress > Math.Max(down, RippleSeconds) ? 1 : sincePress / RippleSeconds % 1;
        (Ripple.Scale, Ripple.Opacity) = (new(0.4f + ripple), 1 - ripple);
    }

    private HintHand Show(Spot[] spots, float travel, float dwell, float rub = 0)
    {
        (route, travelSeconds, dwellSeconds, rubWidth, time) = (spots, travel, dwell, rub, 0);
        Node.Show();
        return this;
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
