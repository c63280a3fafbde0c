/*
 * Routes taps on the board to stacks and keeps the level's count of finished ones. OnUpdate finds
 * the tapped slot and ClickBlock either selects its stack or, when previousBlock is set, asks it
 * to take the selected run. The stack then clears or replaces previousBlock itself. Finished
 * stacks report back through CheckLevel, which begins completion at MaxBlockForCompletion.
 */
using Main;
using Quillory.Sorting;

namespace DuvaDeda;

/// <summary>Doll sort: turns taps into selections and moves, and counts the stacks that have fallen asleep.</summary>
public sealed class GameManager : SortingController
{
    public List<Block> blocks = [];
    public int MaxBlockForCompletion = 2;
    public int blockCount;

    /// <summary>The badge that says the unlock button shows an ad.</summary>
    public Node? RewardIcon;

    /// <summary>The selected stack.</summary>
    public Block? previousBlock;

    public bool ItemTouch = true;
    public bool detectionEnable = true;
    public AudioSource tapAudio = null!;
    public AudioSource sleepAudio = null!;
    public AudioSource moveAudio = null!;
    public AudioSource dropAudio = null!;
    public AudioSource placeAudio = null!;
    public AudioSource unlock = null!;

    /// <summary>
    /// Set in OnCreate; the null-forgiving marks only quiet the compiler, so code that runs earlier
    /// gets null.
    /// </summary>
    public static GameManager instance { get => field.Alive()!; private set; } = null!;

    public void DetectObject()
    {
        // Overlapping slots are settled by the highest sorting order, and a slot without a
        // renderer counts as 0.
        var slot = Physics.AllAt(PointerInWorld)
            .Select(collider => collider.Node.Get<Tile>())
            .OfType<Tile>()
            .MaxBy(tile => tile.Node.GetInChildren<SpriteRenderer>()?.SortingOrder ?? 0);
        if (slot != null)
        {
            Log.Info($"Clicked on tile: {slot.Node.Name}");
            ClickBlock(slot.parentBlock);
        }
    }

    public void ClickBlock(Block stack)
    {
        // Tapping a sleeping stack changes nothing, so a run selected elsewhere stays selected.
        if (stack.completed || !detectionEnable)
        {
            return;
        }

        Vibration.VibratePop();
        if (previousBlock != null)
        {
            // DropItems tells the hint itself, so only the other branch does so here.
            stack.DropItems();
        }
        else
        {
            SelecBlock(stack);
            hint?.Moved();
        }
    }

    public void SelecBlock(Block stack)
    {
        previousBlock = stack;
        stack.OnSelecBlock();
        Log.Info("Select Block");
    }

    public bool IsItemExistInOtherBlock(string kind, Block stack) =>
        blocks.Exists(other => other != stack && other.tiles.Exists(tile => tile.GetItem()?.id == kind));

    /// <summary>Counts a stack that has fallen asleep.</summary>
    public void CheckLevel()
    {
        blockCount++;
        Log.Info($"{blockCount}");
        if (blockCount >= MaxBlockForCompletion)
        {
            BeginCompletion();
        }
    }

    public void UnlockLockedTile()
    {
        // Only the first lockable stack is served, one slot per call.
        blocks.Find(stack => stack.blockType == BlockType.LOCKABLE)?.UnlockTile();
        hint?.Moved();
    }

    /// <summary>
    /// A filled list is reused, while an empty one is gathered from the children again.
    /// </summary>
    public List<Block> GetBlocks() => blocks.Count > 0 ? blocks : blocks = OnChildren<Block>();

    public override void Complition1()
    {
        Log.Info("Level Complete");
        base.Complition1();
    }

    public override void ForgetLevel()
    {
        base.ForgetLevel();
        // Emptying the list makes the next GetBlocks gather the new level's stacks; the count must
        // restart with it, or old stacks would count toward the new goal.
        blocks.Clear();
        blockCount = 0;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => GetBlocks();

    protected override void OnUpdate()
    {
        if (TakesInput && ItemTouch && BoardPressed)
        {
            DetectObject();
        }
    }
}
