using DollMerge;

/// <summary>The merge game's home: pays out the last game's coins, runs the shop and starts a new game.</summary>
public sealed class HomeController : Component
{
    public const string SceneName = "FruitMerge";

    public HomeModel model = null!;
    public HomeView view = null!;
    public SaveManager saveManager = null!;
    public DollMerge.SoundManager soundManager = null!;
    public Node canvasTransform = null!;
    public int currentCoin;

    /// <summary>The ids that were bought, in that order.</summary>
    public List<int> ownedItemBackgrounds = [], ownedItemObjecs = [];

    public void ButtonNewGame()
    {
        Click();
        PassData();
        Scenes.Load(GameController.SceneName);
    }

    public void ButtonShop()
    {
        Click();
        view.ShowScreen(UIPopups.Shop);
    }

    public void ButtonX()
    {
        Click();
        view.ShowScreen(UIPopups.Home);
    }

    public void ButtonItemsBG(ItemBackground background) =>
        Offer(background, ShopEntry.Equipped(model.ItemsBG, saveManager.GetBackground()));

    public void ButtonItemsObject(ItemObject set) => Offer(set, ShopEntry.Equipped(model.ItemsObj, saveManager.GetObject()));

    /// <summary>The shop's action button: buys the selection if it is locked, and equips it.</summary>
    public void ButtonGet(TypeShop page, ItemBackground? background, ItemObject? set)
    {
        Click();
        ShopEntry entry = page == TypeShop.Background ? background! : set!;
        if (!entry.isLock)
        {
            Equip(page, entry);
        }
        else if (currentCoin < entry.price)
        {
            Log.Info("Not enough money");
        }
        else if (page == TypeShop.Background)
        {
            BuyBGItems(background!);
        }
        else
        {
            BuyObjectItems(set!);
        }
    }

    public void BuyBGItems(ItemBackground background)
    {
        Buy(TypeShop.Background, background, ownedItemBackgrounds);
        saveManager.SaveListBackground(ownedItemBackgrounds);
    }

    public void BuyObjectItems(ItemObject set)
    {
        Buy(TypeShop.Object, set, ownedItemObjecs);
        saveManager.SaveListObject(ownedItemObjecs);
    }

    public void PassData() => saveManager.Node.Require<DataManager>().TakeEquipped(model);

    protected override void OnStart()
    {
        ownedItemBackgrounds = saveManager.GetListBackground();
        ownedItemObjecs = saveManager.GetListObject();
        model.ItemsBG.ForEach(background => background.isLock &= !ownedItemBackgrounds.Contains(background.id));
        model.ItemsObj.ForEach(set => set.isLock &= !ownedItemObjecs.Contains(set.id));
        view.Shop.OpenShop(canvasTransform.Scale.X, model.ItemsBG, model.ItemsObj, ButtonItemsBG, ButtonItemsObject);
        view.Home.ShowHighScore(saveManager.GetHighScore());
        view.ShowCoin(currentCoin = saveManager.GetCoin());
        if (saveManager.GetAddCoin() is not 0 and var earned)
        {
            ChangeBalance(earned);
            saveManager.SetAddCoin(0);
        }

        view.ShowScreen(UIPopups.Home);
    }

#if DEBUG
    protected override void OnUpdate()
    {
        if (Input.KeyPressed('v'))
        {
            saveManager.SetCoin(currentCoin += 10000);
            view.ShowCoin(currentCoin);
        }
    }
#endif

    private void Click() => soundManager.PlaySound(SoundType.click);

    private void Offer(ShopEntry entry, ShopEntry equipped)
    {
        Click();
        view.Shop.ChangeStateButton(entry.isLock, entry.isLock ? $"{entry.price}" : entry == equipped ? Shop.EquippedLabel : "Get");
    }

    private void Buy(TypeShop page, ShopEntry entry, List<int> owned)
    {
        ChangeBalance(-entry.price);
        entry.isLock = false;
        owned.Add(entry.id);
        view.Shop.UnlockItem(page, entry.id);
        Equip(page, entry);
    }

    private void Equip(TypeShop page, ShopEntry entry)
    {
        Action<int> store = page == TypeShop.Background ? saveManager.SetBackground : saveManager.SetObject;
        store(entry.id);
        view.Shop.ChangeStateButton(false, Shop.EquippedLabel);
    }

    private void ChangeBalance(int change)
    {
        view.ChangeCoin(change);
        saveManager.SetCoin(currentCoin += change);
    }
}
