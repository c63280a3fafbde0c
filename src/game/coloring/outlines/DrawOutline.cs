/*
 * Moves the pen along one spline at a time and reveals the line up to where the pen has come.
 * Initilize must run first, with at least one outline; DoUpdate then calls Trace while CanPaint
 * holds, and CompleteOutline after it stops holding on a reached outline. PaintNextOutline goes on
 * to the next outline or opens the colouring. Select ties the follower, dots and markers to the
 * outline at index, both for progress and for undo.
 */
using Main;

namespace Quillory.Hueloom;

/// <summary>The first phase: while the pad is held the pen runs along the outlines, one after the other.</summary>
public sealed partial class DrawOutline : DrawingBase
{
    private const float VIBRATION_INTERVAL = 0.1f;

    public OutlinePath[] Outlines = [];
    public SplineFollower OutlineFollower = null!;

    /// <summary>Sounds while it is active.</summary>
    public Node AudioObj = null!;

    /// <summary>The current outline; their number once all are done.</summary>
    public int index;

    private PenControl Controller = null!;
    private OutlinePath SelectedPath = null!;
    private bool hasReached;
    private bool followExtra;
    private bool DotsModified;
    private bool StartEventCall;
    private float vibrationTimer;

    public static DrawOutline? Instance { get => field.Alive(); private set; }

    private static int LevelNumber => LevelManager.CurrentLevelForEvent + 1;

    /// <summary>
    /// Null on levels without erasing, even when the outline has a stroke. currentCharacter must be
    /// loaded before this is read.
    /// </summary>
    private ExtraLine? Extra => Level.currentCharacter!.isEreaserWork ? SelectedPath.Extra : null;

    public override void Initilize()
    {
        foreach (var outline in Outlines)
        {
            outline.SetActiveDots(false);
        }

        Select();
        OutlineFollower.Node.Position = SelectedPath.StartingPoint;
        Controller = Level.PenController;
    }

    public override void DoUpdate()
    {
        if (Controller.Animations.CanPaint)
        {
            Trace();
            return;
        }

        AudioObj.Hide();
        OutlineFollower.Follow = false;
        // A reached outline is completed only when painting stops, which leaves time for the
        // overshoot while the hold lasts.
        if (hasReached && index < Outlines.Length)
        {
            CompleteOutline();
        }
    }

    /// <summary>Undoes one step: of the colouring if that has begun, else of the tracing.</summary>
    public void PaintNextOutline1()
    {
        // An undo may come sooner than the newest decorations are grouped by themselves.
        ObjectGroupingManager.Instance.CloseGroup();
        if (PaintColors.instance is { Node.Active: true } painting && painting.LoadArea1())
        {
            return;
        }

        if (index == Outlines.Length)
        {
            // With 3 outlines index is 3 here, which names none, so it drops to 2 before the last
            // outline is taken back.
            TakeBack(Outlines[--index]);
        }

        SelectedPath.ActivateEmoji();
        // Nothing of the current outline is drawn yet, so the undo goes to the one before: at
        // index 2, outline 2 is hidden and outline 1 is retraced. Above 0, the current outline
        // just starts over.
        if (OutlineFollower.Percent == 0)
        {
            if (index >= 1)
            {
                Outlines[index--].Node.Hide();
                SelectedPath.splineMesh.SetClipRange(0, 0);
            }

            TakeBack(Outlines[index]);
        }

        GlideToOutline();
        // GlideToOutline has selected the outline at index again, so this clears the line about to
        // be retraced, which may differ from the one cleared above.
        SelectedPath.splineMesh.SetClipRange(0, 0);
        UIManager.Instance.canUndo = false;
    }

    protected override void OnStart() => Instance = this;

    private static void TakeBack(OutlinePath outline)
    {
        outline.ObjectAnimationPos();
        // An outline without onComplete shows no decorations through it, so NextBack would hide
        // those of an earlier step.
        if (outline.onComplete is not null)
        {
            ObjectGroupingManager.Instance.NextBack();
        }
    }

