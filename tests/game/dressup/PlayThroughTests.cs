/*
 * Plays the dress-up game in the running app, from the first choice to the photo, the album and
 * the way out. Most tests enter through DressingRoom, either at the first step or already at the
 * photo, then tap buttons by name and read the result from the scene, Wardrobe.Store, Prefs or the
 * log. A tap that follows another too soon is ignored, so waits stand between taps that must both
 * count. The photo crop test builds a bare scene instead.
 */
using DressUp;
using Quillory.Shell;
using static Quillory.Tests.Game.Dressup.DressingRoom;

namespace Quillory.Tests.Game.Dressup;

public sealed class PlayThroughTests
{
    [Fact]
    public void ThePlayerDressesADollAndFindsHerInTheAlbum()
    {
        using var app = Launch.At(Games.DressUp);
        new DressUpPlayer().Play(app);

        // The null is a slot with nothing chosen; the album shows item "0" there.
        string?[] look = ["3", "2", "2", "6", "4", "4", null, "1", "4", "2", "1", "2", "1", "2"];
        Assert.Equal(look, Assert.Single(Wardrobe.Store.doll).DollComplete);
        var activities = Enumerable.Range(1, 13).Select(step => $"Activity{step}");
        Assert.Equal(["Start", .. activities, "Complete"], app.ReportedSteps("MainGame", "DressUp"));
        Assert.Equal(1, Prefs.GetInt("RandomDoll"));
        Assert.Equal(["music/playroom"], Audio.Playing.Where(clip => clip.StartsWith("music/", StringComparison.Ordinal)));

        app.Open(Games.DressUp);
        app.Wait(1.6);
        Assert.False(app.Sees("Album"));
        app.Tap("Gallery");
        app.WaitForAlbum();
        var parts = app.Find<Character>().characterParts;
        Assert.Equal(look.Select(item => item ?? "0"), parts.Select(part => part.Sprite?.Name));
        // Hair has a second layer: slot 3 holds "6", so the child node must show sprite 6 from the
        // layer's own folder.
        Assert.Equal(Resources.Sprite("Anime Slicing/Hair/2/6"), parts[3].Node[0].Worn());
    }

    [Fact]
    public void TheAlbumsPhotoKeepsTheStickersAndThePetWhereTheyWereWhenItWasTaken()
    {
        using var app = EnterAtPhoto();
        app.Tap("Stickers");
        app.Choose("Items", "1");
        app.Choose("Items", "2");
        var moved = app.All<DragObject>()[1].Node;
        app.Drag(App.Aim(moved), App.Aim(moved) + new Vector2(-150, 420));
        app.OpenTab("Pets");
        app.Choose("Pets", "2");
        app.Drag(App.Aim(Part("Pet")), App.Aim(Part("Pet")) + new Vector2(500, -40));
        app.Tap("Done");
        // Read before the capture, as the reference for the album page: two stickers and the pet
        // make three entries.
        var photographed = Decorations(Scenes.Find("Charecter")!);

        app.Tap("Capture");
        app.WaitForWin();
        app.Tap("Gallery");
        app.WaitForAlbum();
        var album = app.Find<Character>();
        app.WaitUntil("her pet in the album", () => album.characterParts[0].Node.Parent!.Find("Pet")!.Worn() is not null);
        Assert.Equal(3, photographed.Count);
        Assert.Equal(photographed, Decorations(album.characterParts[0].Node.Parent!));
    }

    [Fact]
    public void StepsWaitForAChoiceIgnoreHastyTapsAndEndInTheTick()
    {
        using var app = Enter();
        Assert.False(app.Sees("Next step"));
        app.Choose("Skin", "2");
        app.Wait(0.6);

        // The second tap comes before the step has settled and is ignored, so the index is 1 and
        // not 2.
        app.Tap("Next step");
        app.Tap(app.Pointer);
        Assert.Equal(1, Room.currentIndex);
        app.Wait(0.6);
        app.Tap("Previous step");
        app.Wait(0.6);
        Assert.False(App.CanTap(Room.prevButton.Node));
        app.NextStep();
        // Going back reports nothing, but leaving the first step a second time reports Activity1
        // again.
        Assert.Equal(["Start", "Activity1", "Activity1"], app.ReportedSteps("MainGame", "DressUp"));

        while (Room.currentIndex < 13)
        {
            app.NextStep();
        }

        app.Wait(0.6);
        // Index 13 is the last step, where the tick takes the place of the next button. One step
        // back swaps them again and brings the camera to the view of category 12.
        Assert.Equal((false, true), (App.CanTap(Room.nextButton.Node), App.CanTap(Room.tickButton.Node)));
        app.Tap("Previous step");
        app.Wait(1.1);
        Assert.Equal((true, false), (App.CanTap(Room.nextButton.Node), App.CanTap(Room.tickButton.Node)));
        Assert.Equal(Wardrobe.Categories[12].View, (Camera.Main.Node.Position, Camera.Main.Size));
    }

