/*
 * Save appends a record of what the part container wears to the store, and the load methods dress
 * the container itself or copies of it from such records.
 */
namespace DressUp;

// Saving the finished doll, and showing saved ones. Here Parent is a doll's part container.
public sealed partial class RandomDresses
{
    public const string CurrentDollKey = "CurrentDoll";

    private const string RandomDollKey = "RandomDoll";
    private const float CopyScale = 40;

    public void Save()
    {
        AppController.soundCheck(Node);
        var saved = new Doll();
        saveDoll.doll.Add(saved);
        // A record has 14 entries, so the container may have at most 17 children, the last three
        // being skipped.
        for (var slot = 0; slot < Parent.Children.Count - DollParts.UnsavedChildren; slot++)
        {
            saved.DollComplete[slot] = Parent[slot].ActiveInHierarchy ? Parent[slot].Worn()?.Name : null;
        }

        // Written after the loop, because it replaces the entry that the loop may have made for
        // slot 13.
        saved.DollComplete[Doll.BackgroundSlot] = bg?.Get<Image>()?.Sprite?.Name;
        // Wardrobe.StartingItem reads this key to pick a new doll's skin, so the finished doll's
        // choice is dropped.
        Prefs.DeleteKey(CurrentDollKey);
        Prefs.SetInt(RandomDollKey, 1);
    }

    public void LoadSaveDolls()
    {
        if (Parent.WearChosenDoll(saveDoll))
        {
            Node[0].Hide();
        }
    }

    /// <summary>Shows every saved doll on a copy of the part container.</summary>
    public void LoadSaveDolls1()
    {
        Log.Info($"saveDoll.doll.Count : {saveDoll.doll.Count}");
        foreach (var (index, saved) in saveDoll.doll.Index())
        {
            var copy = Parent.Clone(Node).Scaled(CopyScale);
            (copy.Name, copy.LocalZ) = ($"1 ({index + 1})", 0);
            copy.ShowSaved(saveDoll, saved);
            foreach (var entry in saved.DollComplete.Where(Doll.IsEmptyChoice))
            {
                Log.Info($"saveDoll.doll[a].DollComplete[i] : {entry}");
            }
        }
    }
}