    private void Trace()
    {
        // The path is null once the end is reached, so holding on does not set the follower going
        // again.
        OutlineFollower.Follow |= OutlineFollower.Path != null;
        SelectedPath.splineMesh.SetClipRange(0, OutlineFollower.Percent);
        if (hasReached && !followExtra)
        {
            // Set before the call so that Overshoot runs once for each selection of an outline;
            // Select clears it.
            followExtra = true;
            Overshoot();
        }
        else if (!hasReached && OutlineFollower.Percent >= 1)
        {
            AudioObj.Hide();
            (OutlineFollower.Path, hasReached) = (null, true);
        }
        else
        {
            SoundAndPulse();
        }
    }

    private void SoundAndPulse()
    {
        if (!Level.paintColors.Node.ActiveInHierarchy && Switches.IsOn(Switches.Sound))
        {
            AudioObj.Show();
        }

        var vibrates = Switches.IsOn(Switches.Haptics);
        if (!DotsModified)
        {
            DotsModified = true;
            if (vibrates)
            {
                Vibration.VibrateNope();
            }

            Level.SetActive(cross: false, circle: true);
        }

        if (vibrates && (vibrationTimer += Time.Delta) >= VIBRATION_INTERVAL)
        {
            Vibration.VibratePop();
            vibrationTimer = 0;
        }
    }

    private void CompleteOutline()
    {
        Log.Info($"Eraser : {index}");
        if (Extra is { } extra)
        {
            extra.Stop();
            Log.Info($"Stopped at {extra.lastNormalizedTime}");
        }

        Utils.DesignEvent($"Level{LevelNumber}:Drawing:DR{index + 1}");
        SoundManager.instance.PlayLineAndColorComplete(SoundManager.OutlineFinished);
        // The particles appear at the circle, so they must play before PaintNextOutline moves it
        // to the next outline's end.
        Level.PlayParticleOnLineCompletion();
        SelectedPath.onComplete?.Invoke();
        // Ends the overshoot tween, which could otherwise keep pulling the pen away from the next
        // outline.
        OutlineFollower.Node.KillTweens();
        (OutlineFollower.Enabled, hasReached) = (true, false);
        PaintNextOutline();
    }

    private void PaintNextOutline()
    {
        SelectedPath.ActivateEmoji();
        if (++index < Outlines.Length)
        {
            Log.Info("Pen is Causing Error Here...");
            GlideToOutline();
            return;
        }

        UIManager.Instance.BlockUndo();
        Log.Info("Painting is start here");
        OutlineFollower.Path = null;
        // Undoing back from the colouring and tracing the last outline again leads here a second
        // time; the flag keeps the events from being sent twice.
        if (!StartEventCall)
        {
            StartEventCall = true;
            Utils.DesignEvent($"Level{LevelNumber}:Drawing:Complete");
            Utils.DesignEvent($"Level{LevelNumber}:Coloring:Start");
        }

        Level.currentCharacter!.StartPainting();
        Log.Info("!!!Causing Error in UIManager");
        UIManager.Instance.OpenColorsPallet(start: false, 0, 0);
        Level.SetActive(cross: false, circle: false);
        Level.paintColors.SelectedArea.SetActiveIndicator(true);
    }

    private void GlideToOutline()
    {
        Select();
        Controller.Animations.MovePen(SelectedPath.StartingPoint, start: false);
    }

    /// <summary>Makes the outline at <see cref="index"/> the current one, not yet started.</summary>
    private void Select()
    {
        SelectedPath = Outlines[index];
        // If the node was hidden, showing it runs OutlinePath.OnEnable, which moves the cameras
        // where the outline asks for it.
        SelectedPath.Node.Show();
        SelectedPath.SetActiveDots(true);
        (OutlineFollower.Path, OutlineFollower.Percent) = (SelectedPath.sComputer, 0);
        followExtra = DotsModified = false;
        Level.SetPosition(SelectedPath.StartingPoint, SelectedPath.endingPoint);
        Level.SetActive(cross: true, circle: false);
    }
}
