/*
 * Checks the wardrobe: the art behind its lists, the locks on its items, dresses and random
 * outfits, the coin shop, and the stickers and pets of the photo step. The tests choose items by
 * list and name, then read what the doll has on and what the store and Prefs hold. Item names
 * start at 1 and lock marks at index 0, so item "3" is status[2], where true means locked. Tests
 * that decide how an ad ends first remove the SitThroughAd interruption.
 */
using DressUp;
using Quillory.Shell;
using static Quillory.Tests.Game.Dressup.DressingRoom;

namespace Quillory.Tests.Game.Dressup;

public sealed class WardrobeTests
{
    [Fact]
    public void EveryItemHasArtInTheDollsFrameAndItsSecondLayer()
    {
        var frame = Resources.Sprite("Anime Slicing/Skin/1/1")!.Bounds;
        foreach (var category in Wardrobe.Categories[..Doll.BackgroundSlot])
        {
            var items = category.Items.Where(name => name != "0").ToList();
            Assert.InRange(items.Count, 6, ItemLock.MostItems - 1);
            var folders = category.Second is { } second ? new[] { category.Folder, second.Folder } : [category.Folder];
            foreach (var sprite in folders.SelectMany(folder => items.Select(name => Resources.Sprite(folder + name)!)))
            {
                // Layers line up on the doll because their sprites share one frame, whatever part
                // of it is painted.
                Assert.Equal(frame, sprite.Bounds);
                Assert.False(sprite.PaintedBounds.IsEmpty);
            }
        }
    }

    [Fact]
    public void ATappedDollLendsHerSkinToTheNewDollAndTheFacesInTheCellsFollowItsSkin()
    {
        using var app = Launch.At(Games.DressUp);
        app.Wait(1.6);
        app.Tap(app.Find("Boutique/Fairy"));
        app.WaitForWardrobe();
        Assert.Equal(("3", "3"), (Wears("skin"), Part("skin")[0].Worn()!.Name));
        Assert.True(app.Item("Skin", "3").Require<Image>().Sprite == app.Item("Skin", "3").Require<ItemPanelPiece>().sp2);

        // The first round keeps the lent skin and the second changes it; the faces in the Eyes
        // list must match in both. The step back at the end returns to the skin list for the next
        // round.
        foreach (var skin in new[] { "3", "5" })
        {
            app.Choose("Skin", skin);
            app.NextStep();
            var tone = Part("skin").Worn()!.ColorOf("skin");
            var frames = app.Find("Lists/Eyes/Content").Children.Select(item => item.Require<Image>().Sprite!.ColorOf("skin"));
            Assert.All(frames, frame => Assert.Equal(tone, frame));
            app.Tap("Previous step");
            app.Wait(0.6);
        }
    }

    [Fact]
    public void ALockedItemOpensOnlyWithAWatchedAdAndOnlyForTheRun()
    {
        using var app = Enter();
        app.Interruptions.Remove(Interruptions.SitThroughAd);
        app.OpenTab("Lips");
        app.Choose("Lips", "3");
        app.GiveUpAd();
        Assert.Equal(("1", true), (Wears("lips"), app.Item("Lips", "3").ShowsLock()));

        app.Wait(3);
        app.Choose("Lips", "3");
        app.WatchAd();
        Assert.Equal(("3", false), (Wears("lips"), app.Item("Lips", "3").ShowsLock()));

        // A reload within the run keeps item 3 open and item 6 locked. The relaunch locks item 3
        // again.
        Scenes.Reload();
        app.Wait(5);
        Assert.Equal((false, true), (app.Item("Lips", "3").ShowsLock(), app.Item("Lips", "6").ShowsLock()));
        app.Relaunch();
        Assert.True(Wardrobe.Store.ItemsLock[2].status[2]);
    }

    [Fact]
    public void ADressFillsInFromTheTopAndReplacesTheOutfit()
    {
        using var app = Enter();
        app.OpenTab("Outfit");
        app.Choose("Outfit", "2");
        app.Wait(0.7);
        app.OpenTab("ADress");
        // Two points at different heights, read before the change, tell how far the fill has come.
        // At 0.23 s it has reached the chest but not the knee; by 0.73 s it has reached the knee
        // too.
        var chest = Camera.Main.WorldToScreen(DollFigure.Origin + new Vector2(0.28f, -1.85f));
        var knee = Camera.Main.WorldToScreen(DollFigure.Origin + new Vector2(0.2f, -3.3f));
        var before = (app.ColorAt(chest), app.ColorAt(knee));

        app.Choose("ADress", "2");
        app.Wait(0.23);
        Assert.NotEqual(before.Item1, app.ColorAt(chest));
        Assert.Equal(before.Item2, app.ColorAt(knee));
        app.Wait(0.5);
        Assert.NotEqual(before.Item2, app.ColorAt(knee));
        Assert.Equal(("2", null), (Wears("Dress"), Wears("Dress2")));

        // Taken off half way, the next one must not come back when its animation would have ended.
        app.Tap(app.Item("ADress", "1"));
        app.Tap(app.Item("ADress", "0"));
        app.Wait(1);
        Assert.Null(Wears("Dress"));
    }

