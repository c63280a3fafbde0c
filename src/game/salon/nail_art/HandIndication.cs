/// <summary>The hand: its finger hints and buttons, and its move into the completion panel.</summary>
public sealed class HandIndication : Component
{
    public const float EndScale = 0.27f;

    /// <summary>Receives the decorated hand in the completion panel.</summary>
    public Node contaner = null!;
    public Node[] indication = [];
    public Node[] NailButton = [];

    public static HandIndication? Instance { get => field.Alive(); private set; }

    public void OnNailSelectAllow() => Array.ForEach(indication, hint => hint.Show());

    public void DisableIndication() => Array.ForEach(indication, hint => hint.Hide());

    public void NailButtonActive() => Array.ForEach(NailButton, nail => nail.Require<Button>().Enabled = true);

    public void NailButtonDeactive() => Array.ForEach(NailButton, nail => nail.Require<Button>().Enabled = false);

    /// <param name="handExtend">The length of arm that the frame has no room for.</param>
    public void handOnEndScreen(Node handExtend)
    {
        Tween.After(0.5f, () =>
        {
            Node.Require<Animator>().Enabled = false;
            Node.SetParent(contaner);
            ChangeOrder();
            Node.Scaled(EndScale);
            (Node.AnchoredPosition, Node.LocalRotation, Node.SiblingIndex) = (new(-24, -22), -45, 1);
            handExtend.Hide();
        });
        NailGame_Manager.instance.SendStep("Complete");
    }

    protected override void OnStart() => Instance = this;

    // The paint and what lies over it change layer together, so they stay in order.
    private void ChangeOrder()
    {
        foreach (var layer in Node.AllInChildren<Sorted>(includeInactive: true).Where(item => item.SortingLayer is not null))
        {
            layer.SortingLayer = SortingLayer.Canvas;
            layer.SortingOrder += layer is SpriteRenderer ? 2 : 0;
        }
    }
}
