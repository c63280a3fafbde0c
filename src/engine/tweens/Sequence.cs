namespace Quillory.Engine;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Step)> steps = [];
    private double lastStart;
    private int loopShown;

    internal Sequence(SceneObject? owner)
        : base(owner, 0) => Curve = Engine.Ease.Linear;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Together with the step appended last.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence AppendInterval(float seconds) => Append(Of(Target, seconds, static _ => { }));

    public Sequence AppendCallback(Action action) => Append(After(0, action, Target));

    public Sequence Insert(double at, Tween step)
    {
        step.IsNested = true;
        steps.Insert(steps.FindLastIndex(other => other.Start <= at) + 1, (at, step));
        Duration = Math.Max(Duration, at + (double.IsFinite(step.Length) ? step.Length : 0));
        return this;
    }

    internal override void Rewind(bool showStart)
    {
        base.Rewind(showStart: false);
        loopShown = 0;
        RewindSteps(showStart);
    }

    private protected override void Show(float progress, int loop)
    {
        if (loop != loopShown)
        {
            ShowAt(RunsBackwards(loopShown) ? 0 : Duration, loopShown);
            RewindSteps(showStart: !RunsBackwards(loop));
            loopShown = loop;
        }

        ShowAt(Curve.At(progress) * Duration, loop);
    }

    // Only a sequence that runs forwards at an even pace keeps its steps at the times they were given.
    private protected override double NextStepAfter(double time)
    {
        var next = Duration;
        if (Curve == Engine.Ease.Linear && Looping != LoopKind.Yoyo)
        {
            foreach (var (start, step) in steps)
            {
                next = start > time ? Math.Min(next, start) : start + step.Length > time ? Math.Min(next, start + step.Length) : next;
            }
        }

        return next;
    }

    private bool RunsBackwards(int loop) => Looping == LoopKind.Yoyo && loop % 2 == 1;

    // Last step first, so that a value which several steps change is left as the first of them found it.
    private void RewindSteps(bool showStart)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Step.Rewind(showStart);
        }
    }

    private void ShowAt(double time, int loop)
    {
        var backwards = RunsBackwards(loop);
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            var (start, step) = steps[backwards ? steps.Count - 1 - i : i];
            if (!backwards)
            {
                step.Seek(time - start);
            }
            else if (time <= start + step.Length)
            {
                step.Scrub(time - start);
            }
        }
    }
}