    [Fact]
    public void ARandomOutfitUsesOnlyOpenItemsAndAResetTakesItOff()
    {
        using var app = Enter();
        // With list 2, the lips, wholly locked, a random outfit has nothing to pick there, so the
        // lips must stay at item 1 in all rounds.
        Array.Fill(Wardrobe.Store.ItemsLock[2].status, true);
        HashSet<string?> hats = [];
        HashSet<int> draws = [];
        for (var round = 0; round < 40; round++)
        {
            app.Tap("Random");
            app.Wait(0.7);
            hats.Add(Wears("HeadAccessories"));
            draws.Add(RandomDresses.Dress);
            Assert.Equal("1", Wears("lips"));
            // RandomDresses.Dress tells which kind was drawn: 0 rules out Dress2 and another value
            // rules out Dress, so the two are not worn together.
            Assert.True(RandomDresses.Dress == 0 ? Wears("Dress2") is null : Wears("Dress") is null);
        }

        // Hats 3 and 6 are locked and must be missing; null is a round without a hat.
        Assert.Equal([null, "1", "2", "4", "5", "7", "8"], hats.Order());
        Assert.Equal(2, draws.Count);

        var (skin, hair) = (Wears("skin"), Wears("hair"));
        app.Tap("Reset");
        app.Tap("No");
        Assert.Equal(hair, Wears("hair"));
        app.Tap("Reset");
        app.Tap("Yes");
        Assert.False(app.Sees("Reset dialog"));
        // The skin survives the reset, and Socks and Dress2 go back to item "0", which shows as
        // worn; the parts listed below end up with nothing.
        Assert.Equal((skin, "0", "0"), (Wears("skin"), Wears("Socks"), Wears("Dress2")));
        Assert.All(
            ["hair", "hair/Second layer", "blush", "Dress", "Shoes", "HeadAccessories", "Glasses", "wings", "Tail"],
            part => Assert.Null(Wears(part)));
    }

    [Fact]
    public void AnAdPaysCoinsAndTheExactPriceBuysAListForGood()
    {
        using var app = Enter(new() { Prepare = () => Prefs.SetInt("TotalCoin", 50) });
        app.Tap("Shop");
        var balance = app.Find("Balance/Text").Require<Text>();
        // Overwriting the shown text proves that the shop counts the stored coins: with 50 of them
        // the tap still leads to an ad, and the text becomes 50 + 50 = 100.
        balance.Value = "9999";
        app.Tap("Offers/Hair");
        app.WaitUntil("the ad's coins", () => balance.Value == "100");
        Assert.True(app.Item("Hair", "3").ShowsLock());

        app.Wait(0.6);
        app.Tap("Offers/Hair");
        app.Step(8);
        // The first tap has spent the 100 coins. This hasty repeat must neither charge again nor
        // earn coins from another ad, so the balance ends at 0.
        app.Tap(app.Pointer);
        app.Wait(5);
        Assert.Equal(("0", 0), (balance.Value, Prefs.GetInt("TotalCoin")));
        Assert.DoesNotContain(app.Item("Hair", "1").Parent!.Children, item => item.ShowsLock());
        Assert.True(app.Item("Lips", "3").ShowsLock());

        app.Relaunch();
        app.ReachSelection();
        app.Open(Quillory.Shell.Games.DressUp);
        app.StartDoll();
        app.Find("Random");
        Assert.False(app.Item("Hair", "6").ShowsLock());
        app.Tap("Shop");
        Assert.Equal((false, true), (app.Sees("Offers/Hair"), app.Sees("Offers/Lips")));
    }

    /// <summary>The shop's "+50" was a picture: tapping it earned nothing. It is the ad that pays them.</summary>
    [Fact]
    public void TheShopsFiftyCoinsAreEarnedByWatchingItsAdToTheEnd()
    {
        using var app = Enter();
        app.Interruptions.Remove(Interruptions.SitThroughAd);
        app.Tap("Shop");
        var balance = app.Find("Balance/Text").Require<Text>();

        app.Tap("Earn coins");
        app.GiveUpAd();
        app.Wait(3);
        Assert.Equal(("0", 0), (balance.Value, Prefs.GetInt("TotalCoin")));

        app.Tap("Earn coins");
        app.WatchAd();
        app.Wait(1);
        Assert.Equal(("50", 50), (balance.Value, Prefs.GetInt("TotalCoin")));
        // Coins alone open nothing; the list still has to be bought.
        Assert.True(app.Item("Hair", "3").ShowsLock());
    }

