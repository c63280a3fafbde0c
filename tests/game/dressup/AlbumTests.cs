/*
 * Checks the doll album: deleting, turning pages, rebuilding a stored doll, and the touch gate
 * around the settings. The album tests put dolls straight into Wardrobe.Store before opening the
 * gallery, because the pages are built from that store. They then compare three things that must
 * agree: the stored dolls, the doll in the middle of the screen and the marked page.
 */
using DressUp;
using Quillory.Shell;
using static Quillory.Tests.Game.Dressup.DressingRoom;

namespace Quillory.Tests.Game.Dressup;

public sealed class AlbumTests
{
    [Fact]
    public void DeletingTheMiddleDollLeavesTheOtherTwoAndTheLastLeavesTheEmptyPage()
    {
        using var app = InAlbumOfThree();
        Assert.False(app.Sees("No dolls yet"));
        app.Tap("Next page");
        app.Wait(1);
        app.Tap("Delete doll");
        app.Step(8);
        // A second tap on the same spot, eight steps after the first, must not delete another
        // doll.
        app.Tap(app.Pointer);
        app.Wait(1);
        Assert.Equal(["1", "3"], StoredSkins());
        // The third doll moves up from index 2 to 1. With its old index, the next delete would aim
        // past the end of the list.
        Assert.Equal([(0, "1"), (1, "3")], app.All<Character>().Select(doll => (doll.dollIndex, doll.characterParts[0].Sprite!.Name)));
        Assert.Equal(("3", 1), (SkinInView(app), MarkedPage(app)));

        app.Tap("Delete doll");
        app.Wait(1);
        Assert.Equal(["1"], StoredSkins());
        Assert.Equal(("1", 0), (SkinInView(app), MarkedPage(app)));
        app.Tap("Delete doll");
        app.Wait(1);
        Assert.True(app.Sees("No dolls yet"));
    }

    /// <summary>
    /// Speed decides the first case: 250 turns the page at 1800 but springs back at 400. A slow
    /// drag of 750 passes the halfway point and turns it, and a flick backwards on the first page
    /// has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(-250, 1800, 1)]
    [InlineData(-250, 400, 0)]
    [InlineData(-750, 400, 1)]
    [InlineData(250, 1800, 0)]
    public void AFlickTurnsOnePageAndASlowDragSettlesOnTheNearest(float distance, float speed, int page)
    {
        using var app = InAlbumOfThree();
        app.Drag(new Vector2(800, 1000), new Vector2(800 + distance, 1000), speed);
        app.Wait(1.2);
        Assert.Equal(($"{page + 1}", page), (SkinInView(app), MarkedPage(app)));
    }

    [Fact]
    public void ADollWithWingsKeepsHerClothesEvenIfTheAlbumWasClosedHalfBuilt()
    {
        using var app = Launch.At(Games.DressUp);
        // Each place in the list belongs to one kind of part, and null means not worn. The eight
        // filled places match the eight names expected below.
        Wardrobe.Store.doll.Add(new() { DollComplete = ["1", "1", "1", "1", null, null, "2", "4", null, null, "1", null, null, "3"] });
        app.Tap("Gallery");
        // Closing straight after opening interrupts the building of the pages. The second visit
        // must still show one complete doll.
        app.Tap("Album/Close");
        app.Tap("Gallery");
        app.WaitForAlbum();

        var shown = Assert.Single(app.All<Character>()).characterParts.Where(part => part is { Node.Active: true, Sprite: not null });
        Assert.Equal(["skin", "eyes", "lips", "hair", "Dress2", "Socks", "wings", "Background"], shown.Select(part => part.Node.Name));
    }

    [Fact]
    public void TheTouchGateOpensAgainHoweverTheSettingsAreLeft()
    {
        using var app = Launch.At(Games.DressUp);
        app.Tap("UI/Settings");
        Assert.False(Utility.canTouch);
        app.Tap("Close");
        Assert.True(Utility.canTouch);

        app.Tap("Play");
        // Here the settings are never closed, because the scene started by Play replaces them. The
        // new scene has to open the gate itself.
        app.Tap("UI/Settings");
        Assert.False(Utility.canTouch);
        app.WaitForScene(DressUp_SceneManager.SceneName);
        Assert.True(Utility.canTouch);
    }

    private static App InAlbumOfThree()
    {
        var app = Launch.At(Games.DressUp);
        Wardrobe.Store.doll.AddRange(Enumerable.Range(1, 3).Select(DollWithSkin));
        app.Tap("Gallery");
        app.WaitForAlbum();
        return app;
    }

    /// <summary>
    /// The doll in view is the one within a pixel of the screen's centre, so pages must have come
    /// to rest. Single fails if none or two qualify.
    /// </summary>
    private static string SkinInView(App app) =>
        app.All<Character>().Single(doll => Math.Abs(doll.Node.ToScreen().X - Screen.Center.X) < 1).characterParts[0].Sprite!.Name;

    private static int MarkedPage(App app) => app.Find("Page marks").Children
        .Single(mark => mark.Require<Image>().Sprite == app.Find<ScrollSnapRect>().selectedPage).SiblingIndex;
}
