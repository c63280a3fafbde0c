/*
 * Turns the JSON of a level file into racks, rows and toys in the scene. PlanBuild parses the text
 * and hands over Build as a routine, which makes one rack at a time and lets BuildRow finish each
 * of its rows. The frame after each Instantiate matters, because start-up code such as
 * TileSet.CollectTiles and Item.OnStart fills in what the next steps read or change.
 */
using Quillory.Sorting;

namespace GoodsSort;

/// <summary>Builds the racks, rows and goods of a level.</summary>
public sealed class SaveLevel : LevelLoader
{
    public const string LevelKey = "RackSortLevelNumber";

    private static readonly Vector2 FrontRowPlace = new(0, -0.05f);
    private static readonly Vector2 BackRowPlace = new(0, 0.005f);

    public Template TileSetPrefab = null!;
    public Node saveButton = null!;

    public SaveLevel()
        : base(GameName.VidoRave, LevelKey) => path = "SortRack";

    public static SaveLevel instance { get => field.Alive()!; private set; } = null!;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        saveButton.Hide();
        base.OnStart();
    }

    /// <summary>
    /// Gives null instead of a plan when the text yields no level or a level without racks.
    /// </summary>
    protected override Steps? PlanBuild(string json) =>
        JsonUtilityManager.FromJson<LevelData>(json) is { blocks.Length: > 0 } level ? Build(level) : null;

    // Each new object gets a frame for its own start-up before it is set up further.
    private Steps Build(LevelData level)
    {
        SetLevelText();
        CabinetView.Frame(Camera.Main, level.blocks);
        foreach (var record in level.blocks)
        {
            var rack = blockPrefab.Instantiate<Block>(blockParent);
            yield return Wait.NextFrame;

            rack.Node.LocalPosition = new(record.xAxis, record.yAxis);
            rack.rackPosition = (RackPosition)record.blockPosition;
            rack.SetSortingOrder(record.sortingIndex);
            Log.Info($"Rack Position{rack.rackPosition} {record.blockPosition}");
            // The rack is listed before it has rows, so readers of blocks must allow for a null
            // frontTiles, as GoodsHint does.
            GameManager.instance.blocks.Add(rack);
            rack.SetRackSprite();
            foreach (var row in record.tilesData)
            {
                // Rows are built one after another, which keeps backTiles in the file's order.
                yield return Wait.For(BuildRow(rack, row));
            }

            rack.FadeFarRows();
        }

        SendLevelEvent(LevelNumber, "Start");
    }

    private Steps BuildRow(Block rack, TileData record)
    {
        var row = TileSetPrefab.Instantiate<TileSet>(rack.Node);
        yield return Wait.NextFrame;

        (row.isFront, row.positionIndex) = (record.isFront, record.positionIndex);
        row.Node.LocalPosition = row.isFront ? FrontRowPlace : BackRowPlace;
        row.Node.Name = row.isFront ? "FrontTiles" : $"BackTiles{row.positionIndex}";
        if (row.isFront)
        {
            rack.frontTiles = row;
        }
        else
        {
            rack.backTiles.Add(row);
        }

        foreach (var goods in record.items)
        {
            // An ItemID without a template or a tileID without a slot is skipped: with slots 0 to
            // 2, a tileID of 3 places nothing.
            if (Array.Find(items, toy => toy.Name == goods.ItemID) is { } template
                && row.tiles.Find(tile => tile.id == goods.tileID) is { } slot)
            {
                var item = template.Instantiate<Item>(slot.Node);
                yield return Wait.NextFrame;

                item.id = goods.ItemID;
                slot.Hold(item);
            }
        }

        // The row's own start ran this while its slots were still empty; this pass shades and
        // orders the toys now in them.
        row.CollectTiles();
    }
}