    [Fact]
    public void StickersArePlacedUnlockedAndThrownAwayAndThePetIsCarried()
    {
        using var app = EnterAtPhoto();
        app.Interruptions.Remove(Interruptions.SitThroughAd);
        app.Tap("Stickers");
        app.Choose("Items", "1");
        app.Choose("Items", "3");
        // Choosing the locked sticker places nothing and brings up an offer that shows the same
        // item.
        Assert.Equal("3", app.Find("Sticker offer/Item").Require<Image>().Sprite!.Name);
        app.Tap("Watch");
        app.GiveUpAd();
        Assert.Single(app.All<DragObject>());

        app.Wait(3);
        app.Tap("Watch");
        app.WatchAd();
        Assert.Equal([("1", 90), ("3", 90)], app.All<DragObject>().Select(sticker => (sticker.Node.Worn()!.Name, sticker.Node.Z)));
        // Stickers keep their marks in ItemsLock1, so unlocking one leaves the same position in
        // the wardrobe's ItemsLock locked.
        Assert.Equal((false, true), (Wardrobe.Store.ItemsLock1[0].status[2], Wardrobe.Store.ItemsLock[1].status[2]));

        var trash = app.Find("Delete").Require<Image>();
        app.Press(App.Aim(app.All<DragObject>()[0].Node));
        Assert.True(trash.Enabled);
        app.MoveTo(App.Aim(trash.Node));
        app.Release();
        // Releasing over the bin removes sticker 1 and leaves 3, and the bin hides again once the
        // drag is over.
        Assert.Equal(("3", false), (Assert.Single(app.All<DragObject>()).Node.Worn()!.Name, trash.Enabled));
        Assert.Contains("dressup/bin", Audio.Played);

        // A sticker that lies on the pet is the one that is picked up.
        var (pet, sticker) = (Part("Pet"), app.Find<DragObject>().Node);
        var (start, aside) = (pet.ToScreen(), sticker.ToScreen());
        app.OpenTab("Pets");
        app.Choose("Pets", "2");
        // The first drag lays the sticker over the pet; the second starts from the spot they now
        // share.
        app.Drag(aside, start);
        app.Drag(start, aside);
        Assert.Equal(start, pet.ToScreen());

        // The pet is grabbed 20 and 30 off its centre and moves by the drag's 300, keeping that
        // offset instead of jumping to the pointer.
        app.Drag(start + new Vector2(20, 30), start + new Vector2(20, 330));
        Assert.True(Vector2.Distance(start + new Vector2(0, 300), pet.ToScreen()) < 1);
        Assert.Equal(Vector2.One, pet.Scale);
        app.Choose("Pets", "0");
        Assert.Null(Wears("Pet"));
        // With no pet worn, a drag from its spot must leave the part where it was.
        app.Drag(pet.ToScreen(), start);
        Assert.True(Vector2.Distance(start + new Vector2(0, 300), pet.ToScreen()) < 1);
    }

    /// <summary>
    /// The key "faceUnlock" hides the badges of items 3 and 6, "FaceVideo3" that of item 3 alone.
    /// The lock itself is separate: the sticker still leads to an offer and IsLocked stays true.
    /// </summary>
    [Theory]
    [InlineData("faceUnlock", false)]
    [InlineData("FaceVideo3", true)]
    public void StoredMarksHideLockBadgesButOpenNothing(string key, bool othersShow)
    {
        using var app = EnterAtPhoto(new() { Prepare = () => Prefs.SetInt(key, 1) });
        app.Tap("Stickers");
        app.Choose("Items", "3");
        Assert.Equal((false, othersShow), (app.Item("Items", "3").ShowsLock(), app.Item("Items", "6").ShowsLock()));
        Assert.True(app.Sees("Sticker offer"));

        // The wardrobe's lists set the badges as they load, so there the marks tell when it appears again.
        Room.AllScroolingPanel.Show();
        Assert.Equal((false, othersShow), (app.Item("Lips", "3").ShowsLock(), app.Item("Lips", "6").ShowsLock()));
        Assert.True(app.Item("Lips", "3").Require<UiButtonClicks>().IsLocked);
    }

    [Fact]
    public void ADialogsUnlockButtonOpensTheItemThatLastAsked()
    {
        using var app = Enter();
        app.Interruptions.Remove(Interruptions.SitThroughAd);
        var dialog = Scenes.Stage.Child("Dialog");
        var button = dialog.Child("Button").Add<CommonFunctionCalling>();
        // No item has asked yet, so this call just closes the dialog.
        button.ShowAd();
        Assert.False(dialog.Active);

        app.OpenTab("Lips");
        app.Choose("Lips", "3");
        app.GiveUpAd();
        // Lips 3 asked last, and it opens and is worn at once, without an ad being watched here.
        button.ShowAd();
        Assert.Equal(("3", false), (Wears("lips"), app.Item("Lips", "3").ShowsLock()));
    }
}
