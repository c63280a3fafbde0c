/*
 * Plays pictures out of the gallery and checks that doing so leaves the run of levels where it
 * was. Tests enter through Open, which takes a saved position and a callback that sets up the
 * save, and then tap gallery buttons by path. Results are read from the save, the painted areas
 * and the active scene. Buttons are numbered from 1, as in Content/7, while the catalogue's
 * gallery list counts from 0. The special picture is handled apart, since it is revealed by
 * sweeping and not by colouring areas.
 */
using Quillory.Hueloom;
using static Quillory.Tests.Game.Coloring.ColoringPlay;

namespace Quillory.Tests.Game.Coloring;

public sealed class GalleryTests
{
    [Fact]
    public void ThePlayerGetsThroughTheGalleryWithoutMovingTheLevelOn()
    {
        using var app = Open();

        new GalleryPlayer().Play(app);

        var bunny = new GalleryRecord(7);
        Assert.Equal((false, true, 1), (bunny.IsCompleted, bunny.WasRetried, bunny.FilledAreas));
        // These are the values of an untouched save: position 0, shown to the player as level 1.
        Assert.Equal((0, 1), (Saved.Position, Saved.ShownLevel));
        Assert.DoesNotContain("Level_1_Complete", app.Steps());
    }

    [Fact]
    public void APictureLeftByTheHomeButtonResumesAfterARelaunchAndIsMarkedWhenFinished()
    {
        using var app = Open();
        app.Tap("Gallery");
        app.TapToNextPicture("Content/7");
        app.FinishArea();
        app.FinishArea();
        app.GoHome();

        app.Relaunch();
        app.ReachSelection();
        app.Open(Quillory.Shell.Games.Coloring);
        app.WaitForPicture();
        // Two of the five areas were finished before leaving, hence 40%.
        Assert.True(app.Shows("40%"));
        app.TapToNextPicture("Content/7");
        app.Wait(1);
        // The finished areas must come back in their right colours and the other three blank, so
        // the paint itself is restored and not just the percentage.
        Assert.Equal(
            [.. Painting.correctColors[..2], Color.White, Color.White, Color.White],
            Painting.PaintAreas.Select(area => area.paintableMeshTexture.PlainColor!.Value));

        app.FinishPicture();
        app.TapToNextPicture("Next");
        Assert.Equal((ColoringScenes.Levels, 1), (Scenes.Active.Name, Saved.ShownLevel));
        Assert.True(app.Sees("Content/7/Tick"));
    }

    [Fact]
    public void EveryButtonOpensItsOwnPictureAndEachCanBeFinished()
    {
        // The 900 coins pay for the pictures that position 14 has not opened. The closing check
        // expects 0 coins, so a change to the prices, or to which level opens which picture, needs
        // a new sum here.
        using var app = Open(position: 14, () => Saved.Coins = 900);
        app.Tap("Gallery");
        foreach (var (index, entry) in PictureCatalogue.Current.gallery.Index())
        {
            app.ScrollTo(app.Find($"Content/{index + 1}"));
            var areas = app.TapToNextPicture($"Content/{index + 1}").paintAreas.PaintAreas;
            // Comparing the names in order shows that the button opened its own picture and that
            // no area was lost or moved.
            Assert.Equal(PictureLibrary.Read(entry.picture).Areas.Select(area => area.Id), areas.Select(area => area.Node.Name));
            app.Wait(1);
            Assert.All(areas, area => Assert.True(IsInSight(area.Mesh.Bounds), $"{entry.picture} is cut off"));
            foreach (var area in areas)
            {
                app.Wait(1);
                // Checked before each area, not once per picture, so a view that shifts between
                // areas is caught too.
                Assert.True(FrameIsInSight(), $"the easel is cut off at {entry.picture}'s {area.Node.Name}");
                app.FinishArea();
            }

            app.FinishPicture();
            app.TapToNextPicture("Next");
        }

        Assert.Equal((0, 15), (Saved.Coins, Saved.ShownLevel));

        // With both corners in view the whole upright rectangle is in view.
        static bool IsInSight(Rect bounds) => Camera.Main.View.Contains(bounds.Min) && Camera.Main.View.Contains(bounds.Max);

        // Looks at the left and right edges only, so the easel may run past the top or bottom of
        // the view.
        static bool FrameIsInSight()
        {
            var (left, right) = (Scenes.Stage.Find("Easel/Left")!.Require<SpriteRenderer>(), Scenes.Stage.Find("Easel/Right")!.Require<SpriteRenderer>());
            return Camera.Main.View.Min.X <= left.Bounds.Min.X && right.Bounds.Max.X <= Camera.Main.View.Max.X;
        }
    }

    [Fact]
    public void APictureStaysShutUntilItsLevelIsPassedOrItsPriceIsPaid()
    {
        // At position 4 the first picture is open and the second still locked. With 299 coins, the
        // tap on picture 5 must neither open it nor take anything.
        using var app = Open(position: 4, () => Saved.Coins = 299);
        app.Tap("Gallery");
        app.Wait(0.5);
        Assert.True(App.CanTap(app.Find("Content/1")) && !App.CanTap(app.Find("Content/2")) && app.Sees("Content/2/Lock"));

        app.ScrollTo(app.Find("Content/5"));
        app.Tap("Content/5");
        app.Wait(0.5);

        Assert.Equal((ColoringScenes.Levels, 299), (Scenes.Active.Name, Saved.Coins));
    }

    [Fact]
    public void TheSpecialPictureCanBeTurnedDownAndItsRetryIsTheSpecialPictureAgain()
    {
        using var app = Open();
        app.Tap("Gallery");
        app.TapToNextPicture("Special");
        app.Tap("Close");
        app.WaitForWin();

        app.TapToNextPicture("Retry");
        app.Tap("Start");
        var wand = app.Find<PenDrawingWithCollider>();
        app.Wait(0.6);
        // A press that stays still must reveal nothing, so the total is 0 after a full second.
        app.Hold(Screen.Center, 1);
        Assert.Equal(0, wand.totalMask);

        // Going over the same ground again places nothing.
        app.DragThrough(Enumerable.Range(0, 12).Select(i => Screen.Center + new Vector2(i % 2 * 300, 0)), speed: 900);
        // The drag swings eleven times along the same 300 wide stretch. The lower bound proves
        // that moving does reveal, and the upper one that repeated passes do not add up.
        Assert.InRange(wand.totalMask, 2, 5);

        // A child who stops half way is shown the sweep again.
        var hand = app.Find<RevealHint>().Node.Parent!.Find("Hint hand")!.Require<Quillory.Shell.HintHand>();
        app.Wait(7);
        Assert.True(hand.Node.ActiveInHierarchy && hand.Tip.Opacity > 0.5f);
        app.Reveal();
        // With the mask gone the coloured sprite shows whole, including any spots the sweeping
        // missed.
        Assert.Equal(Masking.None, wand.coloredSprite.Masking);
    }
}
