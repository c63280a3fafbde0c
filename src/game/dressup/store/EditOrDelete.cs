/*
 * A press edits or deletes according to the edit flag, while LoadSaveDolls calls both actions
 * directly, the edit first. The page is found two parents up, and its sibling index serves as the
 * doll's index in the store, so pages must stay in store order.
 */
namespace DressUp;

/// <summary>A touch area on a saved doll's page, which either copies her onto the dressable doll or deletes her.</summary>
public sealed class EditOrDelete : Component, IColliderPressListener
{
    public SaveDoll saveDoll = null!;
    public bool edit;

    /// <summary>The dressable doll.</summary>
    public Node? g;

    // The slots before this one make the face, which is never left empty.
    private const int FirstRemovableSlot = 3;

    private Node PageDoll => Node.Parent!;

    private Node Page => PageDoll.Parent!;

    public void EditDirect()
    {
        if (saveDoll.doll.Count == 0 || g is null)
        {
            return;
        }

        for (var slot = 0; slot < Doll.SlotCount; slot++)
        {
            // A filled slot is copied and shown. An empty one is hidden if optional; otherwise g
            // keeps what it has there.
            if (PageDoll[slot].Worn() is { } sprite)
            {
                g[slot].Wear(sprite).Show();
            }
            else if (IsOptional(PageDoll[slot].Name))
            {
                g[slot].Wear(null).Hide();
            }
        }

        // Comes after the loop, which may have hidden both dresses.
        g.EnsureDressed();
    }

    public void DeeleteDirect() => Delete();

    public void OnColliderPress()
    {
        if (edit)
        {
            // Clears what EditDirect would leave alone, such as old hair. With 17 children this
            // covers slots 3 to 13.
            for (var slot = FirstRemovableSlot; g is not null && slot < g.Children.Count - DollParts.UnsavedChildren; slot++)
            {
                g[slot].Wear(null);
            }

            EditDirect();
            Log.Info("edit");
            return;
        }

        Log.Info("delete");
        if (Delete())
        {
            Log.Info("delete doll");
        }
    }

    protected override void OnStart() => g = Scenes.Find("Charecter");

    private static bool IsOptional(string part) =>
        part is "Shoes" or "Socks" or "Wings" or "Tail" or "Head Accessories" or "glasses" or "Dress" or "Dress2";

    private bool Delete()
    {
        // A page already being destroyed must not remove a second doll from the store.
        if (Page.IsDoomed || Page.SiblingIndex >= saveDoll.doll.Count)
        {
            return false;
        }

        saveDoll.doll.RemoveAt(Page.SiblingIndex);
        Page.Destroy();
        return true;
    }
}
