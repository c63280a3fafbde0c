/*
 * Moves the pen in two ways: frame by frame from the pad, and by routines that other classes
 * start. While pauseUpdate is off, holding the pad raises animTimer and releasing lowers it, which
 * places Translation and decides CanPaint. A finished reveal or hide sets pauseUpdate, and while
 * it is on the pad only triggers the lean and clears a gallery indicator. Gliding moves the node,
 * revealing moves Translation and leaning turns RotationPivot, each through Restart and its own
 * routine slot, so different kinds can overlap.
 */
namespace Quillory.Hueloom;

/// <summary>Lowers the pen while the pad is held, and lets it glide, hide and lean.</summary>
public sealed class PenAnimation : Component
{
    /// <summary>The moving part; at local position zero the pen is on the paper.</summary>
    public Node Translation = null!;
    /// <summary>
    /// The raised position, which Sink starts from when animTimer is 0.
    /// </summary>
    public Vector2 LocalOffset;
    /// <summary>
    /// Its local position becomes Translation's local target, so both need to share the same parent
    /// space.
    /// </summary>
    public Node HidePos = null!;
    public Node RotationPivot = null!;
    public float zRotation = 10;

    /// <summary>Seconds for a full lowering or raising.</summary>
    public float duration = 1;
    public float speedMultiplier = 2;
    public Ease animCurve = Ease.InOutSine;
    public Node? BlackParticle;

    /// <summary>The pad does not lower or raise the pen.</summary>
    public bool pauseUpdate;
    /// <summary>
    /// Seconds for a glide or reveal, so a larger value is slower. OnEnable overwrites it together
    /// with penDelay.
    /// </summary>
    public float penSpeed;
    public float penDelay;

    private SplineFollower splineFollower = null!;
    /// <summary>
    /// Only Sink changes it, so a reveal leaves it as it was. It can end a little past 0 or 1,
    /// hence the comparisons with &gt;= and &gt; instead of equality.
    /// </summary>
    private float animTimer;
    private bool shouldRotate;
    private bool isRotatingLeft;
    private bool isHidden;
    private Routine? rotateRoutine;
    private Routine? glideRoutine;
    private Routine? revealRoutine;

    public bool CanPaint => animTimer >= 1;

    /// <summary>The pen is on its way somewhere, or hidden.</summary>
    public bool isMoving => isHidden || glideRoutine is { IsRunning: true } || revealRoutine is { IsRunning: true };

    public void MovePen(Vector2 targetPt, bool start)
    {
        Log.Info($" move position {targetPt}");
        Restart(ref glideRoutine, Glide(targetPt, start));
    }

    /// <summary>Shows or hides the pen, after which the pad no longer lowers it.</summary>
    public void RevealPen(bool value, bool start) => BeginReveal(value, start, thenPause: true);

    /// <summary>Shows or hides the pen, after which the pad lowers it again.</summary>
    public void RevealPen1(bool value, bool start) => BeginReveal(value, start, thenPause: false);

    public void StartRotatePen()
    {
        // Leans and upright turns alternate: one call goes to zRotation, the next back to 0.
        isRotatingLeft = !isRotatingLeft;
        Restart(ref rotateRoutine, Rotate(isRotatingLeft ? zRotation : 0));
    }

    public void ResetSplinePercentage() => splineFollower.Percent = 0;

    protected override void OnEnable()
    {
        splineFollower = Node.Require<SplineFollower>();
        Log.Info(ColoringScenes.InLevels ? "isPenSpeedAllow :  else" : "isPenSpeedAllow :  else else");
        (penDelay, penSpeed) = ColoringScenes.InLevels ? (0.25f, 0.5f) : (0, 0.25f);
    }

    protected override void OnStart() => Translation.LocalPosition = LocalOffset;

    protected override void OnUpdate()
    {
        if (pauseUpdate)
        {
            WatchPad();
        }
        else if (SwipePad.Pressed && !isMoving)
        {
            shouldRotate = true;
            BlackParticle?.Show();
            Sink(animTimer < 1 ? Time.Delta : 0);
        }
        else
        {
            // Must come before Sink. On release animTimer may be 1.02; a frame of 0.03 would take
            // it to 0.99 and the lean would be missed. After a press too short to lower the pen
            // fully, the flag stays set for a later one.
            RotateIfDue(CanPaint);
            Sink(animTimer > 0 ? -Time.Delta : 0);
            // This can only switch the particle off, once the pen is fully raised; showing it is
            // left to the pressed branch.
            BlackParticle?.Active &= animTimer > 0;
        }
    }

