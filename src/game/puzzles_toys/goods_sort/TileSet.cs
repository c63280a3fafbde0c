/*
 * Keeps the slots of one row and works out where a dropped toy goes, whether the row matches and
 * how its toys look. CollectTiles reads the slots from the child nodes, and until it has run the
 * list is empty. Once a drop has landed, Item.PlaceRoutine calls OnItemPlaced, which clears a
 * matching row, and then asks the racks to bring rows forward.
 */
using Main;

namespace GoodsSort;

/// <summary>A row of slots on a rack. It is cleared when all of them hold the same kind of goods.</summary>
public sealed class TileSet : Component
{
    public List<Tile> tiles = [];
    public bool isFront;
    public int positionIndex;

    private Block? ParentBlock;

    public Block GetParentBlock() => ParentBlock ??= Node.Parent!.Require<Block>();

    /// <summary>The nearest slot that is free or already the item's own.</summary>
    public Tile? GetAvaiableTile(Item item) => tiles
        .Where(tile => !tile.isFilled || tile.item == item)
        .MinBy(tile => Vector2.DistanceSquared(tile.position, item.Node.Position));

    public void OnItemPlaced()
    {
        if (CheckItemMatch())
        {
            GameManager.instance.matchAudio.Play();
            Vibration.VibratePeek();
            Log.Info("MATCH...");
            RemoveEmpty();
        }
    }

    /// <summary>
    /// The first slot sets the kind. A row without slots or with an empty first slot does not
    /// match, and an empty later slot yields a null id, so toys a, a and nothing give false.
    /// </summary>
    public bool CheckItemMatch() => tiles is [{ item: { } first }, ..] && tiles.TrueForAll(tile => tile.item?.id == first.id);

    /// <summary>Clears the row.</summary>
    public void RemoveEmpty()
    {
        foreach (var tile in tiles)
        {
            if (tile.item != null)
            {
                tile.PlayParticles();
                tile.item.Node.Destroy();
            }

            tile.Release();
        }
    }

    public bool IsEmpty() => !tiles.Exists(static tile => tile.isFilled);

    public int GetItemCount()
    {
        var count = tiles.Count(tile => tile.isFilled);
        Log.Info($"Get Item: Count {count} : {Node.Name}{GetParentBlock().Node.Name}");
        return count;
    }

    public void BringForward()
    {
        Log.Info("BringForwardTileSet 3");
        foreach (var tile in tiles.Where(tile => tile.item != null))
        {
            Log.Info("BringForwardTileSet 4");
            tile.item!.ComeForward();
        }

        // Item.MouseDown tests this flag, so the toys can be picked up from here on.
        isFront = true;
    }

    /// <summary>
    /// Each call lowers the stored order of the toys by 10 times positionIndex, 20 for row 2, and
    /// the lowering adds up if it is called again while they are in the row.
    /// </summary>
    public void SetLayerVisual()
    {
        foreach (var tile in tiles)
        {
            if (isFront)
            {
                tile.RemoveFadeLayer();
            }
            else
            {
                tile.ShowFadeLayer();
            }

            tile.SetSoringLayerByPositionIndex(positionIndex);
        }
    }

    public void CollectTiles()
    {
        tiles = [.. Node.Children.Select(child => child.Require<Tile>())];
        SetLayerVisual();
    }

    protected override void OnStart() => CollectTiles();
}
