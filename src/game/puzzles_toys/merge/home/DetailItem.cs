/*
 * Binds one ware to its picture, lock badge and click callback. One of the two Change methods must
 * run first, since OnClick picks the callback by the page stored there and hands it the stored
 * entry.
 */
namespace DollMerge;

/// <summary>One cell of the shop.</summary>
public sealed class DetailItem : Component
{
    public Image previewItem = null!;
    public Node highlight = null!;
    public Node lockItem = null!;
    public TypeShop typeShop;
    public ItemBackground? itemBG;
    public Action<ItemBackground>? OnClickedItemBG;
    public ItemObject? itemObj;
    public Action<ItemObject>? OnClickedItemObj;

    public void ChangeDetailItemBG(TypeShop page, ItemBackground background, Action<ItemBackground> clicked)
    {
        (typeShop, itemBG, OnClickedItemBG) = (page, background, clicked);
        (previewItem.Sprite, lockItem.Active) = (background.itemBackground, background.isLock);
    }

    public void ChangeDetailItemObj(TypeShop page, ItemObject set, Action<ItemObject> clicked)
    {
        (typeShop, itemObj, OnClickedItemObj) = (page, set, clicked);
        (previewItem.Sprite, lockItem.Active) = (set.itemObject, set.isLock);
    }

    public void OnClick()
    {
        if (typeShop == TypeShop.Background)
        {
            OnClickedItemBG?.Invoke(itemBG!);
        }
        else
        {
            OnClickedItemObj?.Invoke(itemObj!);
        }

        // Lit after the callback, because Shop's handler darkens the cells of the open page on its
        // way; in the other order the chosen cell would go dark too.
        ChoosingItem(true);
    }

    public void ChoosingItem(bool chosen) => highlight.Active = chosen;

    public void UnlockItem() => lockItem.Hide();
}
