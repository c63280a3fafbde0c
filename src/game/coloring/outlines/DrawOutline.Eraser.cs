/*
 * Draws the overshoot stroke during tracing and later erases such strokes in outline order.
 * EraseAnimation searches from index1 for the next outline with a stroke, starts its erasure and
 * leaves the rest to WaitForAnimationEnd, which advances index1 and calls it again. Whichever of
 * the two runs past the last outline opens the end screen.
 */
namespace Quillory.Hueloom;

// Eraser levels: the pen overshoots some outlines, and the extra strokes are rubbed out at the end.
public sealed partial class DrawOutline
{
    /// <summary>The outline being erased.</summary>
    private int index1;

    public void EraseAnimation()
    {
        for (; ; index1++)
        {
            Log.Info($"Eraser : index {index1}");
            if (index1 >= Outlines.Length)
            {
                UIManager.Instance.CompleteEndScreen();
                return;
            }

            if (Outlines[index1].Extra is { } extra)
            {
                extra.Erase();
                Run(WaitForAnimationEnd(extra));
                return;
            }
        }
    }

    private void Overshoot()
    {
        if (Extra is not { } extra)
        {
            return;
        }

        extra.Draw();
        // The tween moves the node now instead of the follower; CompleteOutline kills it and
        // enables the follower again.
        OutlineFollower.Enabled = false;
        var end = extra.End.Position;
        Log.Info($"End : {end}");
        OutlineFollower.Node.TweenLocalMove(end, 0.9f).Ease(Ease.Linear);
    }

    private Steps WaitForAnimationEnd(ExtraLine erased)
    {
        yield return Wait.Seconds(1);
        var eraser = Level.currentCharacter!.Ereaser!;
        eraser.Position = erased.Tip.Position;
        erased.Node.Hide();
        // index1 must move on before EraseAnimation runs again, or the same stroke would be erased
        // repeatedly.
        if (++index1 >= Outlines.Length)
        {
            yield return Wait.Seconds(0.5f);
            UIManager.Instance?.CompleteEndScreen();
            yield break;
        }

        if (Outlines[index1].Extra is { } next)
        {
            eraser.TweenMove(next.Tip.Position, 0.5f);
            yield return Wait.Seconds(0.2f);
        }

        if (!Scenes.IsLeaving)
        {
            EraseAnimation();
        }
    }
}
