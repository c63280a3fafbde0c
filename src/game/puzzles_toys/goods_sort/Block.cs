/*
 * Models one rack of the goods sort shelves. Only the front row is in play; when it is bare,
 * BringForwardTileSet takes the nearest row from the queue and fades the rest anew. The rack is
 * done once the front is bare and the queue empty, which is what GameManager checks for the win.
 */
namespace GoodsSort;

/// <summary>A rack: one row of goods within reach, and a queue of rows waiting behind it.</summary>
public sealed class Block : Component
{
    public const string Tag = "Block";

    private const float FarRowOpacity = 0.2f;

    public TileSet? frontTiles;

    /// <summary>Nearest first.</summary>
    public List<TileSet> backTiles = [];

    public SpriteRenderer spriteRenderer = null!;
    public Sprite? centerSprite, rightSprite, leftSprite, TopCenterSprite, TopRightSprite, TopLeftSprite;
    public RackPosition rackPosition;

    public bool IsDone => FrontIsBare && backTiles.Count == 0;

    /// <summary>
    /// A rack without any front row counts as bare, so a waiting row can still move up.
    /// </summary>
    private bool FrontIsBare => frontTiles?.IsEmpty() ?? true;

    public void BringForwardTileSet()
    {
        Log.Info($"BringForwardTileSet 1: {backTiles.Count} {Node.Name}");
        if (!FrontIsBare || backTiles.Count == 0)
        {
            Log.Info("Not here");
            return;
        }

        Log.Info("BringForwardTileSet 2:");
        frontTiles = backTiles[0];
        // Must precede FadeFarRows, which takes the first row left in the list for the nearest.
        backTiles.RemoveAt(0);
        frontTiles.BringForward();
        FadeFarRows();
    }

    /// <summary>Back rows show through each other, so all but the nearest are kept very faint.</summary>
    public void FadeFarRows()
    {
        // Three waiting rows get opacities of 1, 0.2 and 0.2. The row that moves to the front is
        // no longer in the list and is not touched here.
        foreach (var (depth, row) in backTiles.Index())
        {
            row.Node.Opacity = depth == 0 ? 1 : FarRowOpacity;
        }
    }

    public void SetRackSprite() => spriteRenderer.Sprite = rackPosition switch
    {
        RackPosition.Left => leftSprite,
        RackPosition.Right => rightSprite,
        RackPosition.TopLeft => TopLeftSprite,
        RackPosition.TopRight => TopRightSprite,
        RackPosition.TopCenter => TopCenterSprite,
        _ => centerSprite,
    };

    public void SetSortingOrder(int order) => spriteRenderer.SortingOrder = order;

    protected override void OnStart() => SetRackSprite();
}
