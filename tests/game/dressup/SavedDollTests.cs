/*
 * Checks how saved dolls are shown and taken back, once as pages made by LoadSaveDolls and once
 * through the RandomDresses loader. DollWithSkin gives the saved dolls different skin numbers, so
 * the worn skin tells which doll a node shows. Loading and deleting on the pages change the shared
 * Wardrobe.Store, and the tests compare its skins with what is on the stage.
 */
using DressUp;
using static Quillory.Tests.Game.Dressup.DressingRoom;

namespace Quillory.Tests.Game.Dressup;

public sealed class SavedDollTests
{
    [Fact]
    public void ThePagesHandTheNewestDollBackAndStayAlignedWithTheStore()
    {
        using var app = App.WithScene(stage =>
        {
            Wardrobe.Store.doll.AddRange(Enumerable.Range(1, 4).Select(DollWithSkin));
            Wardrobe.Store.doll[3].DollComplete[5] = Wardrobe.Store.doll[3].DollComplete[6] = "0";
            stage.DressableDoll().Find("Shoes")!.Wear("dressup/shoes/wellies");
            // The x of a page follows a child count, 1.2 apart (1 gives -1.8, 2 gives -0.6), so
            // that a tap falls on one page.
            stage.Child("Pages").Add(new LoadSaveDolls
            {
                saveDoll = Wardrobe.Store,
                grandParent = new("Page", page => page.LocalPosition = new((page.Parent!.Parent!.Children.Count * 1.2f) - 3, 0)),
                rec = new("Frame", _ => { }),
                Parent = PageDoll(stage),
            });
        });

        app.Wait(0.6);
        // The newest doll, 4, has left the store and is worn; her empty slot takes off the wellies
        // put on before.
        Assert.Equal(["1", "2", "3"], StoredSkins());
        Assert.Equal(("4", null), (Wears("skin"), Wears("Shoes")));
        Assert.Equal(Resources.Sprite("Anime Slicing/dresss/D1/0"), Part("Dress").Worn());

        app.Tap(app.Find("1 (2)/Pet").ToScreen());
        Assert.Equal(["1", "3"], StoredSkins());
        // With doll 2 gone, doll 3 has moved to index 1 in the store, and her page must still lead
        // to her.
        app.Tap(app.Find("1 (3)/ExtraItems").ToScreen());
        Assert.Equal(("3", "1"), (Wears("skin"), Wears("Dress")));
        app.Tap(app.Find("1 (3)/Pet").ToScreen());
        Assert.Equal(["1"], StoredSkins());
        Assert.Single(app.Find("Pages").Children);

        var pages = app.Find<LoadSaveDolls>();
        pages.LoadSaveDoll();
        Assert.Equal(("1", false), (pages.Parent[0].Worn()?.Name, pages.Node[0].Active));
    }

    [Fact]
    public void TheLoadersShowTheFirstDollOrAllOfThemAndLeaveAnEmptyStoreAlone()
    {
        using var app = App.WithScene(stage => stage.DressableDoll());
        var holder = Scenes.Stage.Child("Holder");
        var placeholder = holder.Child("Placeholder");
        var loader = holder.Add(new RandomDresses { Parent = app.Find("Charecter"), saveDoll = Wardrobe.Store });
        loader.LoadSaveDolls();
        Assert.Equal(("1", true), (Wears("skin"), placeholder.Active));

        Wardrobe.Store.doll.AddRange(Enumerable.Range(2, 3).Select(DollWithSkin));
        loader.LoadSaveDolls();
        Assert.Equal(("2", null, false), (Wears("skin"), Wears("Socks"), placeholder.Active));

        loader.LoadSaveDolls1();
        // Skips the placeholder, which stays in the holder but is inactive.
        Assert.Equal(
            [("1 (1)", "2", false), ("1 (2)", "3", false), ("1 (3)", "4", false)],
            holder.Children.Skip(1).Select(copy => (copy.Name, copy[0].Worn()!.Name, copy.Find("Socks")!.Active)));
    }

    // The last two children serve as the edit area and the delete area.
    private static Node PageDoll(Node stage)
    {
        var doll = stage.Child("Doll").Hide().AsShownDoll();
        foreach (var (area, edit) in new[] { (doll[14], true), (doll[15], false) })
        {
            // The two areas are 0.1 apart with a radius of 0.01, so they do not overlap.
            area.LocalPosition = new(0, edit ? 0.05f : -0.05f);
            area.Add(new CircleCollider { Radius = 0.01f });
            area.Add(new EditOrDelete { saveDoll = Wardrobe.Store, edit = edit });
        }

        return doll;
    }
}
