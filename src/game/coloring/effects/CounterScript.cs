namespace Quillory.Hueloom;

/// <summary>Counts the text on its node up to a random number.</summary>
public sealed class CounterScript : Component
{
    /// <summary>The final number is from <see cref="targetValue"/> up to but not including <see cref="targetValue1"/>.</summary>
    public int targetValue;
    public int targetValue1;

    public static string FormatNumber(int value) => value < 10000 ? $"{value}" : $"{value / 1000f:0.#}k";

    public void AddToTextOverTime(int initialValue, int targetValue, float time)
    {
        var text = Node.Require<Text>();
        Tween.Of(this, time, t => text.Value = FormatNumber(MathX.RoundToInt(float.Lerp(initialValue, targetValue, t))))
            .Ease(Ease.Linear);
    }

    protected override void OnStart() =>
        ThreadDispatcher.Enqueue(() => AddToTextOverTime(0, Rng.Range(targetValue, targetValue1), 2));
}
