using Main;

namespace GoodsSort;

/// <summary>A toy on a shelf: picked up, dragged, and dropped into the nearest free slot.</summary>
public sealed partial class Item : Component
{
    public const string PictureTag = "Item";

    private const float LandingSeconds = 0.25f;
    private static readonly Vector2 AbovePointer = new(0, 0.2f);

    public string id = "";
    public Vector2 OrignalPosition;
    public SpriteRenderer visuals = null!;
    public Tile parentTile = null!;
    public Tile? previousTile;

    private bool inHand;

    public TileSet Row => parentTile.GetParentTileSet();

    /// <summary>The racks that it touches. Asked for at the drop, so that the fastest flick still finds its rack.</summary>
    public IEnumerable<Block> collidersInRange => Physics.AllInArea(Node.Require<Collider>().Bounds)
        .Where(other => other.Node.Tag == Block.Tag)
        .Select(rack => rack.Node.Require<Block>());

    public static Vector2 GetMouseWorldPosition(Camera camera) => camera.View.Clamp(camera.ScreenToWorld(Input.Position));

    public void MouseDown()
    {
        if (!Row.isFront)
        {
            return;
        }

        Vibration.VibratePop();
        Log.Info(Row.GetParentBlock().Node.Name);
        (inHand, previousTile) = (true, parentTile);
        Node.KillTweens();
        ScaleUp();
        visuals.SortingOrder = GameManager.InHandSortingIndex;
        var from = Node.Position;
        Tween.Of(Node, 0.1f, t => Node.Position = Vector2.Lerp(from, HandPosition(), t));
        GameManager.instance.tapAudio.Play();
    }

    public void MouseDrag()
    {
        if (inHand)
        {
            Node.Position = HandPosition();
        }
    }

    public void MouseUp()
    {
        if (!inHand)
        {
            return;
        }

        MouseDrag();
        if (GetClosestCollider()?.frontTiles?.GetAvaiableTile(this) is not { } slot)
        {
            PutBack();
            GameManager.instance.hint?.Missed();
            return;
        }

        // Let go where it was taken from, it has not moved, and the child is shown how to drag it.
        if (slot == previousTile)
        {
            GameManager.instance.hint?.Missed();
        }
        else
        {
            GameManager.instance.hint?.Moved();
        }

        parentTile.Release();
        slot.Hold(this);
        Node.SetParent(slot.Node);
        DropIntoSlot();

        // The controller runs it: an earlier drop's match may take this item before it has landed.
        GameManager.instance.Run(PlaceRoutine(previousTile!.GetParentTileSet().GetParentBlock()));
    }

    /// <summary>From the hand back to the slot that it was taken from.</summary>
    public void PutBack()
    {
        if (inHand)
        {
            DropIntoSlot();
            CallLater(RestoreOrder, LandingSeconds);
        }
    }

    public Block? GetClosestCollider() => collidersInRange.MinBy(rack => Vector2.Distance(rack.Node.Position, Node.Position));

    public Steps PlaceRoutine(Block pickedFrom)
    {
        var row = Row;
        yield return Wait.Seconds(LandingSeconds);

        RestoreOrder();
        row.OnItemPlaced();
        pickedFrom.BringForwardTileSet();
        row.GetParentBlock().BringForwardTileSet();
        GameManager.instance.IsCompleted();
    }

    protected override void OnStart()
    {
        OrignalSortingIndex = visuals.SortingOrder;
        OrignalPosition = Node.LocalPosition;
        Node.Parent!.Require<Tile>().Hold(this);
    }

    private static Vector2 HandPosition() => GetMouseWorldPosition(Camera.Main) + AbovePointer;

    private void DropIntoSlot()
    {
        inHand = false;
        Node.KillTweens();
        SalceDown();
        Node.LocalPosition = OrignalPosition;
        PlaceAnimation();
    }
}
