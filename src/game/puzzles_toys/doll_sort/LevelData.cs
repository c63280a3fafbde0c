namespace DuvaDeda;

/// <summary>A level file: the stacks in build order, and how many of them must be completed.</summary>
public sealed class LevelData
{
    public int LevelNumber;
    public int MaxBlocks;
    public float CameraSize;
    public BlockData[] blocks = [];
}

/// <summary>A stack of a level file, with its slots bottom first.</summary>
public sealed class BlockData
{
    public float xAxis;
    public float yAxis;
    public ItemData[] items = [];
    public int blockType;
}

/// <summary>A slot of a level file, with its doll if it has one.</summary>
public sealed class ItemData
{
    public float tileY;
    public string ItemID = "";
    public bool isHide;
}
