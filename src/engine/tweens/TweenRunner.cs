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