    private void WatchPad()
    {
        RotateIfDue(!SwipePad.Pressed);
        shouldRotate |= SwipePad.Pressed;
        var level = LevelManager.Instance;
        if (SwipePad.Pressed && level.IsGalleryPicture
            && level.paintColors.SelectedArea is { Indication.ActiveInHierarchy: true } area)
        {
            area.SetActiveIndicator(false);
        }
    }

    private void RotateIfDue(bool now)
    {
        if (shouldRotate && now)
        {
            shouldRotate = false;
            StartRotatePen();
        }
    }

    private void Sink(float seconds)
    {
        // With zero, Translation is left alone, so a resting pen does not overwrite the place a
        // reveal gave it.
        if (seconds != 0)
        {
            animTimer += seconds / duration;
            Translation.LocalPosition = MathX.Lerp(LocalOffset, Vector2.Zero, animCurve.At(animTimer));
        }
    }

    // The newest wish wins. Were an older hide to end after a reveal, the pen would stay away for good.
    private void Restart(ref Routine? slot, Steps steps)
    {
        slot?.Stop();
        slot = Run(steps);
    }

    private void BeginReveal(bool value, bool start, bool thenPause)
    {
        Log.Info($"Pen Issue Reveal Called: {value}");
        Restart(ref revealRoutine, Reveal(value, start, thenPause));
    }

    private Steps Glide(Vector2 target, bool start)
    {
        yield return Delay(start);
        // Read after the delay, so the glide starts from wherever the node is by then.
        var from = Node.Position;
        yield return Wait.For(Blend(MoveSeconds(start), t => Node.Position = MathX.Lerp(from, target, t)));
    }

    private Steps Reveal(bool value, bool start, bool thenPause)
    {
        if (!value && pauseUpdate)
        {
            yield return Wait.NextFrame;
        }

        Log.Info($"Pen Issue HideRoutine Called: {value}");
        yield return Delay(start);
        var (from, target) = (Translation.LocalPosition, value ? Vector2.Zero : HidePos.LocalPosition);
        if (value)
        {
            Log.Info($"REVEAL: {target}");
        }
        else if (thenPause)
        {
            LevelManager.Instance.PenController.horizontalAnimation.Play(PenControl.ResetState);
        }

        // The flags change only after the blend has ended. A reveal stopped by a newer one never
        // gets that far, so the earlier flags hold until the newer one finishes.
        yield return Wait.For(Blend(MoveSeconds(start), t => Translation.LocalPosition = MathX.Lerp(from, target, t)));
        (pauseUpdate, isHidden) = (thenPause, !value);
    }

    private Steps Rotate(float target)
    {
        var from = RotationPivot.LocalRotation;
        // Time shrinks with the angle left: by default a full 10 takes 0.5 seconds, and turning
        // back from 4 takes 0.2, so an interrupted lean keeps its pace.
        var seconds = duration * Math.Abs((target - from) / zRotation) / speedMultiplier;
        return Blend(seconds, t => RotationPivot.LocalRotation = float.Lerp(from, target, t));
    }

    private Steps Blend(float seconds, Action<float> apply)
    {
        for (var t = 0f; t < 1;)
        {
            // Zero seconds jumps to the end in one step. Otherwise frames of 0.15 over 0.5 seconds
            // give 0.3, 0.6, 0.9 and 1.2, so the last step can pass 1.
            t = seconds > 0 ? t + (Time.Delta / seconds) : 1;
            apply(animCurve.At(t));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// In the levels penDelay and penSpeed equal the fixed start values, so the start flag changes
    /// the timing only elsewhere.
    /// </summary>
    private Wait Delay(bool start) => Wait.Seconds(start ? 0.25f : penDelay);

    private float MoveSeconds(bool start) => start ? 0.5f : penSpeed;
}
