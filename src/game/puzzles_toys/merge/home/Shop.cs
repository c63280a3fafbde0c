/*
 * Fills two pages with a cell per entry and keeps the selection that the action button works on.
 * OpenShop must run before a page is switched or an entry unlocked, as it stores the lists and
 * callbacks and makes the cells. A click goes from DetailItem to the handler of its page, which
 * sets selection and preview and then tells HomeController; that answers through
 * ChangeStateButton. ButtonGet hands page and selection to the controller, which buys or equips
 * and reports back the same way.
 */
namespace DollMerge;

/// <summary>The shop screen: a page of cells for backgrounds and one for item sets, a preview, and one action button.</summary>
public sealed class Shop : Component
{
    public const string EquippedLabel = "Equiped";

    /// <summary>The action button's frame: owned, then locked.</summary>
    public Sprite[] buttons = [];
    public Image frameButton = null!;
    public Text txtButton = null!;
    public Button btnEquiped = null!;

    /// <summary>Stands beside the label while that is a price.</summary>
    public Node priceCoin = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The pages, by <see cref="TypeShop"/>.</summary>
    public Node[] content = [];
    public Image previewItem = null!;
    public Template prefItems = null!;
    public Action? OnButtonX;
    public Action<TypeShop, ItemBackground?, ItemObject?>? OnButtonGet;
    public Action<ItemBackground>? OnClickedBGitems;
    public Action<ItemObject>? OnClickedObjitems;
    public List<ItemBackground> itemsBG = [];
    public List<ItemObject> itemsObj = [];
    public List<DetailItem> detailitemsBG = [], detailitemsObj = [];
    public TypeShop typePage;

    /// <summary>The selection; the one of the other page is null.</summary>
    public ItemBackground? itemBG;
    public ItemObject? itemObj;
    public float canvasScale = 1;

    public void OpenShop(
        float scale,
        List<ItemBackground> backgrounds,
        List<ItemObject> sets,
        Action<ItemBackground> onBackground,
        Action<ItemObject> onSet)
    {
        (canvasScale, itemsBG, itemsObj, OnClickedBGitems, OnClickedObjitems) = (scale, backgrounds, sets, onBackground, onSet);
        // The loaders read the lists, the scale and the pages, so they follow the assignment; the
        // switch comes last because it clicks a cell.
        LoadItemsBG();
        LoadItemsObject();
        SwitchToggle(TypeShop.Background);
    }

    public void LoadItemsBG()
    {
        detailitemsBG.Clear();
        itemsBG.ForEach(background => AddCell(TypeShop.Background).ChangeDetailItemBG(TypeShop.Background, background, OnClickItemBG));
    }

    public void LoadItemsObject()
    {
        detailitemsObj.Clear();
        itemsObj.ForEach(set => AddCell(TypeShop.Object).ChangeDetailItemObj(TypeShop.Object, set, OnClickItemObj));
    }

    /// <summary>Shows a page and selects its first entry.</summary>
    public void SwitchToggle(TypeShop page)
    {
        (typePage, itemBG, itemObj) = (page, null, null);
        scrollRect.Content = content[(int)page];
        Array.ForEach(content, cells => cells.Active = cells == scrollRect.Content);
        // A click by code sets selection, preview, button and highlight in one go. The page needs
        // at least one entry, or the index throws.
        CellsOf(page)[0].OnClick();
    }

    /// <summary>
    /// An id is also a list position and cells are added in list order, so id 3 finds the fourth
    /// cell.
    /// </summary>
    public void UnlockItem(TypeShop page, int id) => CellsOf(page)[id].UnlockItem();

    public void OnClickItemBG(ItemBackground background)
    {
        Preview(itemBG = background);
        OnClickedBGitems?.Invoke(background);
    }

    public void OnClickItemObj(ItemObject set)
    {
        Preview(itemObj = set);
        OnClickedObjitems?.Invoke(set);
    }

    /// <summary>
    /// Only the open page is cleared. SwitchToggle sets typePage before it clicks, so a highlight
    /// left on a page goes when that page is opened again.
    /// </summary>
    public void ClearHighlight() => CellsOf(typePage).ForEach(cell => cell.ChoosingItem(false));

    public void ChangeStateButton(bool isLock, string label)
    {
        frameButton.Sprite = buttons[isLock ? 1 : 0];
        priceCoin.Active = isLock;
        // The text itself decides: an equipped entry must come with this very constant, while a
        // price such as "300" or "Get" leaves the button pressable.
        btnEquiped.Interactable = label != EquippedLabel;
        txtButton.Value = label;
    }

    public void ButtonX() => OnButtonX?.Invoke();

    public void ButtonGet() => OnButtonGet?.Invoke(typePage, itemBG, itemObj);

    private List<DetailItem> CellsOf(TypeShop page) => page == TypeShop.Background ? detailitemsBG : detailitemsObj;

    private DetailItem AddCell(TypeShop page)
    {
        var cell = Pool.Take(prefItems).Require<DetailItem>();
        cell.Node.Scale *= canvasScale;
        cell.Node.SetParent(content[(int)page]);
        CellsOf(page).Add(cell);
        return cell;
    }

    private void Preview(ShopEntry entry)
    {
        ClearHighlight();
        previewItem.Sprite = entry.preview;
    }
}
