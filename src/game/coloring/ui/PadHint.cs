namespace Quillory.Hueloom;

/// <summary>Shows a player who hesitates what the pad is for: holding it to trace, rubbing it to colour.</summary>
public sealed class PadHint(HintHand hand) : Component
{
    private const float Patience = 4;
    private const float FirstTimePatience = 0.3f;

    private static readonly Vector2 HoldingPlace = new(0.12f * Easel.View, -0.2f * Easel.View);

    private float idleFor;
    private bool hasColoured;

    public static void ShowHolding(HintHand hand) => hand.Hold(HoldingPlace);

    protected override void OnDisable() => hand.Node.Hide();

    protected override void OnUpdate()
    {
        var level = LevelManager.Instance;
        var drawing = level.PenController.CurrentDrawing;
        var waitsForPad = drawing != null && !level.PenController.Animations.isMoving && !SwipePad.panelOpen
            && level.TapToStart is not { Active: true } && UIManager.Instance is { LeavesItToThePad: true };
        hasColoured |= waitsForPad && drawing is PaintColors && SwipePad.Pressed;
        idleFor = waitsForPad && !SwipePad.Pressed ? idleFor + Time.Delta : 0;

        var isNew = drawing is PaintColors && !hasColoured && (Saved.ShownLevel == 1 || level.IsGalleryPicture);
        if (idleFor < (isNew ? FirstTimePatience : Patience))
        {
            hand.Node.Hide();
        }
        else if (!hand.Node.Active && drawing is PaintColors painting)
        {
            hand.Scribble(painting.SelectedArea.MidPoint);
        }
        else if (!hand.Node.Active)
        {
            ShowHolding(hand);
        }
    }
}
