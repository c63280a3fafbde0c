namespace Quillory.Hueloom;

/// <summary>
/// Shows what the pad is for while the pad has a step to do: holding it to trace, rubbing it to colour. The hand comes
/// back whenever the line or the paint has stood still for a while.
/// </summary>
public sealed class PadHint(HintHand hand) : Component
{
    /// <summary>Progress smaller than this is the pen resting, not the child drawing.</summary>
    private const double Stir = 0.005;

    private static readonly Vector2 HoldingPlace = new(0.12f * Easel.View, -0.2f * Easel.View);

    private Component? step;
    private double reached;
    private bool hasColoured;

    public static void ShowHolding(HintHand hand) => hand.Hold(HoldingPlace);

    protected override void OnDisable() => (hand.Node.Active, step) = (false, null);

    protected override void OnUpdate()
    {
        var level = LevelManager.Instance;
        var waitsForPad = !level.PenController.Animations.isMoving && !SwipePad.panelOpen
            && level.TapToStart is not { Active: true } && UIManager.Instance is { LeavesItToThePad: true };
        var (current, share) = waitsForPad ? Current(level.PenController.CurrentDrawing) : default;
        if (current is null)
        {
            // The pen glides, or a button has the next move: the hand comes back when the pad has a step again.
            (hand.Node.Active, step) = (false, null);
            return;
        }

        hasColoured |= current is PaintArea && SwipePad.Pressed;
        if (current != step || !hand.Node.Active)
        {
            (step, reached) = (current, share);
            Point(level);
        }
        else if (share > reached + Stir)
        {
            reached = share;
            hand.Progressed();
        }
    }

    /// <summary>The line or the area that the pad works on now, and how far it has got.</summary>
    private static (Component? Step, double Share) Current(DrawingBase? drawing) => drawing switch
    {
        PaintColors painting => (painting.SelectedArea, UIManager.Instance.percentageCalculator.Ratio),
        DrawOutline { index: var index, Outlines: var outlines } when index < outlines.Length =>
            (outlines[index], outlines[index].splineMesh.ClipTo),
        _ => (null, 0),
    };

    private void Point(LevelManager level)
    {
        if (step is PaintArea area)
        {
            hand.Scribble(new Spot(area.Node, area.MidPoint.LocalPosition, area.paintableMeshTexture.LocalBounds));
        }
        else
        {
            ShowHolding(hand);
        }

        // Someone new to colouring is shown at once; anyone else only once they hesitate.
        var isNew = step is PaintArea && !hasColoured && (Saved.ShownLevel == 1 || level.IsGalleryPicture);
        if (!isNew)
        {
            hand.Progressed();
        }
    }
}
