namespace GoodsSort;

/// <summary>A level file: the racks, in build order.</summary>
public sealed class LevelData
{
    public int LevelNumber;
    public BlockData[] blocks = [];
}

/// <summary>A rack of a level file. Its back rows are listed from the nearest to the farthest.</summary>
public sealed class BlockData
{
    public float xAxis;
    public float yAxis;
    public TileData[] tilesData = [];
    public int blockPosition;
    public int sortingIndex;
}

/// <summary>A row of a level file.</summary>
public sealed class TileData
{
    public int positionIndex;
    public bool isFront;
    public ItemData[] items = [];
}

/// <summary>A goods item of a level file: which slot of its row holds which kind.</summary>
public sealed class ItemData
{
    public int tileID;
    public string ItemID = "";
}
