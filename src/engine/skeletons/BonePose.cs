namespace Quillory.Engine;

/// <summary>How a bone stands, relative to how it was drawn.</summary>
internal readonly record struct BonePose(Vector2 Offset, float Degrees, Vector2 Scale, string? Layer)
{
    public static BonePose Blend(BonePose from, BonePose to, float t) => new(
        MathX.Lerp(from.Offset, to.Offset, t),
        MathX.Lerp(from.Degrees, to.Degrees, t),
        MathX.Lerp(from.Scale, to.Scale, t),
        to.Layer);
}
