/*
 * Carries the two lists from which HomeController fills the shop and finds equipped entries.
 */
namespace DollMerge;

/// <summary>All that the shop sells.</summary>
public sealed class HomeModel
{
    public List<ItemBackground> itemsBG = [];
    public List<ItemObject> itemsObject = [];

    public List<ItemBackground> ItemsBG => itemsBG;

    public List<ItemObject> ItemsObj => itemsObject;
}
