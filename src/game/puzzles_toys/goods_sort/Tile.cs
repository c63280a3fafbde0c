/*
 * Links a slot to the toy it holds, finds its row on first use and passes looks and sorting on to
 * the toy, doing nothing when empty.
 */
namespace GoodsSort;

/// <summary>A slot of a row, with room for one goods item.</summary>
public sealed class Tile : Component
{
    public int id;
    public Item? item;

    private ParticleSystem? particle;
    private TileSet? parentTileSet;

    public bool isFilled => item != null;

    public Vector2 position => Node.Position;

    public TileSet GetParentTileSet() => parentTileSet ??= Node.Parent!.Require<TileSet>();

    /// <summary>
    /// Leaves the toy's former slot filled, so MouseUp releases that one first; releasing it
    /// afterwards would empty the slot of a toy put back where it came from.
    /// </summary>
    public void Hold(Item goods) => (item, goods.parentTile) = (goods, this);

    public void Release() => item = null;

    public void RemoveFadeLayer() => item?.RemoveFadeLayer();

    public void ShowFadeLayer() => item?.ShowFadeLayer();

    public void SetSoringLayerByPositionIndex(int depth) => item?.SetSoringLayerByPositionIndex(depth);

    public void PlayParticles() => particle?.Play();

    protected override void OnCreate() => particle = Node.GetInChildren<ParticleSystem>();
}
