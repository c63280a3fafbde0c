/*
 * Takes her from eye shadow to the finished look. In the painted steps a picker item sets
 * currentPaint or currentPaint1 and readies the painter; the completion then sends the pen away,
 * for eyes and brows after swapping the strokes for the whole design. OtherSide comes between the
 * two eyes. In the dressing steps a click on the done button runs the completion. MoveOnAfterPause
 * brings the next tools, until Tool29Complete opens the completion panel.
 */
namespace MakeoverSalon;

// The steps that make her up and dress her, most of them fed by a picker.
public sealed partial class MakeoverSalonManager
{
    /// <summary>Local places of a make-up pen: out of sight, and ready for the second eye.</summary>
    public static readonly Vector2 PenAway = new(OffStage, -1.7f);
    public static readonly Vector2 PenAtSecondEye = new(-1.29f, -1.7f);

    public const float PenSeconds = 1.5f;

    /// <summary>
    /// Longer than PenSeconds, so a pen that starts leaving now is gone at 1.5 seconds, before the
    /// next tools show at 2.
    /// </summary>
    private const float PauseSeconds = 2;

    /// <summary>The current painter's tool.</summary>
    public static Node? Pen => Paint.instance?.PenDrager.Alive()?.Node;

    /// <summary>The first eye is painted: on to the second, with the same pen.</summary>
    public void OtherSide()
    {
        var picker = ScroolPanelWorking.instance;
        // Has to come before the second painter is enabled, as it writes to whichever painter is
        // current.
        ShowFinished(currentPaint);
        leftOrRight = true;
        DestroyPainter(picker?.left);
        ZoomRight();
        picker?.right.Alive()?.Get<Paint>()?.Enabled = true;
        var tool = Paint.instance?.PenDrager.Alive();
        tool?.Node.TweenLocalMove(PenAtSecondEye, PenSeconds).OnComplete(() => tool.Enabled = true);
        // The second painter gets its design after 1 second, half a second before the pen arrives
        // and can be dragged.
        Tween.After(1, () => Paint.instance?.UseDesign(currentPaint1));
    }

    /// <summary>Eye shadow.</summary>
    public void Tool11Complete()
    {
        FinishSecondEye(tool10);
        MoveOnAfterPause(tool12, tool13, ZoomLeft);
    }

    /// <summary>Eyeliner.</summary>
    public void Tool13Complete()
    {
        eyeBrows.Destroy();
        FinishSecondEye(tool12);
        MoveOnAfterPause(tool14, tool15);
    }

    /// <summary>Brows.</summary>
    public void Tool15Complete()
    {
        ShowFinished(currentPaint);
        tool14.Destroy();
        MiniParticles();
        PutPenAway();
        DestroyPainter(ScroolPanelWorking.instance?.left);
        MoveOnAfterPause(tool16, tool17);
    }

    /// <summary>Lashes.</summary>
    public void Tool17Complete()
    {
        MiniParticles();
        tool16.Destroy();
        tool17.Alive()?[0].TweenLocalMove(PenAway, PenSeconds);
        MoveOnAfterPause(tool18, tool19, ZoomLeft);
    }

    /// <summary>Lenses.</summary>
    public void Tool19Complete()
    {
        tool19.Destroy();
        MiniParticles();
        ZoomDone();
        MoveOnAfterPause(tool20);
    }

    /// <summary>Lipstick.</summary>
    public void Tool20Complete()
    {
        MiniParticles();
        var painter = Paint.instance;
        PutPenAway()?.OnComplete(() => painter?.Destroy());
        MoveOnAfterPause(tool21, tool22);
    }

    /// <summary>Blush.</summary>
    public void Tool21Complete()
    {
        tool22.Destroy();
        MiniParticles();
        PutPenAway();

        // Left enabled, its twin in the completion panel would start again from a bare canvas.
        Paint.instance?.Enabled = false;
        MoveOnAfterPause(tool23, tool24);
    }

    /// <summary>Earrings.</summary>
    public void Tool23Complete()
    {
        ClosePicker(tool24, EaringhairDone);
        MoveOnAfterPause(tool25, tool26);
    }

    /// <summary>Necklace.</summary>
    public void Tool25Complete()
    {
        ClosePicker(tool26, NecklesshairDone);
        MoveOnAfterPause(tool27, tool28);
    }

    /// <summary>Hair.</summary>
    public void Tool27Complete()
    {
        ClosePicker(tool28, hairDone);
        MoveOnAfterPause(tool29, tool30);
    }

    /// <summary>Top.</summary>
    public void Tool29Complete()
    {
        // The picker goes first, because Completion copies the stage.
        ClosePicker(tool30, TopsDone);
        Completion();
        AskForInterstitial();
        SendActivity();
    }

    private static void ShowFinished(Sprite? design) => Paint.instance?.Node.Get<SpriteRenderer>()?.Sprite = design;

    /// <summary>
    /// Removes only the Paint component; the node and its renderer stay and go on showing the
    /// finished design.
    /// </summary>
    private static void DestroyPainter(Node? canvas) => canvas.Alive()?.Get<Paint>()?.Destroy();

    /// <summary>
    /// The pen is found through the current painter, so call this before that changes. Without a
    /// pen it returns null and nothing moves.
    /// </summary>
    private static Tween? PutPenAway() => Pen is { } pen ? pen.TweenLocalMove(PenAway, PenSeconds).OnComplete(pen.Destroy) : null;

    private void FinishSecondEye(Node picker)
    {
        ShowFinished(currentPaint1);
        picker.Destroy();
        MiniParticles();
        ZoomDone();
        PutPenAway();
        DestroyPainter(ScroolPanelWorking.instance?.right);
    }

    /// <summary>
    /// The done button goes with the picker, so the step cannot be completed twice; what she wears
    /// stays on.
    /// </summary>
    private void ClosePicker(Node picker, Node done)
    {
        picker.Destroy();
        done.Destroy();
        MiniParticles();
    }

    /// <summary>
    /// Activity is reported at once, while the ad request waits with the new tools and the zoom.
    /// </summary>
    private void MoveOnAfterPause(Node next, Node? alongWith = null, Action? zoom = null)
    {
        Tween.After(PauseSeconds, () =>
        {
            Show(next, alongWith);
            zoom?.Invoke();
            AskForInterstitial();
        });
        SendActivity();
    }
}
