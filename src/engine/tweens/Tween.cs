namespace Quillory.Engine;

/// <summary>
/// A change over time. It starts at the next update, from the value found then, eases out-quad on scaled time unless
/// told otherwise, and dies with its target. Most are made by <see cref="Tweens"/>: <c>node.TweenScale(1.1f, 0.5f)</c>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? completed;
    private Action? updated;
    private Action? started;
    private float delay;
    private int loops = 1;
    private double elapsed;
    private bool begun;
    private bool over;
    private bool completing;

    private protected Tween(SceneObject? target, float duration)
    {
        Target = target ?? Scenes.Stage;
        Duration = Math.Max(0, duration);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !over && !Target.IsDestroyed;

    public bool IsPaused { get; set; }

    internal SceneObject Target { get; }

    /// <summary>A sequence drives it instead of the frame loop.</summary>
    internal bool IsNested { get; set; }

    /// <summary>With its delay and all its loops.</summary>
    internal double Length => loops == Forever ? double.PositiveInfinity : delay + (Duration * loops);

    private protected double Duration { get; set; }

    private protected Ease Curve { get; set; } = Engine.Ease.OutQuad;

    private protected LoopKind Looping { get; private set; }

    internal bool IgnoresTimeScale { get; private set; }

    /// <summary>Calls an action after seconds that ignore the time scale. It dies with its owner, by default the scene.</summary>
    public static Tween After(float seconds, Action action, SceneObject? owner = null) =>
        Of(owner, seconds, static _ => { }).Unscaled().OnComplete(action);

    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1.</summary>
    public static Tween Of(SceneObject? owner, float seconds, Action<float> apply) =>
        new ValueTween<int>(owner, seconds, static () => 0, (_, t) => apply(t));

    /// <summary>Moves any number from what <paramref name="get"/> finds at the start.</summary>
    public static Tween To(SceneObject? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(SceneObject? owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(owner, seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    public static Sequence Sequence(SceneObject? owner = null) => new(owner);

    public Tween Ease(Ease ease) => Set(() => Curve = ease);

    public Tween Delay(float seconds) => Set(() => delay = seconds);

    /// <summary>How often it plays in all, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, LoopKind kind = LoopKind.Restart) =>
        Set(() => (loops, Looping) = (count < 0 ? Forever : Math.Max(1, count), kind));

    public Tween Unscaled(bool ignoreTimeScale = true) => Set(() => IgnoresTimeScale = ignoreTimeScale);

    public Tween OnStart(Action action) => Set(() => started += action);

    public Tween OnUpdate(Action action) => Set(() => updated += action);

    public Tween OnComplete(Action action) => Set(() => completed += action);

    /// <summary>Stops it where it is, or jumps to its end and completes it.</summary>
    public void Kill(bool complete = false)
    {
        // Seeking runs the callbacks, and one of them may ask for the same again.
        if (complete && IsPlaying && loops != Forever && !completing)
        {
            completing = true;
            Seek(Length);
            completing = false;
        }

        over |= !completing;
    }

    /// <summary>For a routine: <c>yield return tween.Done;</c>.</summary>
    public Wait Done => Wait.Until(() => !IsPlaying);

    /// <summary>
    /// Seconds on its own clock until it starts, or ends its present loop. What it shows in between changes as it
    /// goes, which the display sees for itself.
    /// </summary>
    internal double SecondsToNextStep()
    {
        if (!begun || Duration <= 0)
        {
            return delay - elapsed;
        }

        var intoLoop = Math.Max(0, elapsed - delay) % Duration;
        return NextStepAfter(intoLoop) - intoLoop;
    }

    internal void Advance() => Seek(elapsed += IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Shows the state at a time since it was made. Time only goes forward until <see cref="Rewind"/>.</summary>
    internal void Seek(double time)
    {
        if (!IsPlaying || time < delay - Routine.Slack)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        var ends = time >= Length - Routine.Slack;
        var cycles = Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        var loop = ends ? loops - 1 : (int)cycles;
        var progress = ends || Duration <= 0 ? 1 : (float)(cycles - loop);
        Show(Looping == LoopKind.Yoyo && loop % 2 == 1 ? 1 - progress : progress, loop);
        updated?.Invoke();
        if (ends && IsPlaying)
        {
            over = true;
            completed?.Invoke();
        }
    }

    /// <summary>Readies a nested tween for its sequence's next loop.</summary>
    internal virtual void Rewind(bool showStart)
    {
        over = false;
        if (showStart)
        {
            Scrub(0);
        }
    }

    /// <summary>Shows the state at a time without any callbacks, for a sequence that runs backwards.</summary>
    internal void Scrub(double time)
    {
        if (begun && !Target.IsDestroyed)
        {
            Show(Duration > 0 ? MathX.Clamp01((float)((time - delay) / Duration)) : time > delay ? 1 : 0, 0);
        }
    }

    /// <summary>The time within a loop of the next step after <paramref name="time"/>; for a plain tween, the loop's end.</summary>
    private protected virtual double NextStepAfter(double time) => Duration;

    private protected virtual void Begin() { }

    private protected abstract void Show(float progress, int loop);

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
