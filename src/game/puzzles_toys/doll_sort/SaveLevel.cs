/*
 * Builds a level of doll sort from its JSON, spread over many frames. PlanBuild parses and checks
 * the data, and Build then makes one stack at a time, waiting for BuildSlot to finish each slot
 * and its doll before it starts the next. The stacks are handed to GameManager through its blocks
 * list, together with the number it needs for completion. The templates and the nodes of the
 * interface must be set from outside before the loader starts.
 */
using Quillory.Sorting;

namespace DuvaDeda;

/// <summary>Builds the stacks, slots and dolls of a level.</summary>
public sealed class SaveLevel : LevelLoader
{
    public const string LevelKey = "DuvaDedaLevelNumber";

    // The level that shows what the locks are for: there they open without an ad.
    private const int FreeUnlockLevel = 4;

    public Template tilePrefab = null!;
    public Node panel = null!;
    public Node unlockButton = null!;

    public SaveLevel()
        : base(GameName.DuvaDeda, LevelKey) => path = "DuvaDeda";

    public static SaveLevel instance { get => field.Alive()!; private set; } = null!;

    public bool UnlocksAreFree => LevelNumber == FreeUnlockLevel;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        panel.Hide();
        base.OnStart();
    }

    protected override void OnLevelRequested(int number) => SendLevelEvent(number, "Start");

    protected override void OnLevelFound()
    {
        // Build only ever turns the button on, so a level without lockable stacks relies on it
        // being hidden here.
        unlockButton.Hide();
        SetLevelText();
        GameManager.instance.RewardIcon?.Active = !UnlocksAreFree;
    }

    /// <summary>
    /// Gives null, and so no build, when the JSON yields no level, its blocks are missing or empty,
    /// or the camera size is not above zero.
    /// </summary>
    protected override Steps? PlanBuild(string json) =>
        JsonUtilityManager.FromJson<LevelData>(json) is { blocks.Length: > 0, CameraSize: > 0 } level ? Build(level) : null;

    // Each new object gets a frame for its own start-up before it is set up further.
    private Steps Build(LevelData level)
    {
        GameManager.instance.MaxBlockForCompletion = level.MaxBlocks;
        Camera.Main.Size = level.CameraSize;
        foreach (var (index, record) in level.blocks.Index())
        {
            var stack = blockPrefab.Instantiate<Block>(blockParent);
            stack.Node.Name += index + 1;
            stack.Node.LocalPosition = new(record.xAxis, record.yAxis);
            yield return Wait.NextFrame;

            stack.blockType = (BlockType)record.blockType;
            // Or-ing lets one lockable stack suffice: after a plain, a lockable and a plain one
            // the button is still on, where an assignment would have hidden it.
            unlockButton.Active |= stack.blockType == BlockType.LOCKABLE;
            GameManager.instance.blocks.Add(stack);
            foreach (var slot in record.items)
            {
                yield return Wait.For(BuildSlot(stack, slot));
            }

            stack.AddTiles();
        }
    }

    private Steps BuildSlot(Block stack, ItemData record)
    {
        Log.Info("First");
        var slot = tilePrefab.Instantiate<Tile>(stack.Node);
        slot.Node.Name += stack.Node.Children.Count;
        slot.Node.LocalPosition = new(0, record.tileY);
        Log.Info($"Pos {slot.Node.LocalPosition}");
        yield return Wait.NextFrame;

        Log.Info($"Second {record.ItemID}");
        // An ItemID that matches no template's name leaves the slot empty and uncovered.
        foreach (var template in items)
        {
            Log.Info("Third");
            if (template.Name != record.ItemID)
            {
                continue;
            }

            Log.Info($"Fourth {stack.tiles.Count}");
            var doll = template.Instantiate<Item>(slot.Node);
            yield return Wait.NextFrame;

            doll.id = record.ItemID;
            // Has to come before SetItem, which shows or hides the cover according to this flag.
            slot.isHide = record.isHide;
            slot.SetItem(doll);
        }
    }
}
