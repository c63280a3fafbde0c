using Main;

namespace GoodsSort;

// How a toy looks at the front, at the back and on landing.
public sealed partial class Item
{
    private const int OrderPerDepth = 10;
    private static readonly Color InTheShade = new(0.5f, 0.5f, 0.5f);

    public int OrignalSortingIndex;

    private bool cameForward;

    public void ScaleUp() => Node.TweenScale(1.3f, 0.1f);

    public void SalceDown() => Node.TweenScale(1, 0.2f);

    public void PlaceAnimation()
    {
        Vibration.VibratePop();
        Dip(0.5f, 0.1f, GameManager.instance.dropAudio);
    }

    public void ComeForward()
    {
        cameForward = true;
        RestoreOrder();
        RemoveFadeLayer();
    }

    public void RemoveFadeLayer()
    {
        Log.Info("BringForwardTileSet 5");
        Dip(0.125f, 0.05f);
        visuals.Color = Color.White;
        (visuals.Node.LocalPosition, visuals.Node.Scale, visuals.Node.Opacity) = (Vector2.Zero, Vector2.One, 1);
    }

    public void ShowFadeLayer()
    {
        visuals.Color = InTheShade;

        // Small, faint and up against the back wall, so that it neither hides behind the front row nor muddles it.
        (visuals.Node.LocalPosition, visuals.Node.Scale, visuals.Node.Opacity) = (new(0, 0.14f), new(0.8f), 0.3f);
    }

    public void SetSoringLayerByPositionIndex(int depth)
    {
        OrignalSortingIndex -= OrderPerDepth * depth;
        RestoreOrder();
    }

    // Goods from a deep row must not sink behind another rack's back row, where they could not be picked up again.
    private void RestoreOrder()
    {
        if (!inHand)
        {
            visuals.SortingOrder = cameForward ? GameManager.frontSortingIndex : OrignalSortingIndex;
        }
    }

    private void Dip(float depth, float seconds, AudioSource? thud = null)
    {
        var slot = parentTile.position;
        Node.TweenMove(slot - new Vector2(0, depth), seconds).OnComplete(() =>
        {
            thud?.Play();
            Node.TweenMove(slot, seconds);
        });
    }
}
