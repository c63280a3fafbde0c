namespace DressUp;

/// <summary>Builds a page for each saved doll, then takes the newest one out of the store to be dressed again.</summary>
public sealed class LoadSaveDolls : Component
{
    public SaveDoll saveDoll = null!;

    /// <summary>A page.</summary>
    public Template grandParent = null!;

    /// <summary>A page's frame.</summary>
    public Template rec = null!;

    /// <summary>The doll that each page copies: a child for each slot, and her <see cref="EditOrDelete"/> on child 15.</summary>
    public Node Parent = null!;

    private const int ActionsChild = 15;
    private const float DollScale = 35;
    private const float EditDelay = 0.5f;

    public void LoadSaveDoll1()
    {
        foreach (var (index, saved) in saveDoll.doll.Index())
        {
            var page = grandParent.Instantiate(Node).Scaled(1);
            page.LocalZ = 0;

            var frame = rec.Instantiate(page).Scaled(1);
            (frame.Name, frame.LocalPosition, frame.LocalZ) = ("rec", default, 0);

            var doll = Parent.Clone(page).Scaled(DollScale).Show();
            (doll.Name, doll.LocalZ) = ($"1 ({index + 1})", 0);
            doll.ShowSaved(saveDoll, saved);
            doll.EnsureDressed();
        }
    }

    public void LoadSaveDoll()
    {
        if (Parent.WearChosenDoll(saveDoll))
        {
            Node[0].Hide();
        }
    }

    protected override void OnStart()
    {
        LoadSaveDoll1();
        CallLater(EditNewest, EditDelay);
    }

    private void EditNewest()
    {
        if (saveDoll.doll.Count > 0)
        {
            var actions = Node.Children[^1][1][ActionsChild].Require<EditOrDelete>();
            actions.EditDirect();
            actions.DeeleteDirect();
        }
    }
}
