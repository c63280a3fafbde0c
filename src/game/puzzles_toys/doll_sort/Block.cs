/*
 * Holds one stack's slots and decides when it is finished. AddTiles gathers the slots from the
 * child nodes at start, and their order there is the bottom-to-top order everything else relies
 * on. Each landing doll calls CheckComplete, which puts the stack to sleep and reports it to the
 * GameManager once.
 */
using Monetization.Runtime.Ads;

namespace DuvaDeda;

/// <summary>A stack of slots, bottom first. It falls asleep once it holds every doll of one kind.</summary>
public sealed partial class Block : Component
{
    public List<Tile> tiles = [];
    public bool completed;
    public BlockType blockType;

    private static GameManager Game => GameManager.instance;

    public void AddTiles()
    {
        tiles = [.. Node.Children.Select(child => child.Require<Tile>())];
        foreach (var (index, tile) in tiles.Index())
        {
            tile.SetVisualsByPosition(index);
            // The doll's order is applied 0.1 seconds later, so its parentTile need not be set
            // yet.
            tile.item?.SetSortingIndex();
            if (blockType == BlockType.LOCKABLE)
            {
                tile.isLocked = true;
                tile.SetHideItem(animate: false);
                tile.SetLockState();
            }
        }
    }

    public Item? GetTopItem() => tiles.FindLast(static tile => tile.isFilled)?.item;

    /// <summary>
    /// A tile that is not in this stack yields 0, the same as the bottom slot.
    /// </summary>
    public int GetIndex(Tile tile) => Math.Max(0, tiles.IndexOf(tile));

    /// <summary>Uncovers the highest covered doll.</summary>
    public void ManageHideTile() => tiles.FindLast(tile => tile.isFilled && tile.isHide)?.Reveal();

    public void CheckComplete()
    {
        // The last doll to land decides: until then any of them could still be sent elsewhere.
        if (tiles.Count == 0 || tiles.Exists(tile => tile.item is null or { IsTravelling: true }))
        {
            return;
        }

        var kind = tiles[0].item!.id;
        if (tiles.Exists(tile => tile.item!.id != kind))
        {
            Log.Info("Tile ID mismatch");
            return;
        }

        // A full stack of one kind still waits while another stack holds a doll of that kind;
        // dolls in flight count for their new stack.
        var moreElsewhere = Game.IsItemExistInOtherBlock(kind, this);
        Log.Info($"Check Complete {moreElsewhere}");
        if (moreElsewhere || completed)
        {
            return;
        }

        // A selected stack is let down first, so no lifted run or selection outlives its
        // completion.
        if (Game.previousBlock == this)
        {
            OnDeselectBlock();
        }

        Run(PlaySleepAnimation());
        completed = true;
        Log.Info("Completed");
        Game.CheckLevel();
    }

    public Steps PlaySleepAnimation()
    {
        Game.sleepAudio.Play();
        foreach (var tile in tiles)
        {
            tile.Reveal();
            tile.particles.Show();
            tile.item?.OnCompleteTile();
            yield return Wait.Seconds(0.1f);
        }
    }

    public void UnlockTile()
    {
        // Each call opens only the lowest locked slot.
        if (tiles.Find(tile => tile.isLocked) is not { } slot)
        {
            return;
        }

        if (SaveLevel.instance.UnlocksAreFree)
        {
            slot.Unlock();
        }
        else
        {
            // The reward arrives later, when the slot may already be gone, hence the Alive check.
            AdsManager.ShowRewarded("", () => slot.Alive()?.Unlock());
        }
    }

    protected override void OnStart() => AddTiles();
}