    [Fact]
    public void ADoubleTapOnCaptureSavesOneDollAndEachWayOutKeepsOneTunePlaying()
    {
        // Starts with a CurrentDoll value in place, so that its absence after the capture means
        // the key was deleted.
        using var app = EnterAtPhoto(new() { Prepare = () => Prefs.SetInt("CurrentDoll", 99) });
        var face = app.ColorAt(Camera.Main.WorldToScreen(DollFigure.Origin));
        app.Tap("Capture");
        app.Tap(app.Pointer);
        app.WaitForWin();

        Assert.Equal(["2"], StoredSkins());
        Assert.False(Prefs.HasKey("CurrentDoll"));
        var photo = Room.targetImage.Sprite!.Texture!;
        // The colour seen on the screen before the capture must turn up at the matching point of
        // the photo, which would fail if the crop were shifted.
        Assert.Equal(face, photo[photo.Width / 2, (photo.Height / 2) + 366]);

        app.Tap("Retry");
        app.WaitForWardrobe();
        app.Choose("Skin", "4");
        app.StepToPhoto();
        app.Tap("Capture");
        app.WaitForWin();
        app.Tap("Card/Next");
        app.WaitForScene(SceneNames.DollSelection);
        Assert.Equal(["2", "4"], StoredSkins());
        Assert.Single(Audio.Playing, clip => clip.StartsWith("music/", StringComparison.Ordinal));
    }

    /// <summary>What a doll wears besides her parts, and where, rounded so that a page and the scene compare.</summary>
    private static List<(string?, float, float)> Decorations(Node doll) =>
        [.. doll.Find(UiButtonClicks2.StickerParent)!.Children.Append(doll.Find("Pet")!).Select(shown =>
            (shown.Worn()?.Name, MathF.Round(shown.LocalPosition.X, 3), MathF.Round(shown.LocalPosition.Y, 3)))];

    [Fact]
    public void WhenAnAdIsDueTheDollIsSavedAfterIt()
    {
        using var app = EnterAtPhoto(ServiceAnswers.Launching(ServiceAnswers.Remote("\"Ads_Placement_New\":true")));
        app.WaitUntil("an ad to be due", () => AdsHelper.instance.play_ad_Test, timeout: 300);
        // Without the automatic handler the ad stays open, which leaves time to see that nothing
        // is stored until it has been watched.
        app.Interruptions.Remove(Interruptions.SitThroughAd);
        app.Tap("Capture");
        app.Wait(2);
        Assert.Empty(Wardrobe.Store.doll);

        app.WatchAd();
        app.WaitForWin();
        Assert.Single(Wardrobe.Store.doll);
    }

    [Fact]
    public void TheFadeHolderVeilsTheSceneBeforeItsActionAndLeadsOnOrHome()
    {
        using var app = Enter();
        var (fade, firstRoom) = (UIManager.instance!, Room);
        Assert.Equal(0, fade.transitionImage.Alpha);
        fade.ShowTransition(fade.ReLoadScene);
        // After 0.9 s the veil is at least 0.9 opaque while the old room still stands; the reload
        // comes within the next 0.3 s.
        app.Wait(0.9);
        Assert.InRange(fade.transitionImage.Alpha, 0.9f, 1);
        Assert.Same(firstRoom, Room);
        app.Wait(0.3);
        Assert.NotSame(firstRoom, Room);

        var content = Scenes.Stage.Canvas("Canvas").Box("Content", new(0, 70));
        Room.BgSet(content);
        // BgSet changes x and leaves y at the 70 given above.
        Assert.Equal(new Vector2(1648, 70), content.AnchoredPosition);

        UIManager.instance!.MainMenu();
        app.WaitForScene(SceneNames.Selection);
    }

    /// <summary>
    /// The shift is in pixels, at 192 to a world unit. At 540 (2.8125 units) half of the 908
    /// columns are off the screen and 454 remain; at 3000 the frame is wholly outside and the width
    /// stops at 1, so there is still a sprite to show.
    /// </summary>
    [Theory]
    [InlineData(0, 908, 1388)]
    [InlineData(540, 454, 1388)]
    [InlineData(3000, 1, 1388)]
    public void ThePhotoIsThePartOfTheFrameThatIsOnScreen(float shift, int width, int height)
    {
        var game = new DressUp_SceneManager();
        using var app = App.WithScene(stage => game.targetImage = stage.Canvas("UI").Picture("Photo", null));
        game.Capture(Camera.Main, Scenes.Stage.Sprite("Frame", "dressup/photo-frame", new(shift / 192, 0)));
        Assert.Equal(new Vector2(width, height), game.targetImage.Sprite!.Size);
    }

    [Fact]
    public void TheScreenshotLeavesOutTheButtonsWhichComeBackEvenWhenItCannotBeWritten()
    {
        using var app = EnterAtPhoto();
        var buttons = new[] { "Capture", "Stickers", "Screenshot", "Pause/Home", "Banner ad" }.Select(name => app.Find(name)).ToList();
        var file = Path.Combine(DataFolder.Current.Cache, "shared img.png");
        app.Tap("Screenshot");

        var picture = Texture.Decode(File.ReadAllBytes(file))!;
        Assert.Equal(Screen.Size, picture.Size);
        // The camera's capture holds the scene without the interface, so equal pixels at a
        // button's centre mean that the button was hidden in the saved file.
        var scenery = Camera.Main.Capture();
        foreach (var at in buttons.Select(App.Aim))
        {
            Assert.Equal(scenery[(int)at.X, (int)at.Y], picture[(int)at.X, (int)at.Y]);
        }

        // A folder in the picture's place is set aside; a data folder removed while the game runs cannot be written.
        File.Delete(file);
        Directory.CreateDirectory(file);
        app.Wait(0.6);
        app.Tap("Screenshot");
        Assert.True(File.Exists(file) && Directory.Exists(file + ".damaged-1"));

        Directory.Delete(app.DataDirectory, recursive: true);
        app.Wait(0.6);
        app.Tap("Screenshot");
        Assert.Contains(app.LogLines, line => line.Contains("EXCEPTION", StringComparison.Ordinal));
        // The write has failed by now, yet the buttons must be back and take taps.
        Assert.All(buttons, button => Assert.True(App.CanTap(button)));
    }
}
