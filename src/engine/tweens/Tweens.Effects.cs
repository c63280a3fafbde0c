namespace Quillory.Engine;

// Tweens that do more than go straight from here to there.
public static partial class Tweens
{
    private const int SamplesPerSegment = 10;

    /// <summary>Springs the scale out by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">0 never swings below the starting scale, 1 swings as far below as above.</param>
    public static Tween TweenPunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new ValueTween<Vector2>(node, seconds, () => node.Scale, (from, t) =>
        {
            var swing = MathF.Sin(t * MathF.PI * Math.Max(2, (int)(vibrato * seconds))) * (1 - t);
            node.Scale = from + (punch * swing * (swing < 0 ? elasticity : 1));
        }).Ease(Ease.Linear);

    /// <summary>Jolts the node about, ever more weakly, and leaves it where it was.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from straight back.</param>
    public static Tween TweenShake(
        this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var offsets = new Vector2[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            offsets[i] = MathX.Direction(angle) * strength * (fadeOut ? 1 - ((i - 1f) / (offsets.Length - 1)) : 1);
        }

        return new ValueTween<Vector2>(node, seconds, () => node.LocalPosition, (from, t) =>
        {
            var at = MathX.Clamp01(t) * (offsets.Length - 1);
            var index = Math.Min((int)at, offsets.Length - 2);
            node.LocalPosition = from + Vector2.Lerp(offsets[index], offsets[index + 1], at - index);
        }).Ease(Ease.Linear);
    }

    /// <summary>Hops to a world position in arcs that are <paramref name="power"/> high.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float power, int jumps, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.Position, (from, t) =>
        {
            var hop = t * jumps % 1;
            node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * power * hop * (1 - hop));
        }).Ease(Ease.Linear);

    /// <summary>Goes from where the node is through world points at an even pace, on a Catmull-Rom curve or in straight lines.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float seconds, bool curved = true) =>
        new ValueTween<Polyline>(node, seconds, () =>
        {
            Vector2[] through = [node.Position, .. points.SkipWhile(point => point == node.Position)];
            return new Polyline(curved ? Curve(through) : through);
        }, (route, t) => node.Position = route.PointAt(t * route.Length));

    private static Vector2[] Curve(Vector2[] points)
    {
        var curve = new Vector2[((points.Length - 1) * SamplesPerSegment) + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (segment, step) = Math.DivRem(i, SamplesPerSegment);
            curve[i] = MathX.CatmullRom(At(segment - 1), At(segment), At(segment + 1), At(segment + 2), (float)step / SamplesPerSegment);
        }

        return curve;

        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
