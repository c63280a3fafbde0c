namespace Quillory.Engine;

/// <summary>The tweens of one launch, moved on in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>The steps of a sequence belong to it, and are not listed.</summary>
    public List<Tween> Of(SceneObject? target) =>
        tweens.FindAll(tween => tween is { IsPlaying: true, IsNested: false } && (target is null || ReferenceEquals(tween.Target, target)));

    /// <summary>Seconds of game time until a tween starts, ends or reaches a step of its sequence; infinity when none is due.</summary>
    public (double Scaled, double Unscaled) Due()
    {
        var (scaled, unscaled) = (double.PositiveInfinity, double.PositiveInfinity);
        foreach (var tween in tweens)
        {
            if (tween is { IsNested: false, IsPaused: false, IsPlaying: true })
            {
                var left = tween.SecondsToNextStep();
                (scaled, unscaled) = tween.IgnoresTimeScale ? (scaled, Math.Min(unscaled, left)) : (Math.Min(scaled, left), unscaled);
            }
        }

        return (scaled, unscaled);
    }

    public void Advance(Runtime runtime)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween is { IsNested: false, IsPaused: false } && runtime.Runs(tween.Target.Home))
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                runtime.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
