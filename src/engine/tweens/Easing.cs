/*
 * Turns a tween's linear progress into eased progress. At pins both ends and computes the
 * in-curves directly; Out and InOut derive other curves by calling it back with an in-curve. Back
 * and elastic curves stray outside 0 to 1 on the way.
 */
namespace Quillory.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves swing past their ends: InBack at 0.5 gives 0.25 * (1.35079 -
    /// 1.70158), about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 at t = 0 and exactly 1 at t = 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * MathF.Tau / 3)),
        _ => t,
    };

    /// <summary>
    /// Turns the in-curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75, or 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Runs the in-curve at half size, then its half turn, meeting at 0.5; InOutQuad at 0.75 is 1 -
    /// 0.25 / 2, or 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - (easeIn.At(2 - (2 * t)) / 2);

    // A fall and three ever lower hops, each a parabola of the same steepness.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => MathF.Pow(x - 1.5f, 2) + 0.75f,
        < 2.5f => MathF.Pow(x - 2.25f, 2) + 0.9375f,
        _ => MathF.Pow(x - 2.625f, 2) + 0.984375f,
    };
}
