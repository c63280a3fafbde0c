/*
 * Compares, on each update, the node the player should touch next with the one the hand already
 * points at, and moves the hand only when they differ, so a running gesture is not restarted.
 * NextTarget derives that node from the state of the scene manager, the wardrobe and the stickers,
 * with the earlier checks winning. A null target hides the hand, a sticker gets a drag gesture and
 * anything else a tap.
 */
namespace DressUp;

/// <summary>Points the hint hand at the next thing to do, for as long as that is new to the player.</summary>
public sealed class DressUpHints(HintHand hand, DressUp_SceneManager game) : Component
{
    /// <summary>The parent of the wardrobe's holders.</summary>
    public Node Lists = null!;

    public Node StickerPanel = null!;
    public Node Stickers = null!;

    private const int SuggestedItem = 1;

    private Node? pointedAt;
    private bool hasDraggedSticker;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Stickers.Children.Count; i++)
        {
            // Nothing clears this flag, so holding a sticker once ends the drag hint for good.
            hasDraggedSticker |= Stickers[i].Require<DragObject>().IsHeld;
        }

        var target = NextTarget();
        if (ReferenceEquals(target, pointedAt))
        {
            return;
        }

        pointedAt = target;
        if (target is null)
        {
            hand.Node.Hide();
        }
        else if (target.Parent == Stickers)
        {
            hand.Drag(target, new Spot(target, new(0.6f, -1.6f)));
        }
        else
        {
            hand.Tap(target);
        }
    }

    /// <summary>
    /// Buttons here grow from and shrink to scale zero while staying active, so being active is not
    /// enough to be worth pointing at.
    /// </summary>
    private static Node? IfShown(Button button) => button.Node.ActiveInHierarchy && button.Node.Scale.X > 0.9f ? button.Node : null;

    private Node? NextTarget()
    {
        if (game.HasCaptured)
        {
            return null;
        }

        if (Stickers.Children.Count > 0 && !hasDraggedSticker)
        {
            return Stickers[0];
        }

        if (!game.AllScroolingPanel.Active)
        {
            return StickerPanel.Active ? null : IfShown(game.captureButton);
        }

        if (!game.nextButton.Node.Active)
        {
            // The content slides left by one screen width for each list: at width 1080 and x -2160
            // the index is 2. Rounding gives the nearest holder while the slide still runs.
            var openList = Lists[MathX.RoundToInt(-Lists.LocalPosition.X / Screen.Width)][0];
            return openList[SuggestedItem];
        }

        return game.currentIndex == 0 ? IfShown(game.nextButton) : IfShown(game.tickButton);
    }
}
