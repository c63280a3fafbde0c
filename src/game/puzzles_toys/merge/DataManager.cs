namespace DollMerge;

/// <summary>The background and the item set that a game is played with.</summary>
public sealed class DataManager : Component
{
    public ItemBackground? ibackground;
    public List<Template> lstObj = [];

    /// <summary>Each scene looks the stored choice up for itself, so nothing has to outlive a scene load.</summary>
    public void TakeEquipped(HomeModel wares)
    {
        var save = Node.Require<SaveManager>();
        ibackground = ShopEntry.Equipped(wares.ItemsBG, save.GetBackground());
        lstObj = ShopEntry.Equipped(wares.ItemsObj, save.GetObject()).allObject;
    }
}
