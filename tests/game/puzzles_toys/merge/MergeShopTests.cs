using DollMerge;
using Quillory.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Merge;

public sealed class MergeShopTests
{
    [Fact]
    public void What_is_bought_is_played_with_and_survives_a_relaunch()
    {
        using var app = Launch.At(Games.Merge, new() { Prepare = () => Prefs.SetInt("coin", 9000) });
        var shop = OpenShop(app);
        app.Tap(shop.detailitemsBG[2]);
        app.Tap("Get");
        app.Wait(0.6);
        app.Tap("Item sets");
        app.Tap(shop.detailitemsObj[1]);
        app.Tap("Get");
        Assert.Equal(("Equiped", false), (shop.txtButton.Value, shop.btnEquiped.Interactable));
        Assert.False(shop.detailitemsObj[1].lockItem.Active);
        Assert.Equal(9000 - shop.itemsBG[2].price - shop.itemsObj[1].price, Prefs.GetInt("coin"));
        Assert.Equal((2, "2", 1, "1"), (Prefs.GetInt("bgr"), Prefs.GetString("ibg"), Prefs.GetInt("obj"), Prefs.GetString("ioj")));

        app.Relaunch();
        app.ReachSelection();
        app.Open(Games.Merge);
        shop = OpenShop(app);
        Assert.Equal([false, true, false], shop.detailitemsBG.Select(cell => cell.lockItem.Active));
        Assert.Equal("Get", shop.txtButton.Value);
        app.Tap("Close");

        var game = MergePlayer.StartGame(app);
        app.WaitUntil("an item", () => game.isClick);
        app.Shot("bought wares");
        Assert.Equal(Art.Get("merge/moon-base").Part("sky"), game.srBackground[0].Sprite);
        Assert.Equal(Art.Get("merge/sweets").Part($"level-{game.fruit!.levelFruit}").Trimmed(), game.fruit.spriteRendererFruit.Sprite);
    }

    [Fact]
    public void One_coin_too_few_buys_nothing_and_an_owned_entry_can_be_equipped()
    {
        using var app = Launch.At(Games.Merge, new()
        {
            Prepare = () =>
            {
                Prefs.SetInt("coin", 499);
                Prefs.SetString("ibg", "2");
            },
        });
        var shop = OpenShop(app);
        app.Tap(shop.detailitemsBG[1]);
        app.Tap("Get");
        Assert.Equal(("500", 499, 0), (shop.txtButton.Value, Prefs.GetInt("coin"), Prefs.GetInt("bgr")));

        app.Wait(0.6);
        app.Tap(shop.detailitemsBG[2]);
        app.Tap("Get");
        Assert.Equal(("Equiped", 499, 2), (shop.txtButton.Value, Prefs.GetInt("coin"), Prefs.GetInt("bgr")));
    }

    [Fact]
    public void A_purchase_during_the_count_up_still_ends_at_the_true_balance()
    {
        using var app = Launch.At(Games.Merge, new() { Prepare = () => Prefs.SetInt("acn", 537) });
        var view = app.Find<HomeView>();
        app.Tap(OpenShop(app).detailitemsBG[1]);
        Assert.InRange(int.Parse(view.txtCoin.Value), 1, 500);
        app.Tap("Get");
        app.Runtime.Input.Type("v");
        app.Wait(1.1);
#if DEBUG
        Assert.Equal(("10037", 10037), (view.txtCoin.Value, Prefs.GetInt("coin")));
#else
        Assert.Equal(("37", 37), (view.txtCoin.Value, Prefs.GetInt("coin")));
#endif
    }

    [Fact]
    public void Damaged_lists_and_unknown_ids_are_passed_over()
    {
        using var app = Launch.At(Games.Merge, new()
        {
            Prepare = () =>
            {
                Prefs.SetString("ioj", "x  49999999999 7 2 -1");
                Prefs.SetInt("obj", 7);
                Prefs.SetInt("bgr", -3);
            },
        });
        var shop = OpenShop(app);
        app.Tap("Item sets");
        Assert.Equal([false, true, false], shop.detailitemsObj.Select(cell => cell.lockItem.Active));
        Assert.Equal("Equiped", shop.txtButton.Value);

        app.Tap("Close");
        Assert.Equal(0, MergePlayer.StartGame(app).itemBG.id);
    }

    private static Shop OpenShop(App app)
    {
        app.Tap("Shop");
        return app.Find<Shop>();
    }
}
