namespace Quillory.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle => MathX.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when there is no such number.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
