using Main;

namespace DuvaDeda;

// Selecting the top run of a stack, and sending it to another. Slots change hands at once; the dolls follow through the air.
public sealed partial class Block
{
    private const float LiftGap = 0.0075f;
    private const float TakeOffGap = 0.075f;

    /// <summary>The selected run, top slot first.</summary>
    public List<Tile> selectedTile = [];

    public float arcHeight = 1;
    public float duration = 0.5f;
    public Ease ease = Ease.OutQuad;

    private Routine? lifting;

    public void OnSelecBlock()
    {
        var inView = tiles.FindAll(tile => tile.isFilled && !tile.isHide);
        inView.Reverse();
        selectedTile = [.. inView.TakeWhile(tile => tile.item!.id == inView[0].item!.id)];
        lifting = Run(LiftUpRoutine());
    }

    public Steps LiftUpRoutine()
    {
        if (selectedTile.Count > 0)
        {
            Game.tapAudio.Play();
        }

        foreach (var tile in selectedTile)
        {
            tile.LiftItemUp();
            yield return Wait.Seconds(LiftGap);
        }
    }

    public void OnDeselectBlock()
    {
        lifting?.Stop();
        tiles.ForEach(tile => tile.LiftItemDown());
        Game.previousBlock = null;
    }

    /// <summary>This stack was tapped while one was selected: it takes the run if it can, and is selected if it cannot.</summary>
    public void DropItems()
    {
        var prevBlock = Game.previousBlock!;
        if (prevBlock == this)
        {
            Game.dropAudio.Play();
            OnDeselectBlock();
            Game.hint?.Moved();
            return;
        }

        bool reveal = false, moved = false;
        if (IsTopItemSame(prevBlock))
        {
            MoveTiles(prevBlock, out reveal, out moved);
            Log.Info($"DropItems {reveal} {moved}");
        }

        prevBlock.OnDeselectBlock();
        if (!moved)
        {
            Game.SelecBlock(this);
        }
        else if (reveal)
        {
            prevBlock.ManageHideTile();
        }

        // A stack that could not take the run was chosen instead, which is seldom what the child meant.
        if (moved)
        {
            Game.hint?.Moved();
        }
        else
        {
            Game.hint?.Missed();
        }
    }

    public bool IsTopItemSame(Block selected) =>
        selected.selectedTile is [var first, ..] && (GetTopItem() is not { } top || top.id == first.item?.id);

    /// <summary>Takes as much of the selected run as fits. <paramref name="reveal"/> says that all of it did.</summary>
    public void MoveTiles(Block selected, out bool reveal, out bool moved)
    {
        var freeTiles = tiles.FindAll(tile => !tile.isFilled && !tile.isLocked);
        List<Item> dolls = [];
        foreach (var (from, to) in selected.selectedTile.Zip(freeTiles))
        {
            var doll = from.item!;
            from.RemoveItem();
            to.FillItem(doll);
            doll.SetOff();
            dolls.Add(doll);
        }

        moved = dolls.Count > 0;
        reveal = moved && dolls.Count == selected.selectedTile.Count;
        if (moved)
        {
            Run(MoveItemRoutine(dolls));
        }
    }

    public Steps MoveItemRoutine(List<Item> dolls)
    {
        yield return Wait.Seconds(TakeOffGap);

        Game.moveAudio.Play();

        // One that was sent away and straight back may have landed here already.
        foreach (var doll in dolls.Where(doll => doll.IsTravelling))
        {
            var (from, to) = (doll.Node.Position, doll.parentTile.Node.Position);
            doll.MovePath([from, ((from + to) / 2) + new Vector2(0, arcHeight), to], duration, ease);
            yield return Wait.Seconds(TakeOffGap);
        }

        Vibration.VibratePeek();
    }
}
