/*
 * Plays the nail game in a simulated app: a hand and a nail shape are chosen, five nails are
 * painted and decorated, then come the rings, the bracelets and the photo. NailsPlayer carries out
 * the ordinary steps, and each test adds the taps, waits or early exits that it is about. The last
 * tests build small scenes of their own for the menu actions and the camera zoom. Several checks
 * depend on order, since places, sprites and pixels have to be recorded before the action that
 * hides or changes them.
 */
using Quillory.Shell;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

public class NailArtTests
{
    /// <summary>
    /// One look for each of the five fingers, used in the order in which the nails open. Color is
    /// what the bottle of that name must leave on the nail, so the two have to be changed together.
    /// </summary>
    private static readonly (string Bottle, string Color, string Gem, string Sticker)[] Looks =
    [
        ("1 (1)", "#EE3F5E", "diamond", "cat"), ("1 (5)", "#FFD23D", "ruby", "bow"), ("1 (7)", "#2DB876", "topaz", "star"),
        ("1 (9)", "#6EC3FF", "emerald", "daisy"), ("1 (12)", "#54307A", "flower", "ladybird"),
    ];

    /// <summary>A spot of a nail that the gem and the sticker leave uncovered.</summary>
    private static readonly Vector2 NearTheTip = new(0, 250);

    [Fact]
    public void WhileTheHandFetchesItsNewSkinTheTickStepsAsideAndThenComesBackWithTheHint()
    {
        using var app = At(Games.Nails);
        var tick = app.Find("Skins/Tick");
        // Taken while the tick is still there, because the test later taps this same spot when the
        // tick is hidden.
        var place = TickPlace(app);
        var hint = MainHint();
        var skin = app.Find("Skins").Subtree().First(node => node.Name == "Skin 3")[0].Require<Image>().Sprite;

        app.TapCell("Skins", "Skin 3");
        app.Wait(0.5);
        Assert.Equal((false, false), (tick.ActiveInHierarchy, hint.Node.Active));
        app.Tap(place);
        Assert.Equal((true, false), (app.Sees("Skins"), app.Sees("Shapes")));

        // The clock starts after the half-second wait above, so the tick stays away for more than
        // 1.7 s after the skin was tapped.
        var chosenAt = app.Host.Now;
        app.WaitUntil("the tick to come back", () => App.CanTap(tick));
        Assert.True(app.Host.Now - chosenAt > 1.2, "The tick came back before the hand did.");
        Assert.True(hint.Node.Active);
        app.Tap(place);
        app.Find("Shapes");
        Assert.Equal(skin, app.Find<NailGame_Manager>().hand.Require<Image>().Sprite);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void EveryNailKeepsItsOwnPaintAndDecorationsIntoTheFrame(bool newPlacement, int seed)
    {
        using var app = At(Games.Nails, newPlacement, seed);
        var game = app.Find<NailGame_Manager>();
        var places = game.hand.Children.ToDictionary(child => child, child => child.LocalPosition);
        var tickPlace = TickPlace(app);
        NailsPlayer.ChooseHand(app);
        List<Node> opened = [];
        foreach (var (bottle, _, gem, sticker) in Looks)
        {
            opened.Add(NailsPlayer.OpenNail(app));
            NailsPlayer.PaintNail(app, "colors", bottle);
            NailsPlayer.Decorate(app, "gems", gem);
            NailsPlayer.Decorate(app, "stickers", sticker);
            // The second tap lands while the nail is closing and must neither skip a finger nor
            // undo the first.
            app.DoubleTap(app.Find("Done"));
        }

        NailsPlayer.OnToTheRings(app);
        var ringTick = app.Find("Rings/Tick");
        app.WaitUntil("the rings' tick", () => App.CanTap(ringTick));
        // The ticks share one place on the screen, so nothing may lie over it here. HitAt can give
        // null, and Assert.True fails on that too.
        Assert.True(Ui.HitAt(tickPlace)?.IsInside(ringTick), "A tap where the tick always is does not reach the rings' tick.");
        NailsPlayer.ChooseJewels(app);
        foreach (var cell in app.Find("Bracelets/Tray/View/Content").Children)
        {
            var (left, right) = (cell.ToScreen(cell.Rect.Min), cell.ToScreen(cell.Rect.Max));
            Assert.True(left.X >= 0 && right.X <= Screen.Width, $"The {cell.Name} bracelet is cut off at the edge.");
        }

        NailsPlayer.TakePhoto(app);
        while (!app.Sees("Win panel"))
        {
            // Checked frame by frame, since a hand that vanished for a moment would be back by the
            // time the panel is up. An ad break is the one time when it may be hidden.
            Assert.True(game.hand.ActiveInHierarchy || AdsHelper.instance.IsOnBreak, "The hand left its cushion before the panel opened.");
            app.Step();
        }

        Assert.True(game.hand.IsInside(app.Find("Work")), "The panel opened with an empty frame.");
        app.WaitForWin();

        // The confetti has to settle before colours can be read off the screen.
        app.Wait(9);
        Assert.True(game.hand.IsInside(app.Find("Work")));
        Assert.Equal(places.Keys, game.hand.Children);
        // Zip pairs the nails, in the order they were opened, with the looks they were given, so
        // paint or a decoration that ended up on another finger is noticed.
        foreach (var (nail, (_, color, gem, sticker)) in opened.Zip(Looks))
        {
            Assert.True(Vector2.Distance(places[nail], nail.LocalPosition) < 0.5f, $"{nail} is out of place.");
            Assert.True(LipArtTests.IsNear(Color.Hex(color), app.ColorAt(nail.ToScreen(NearTheTip))), $"{nail} lost its paint.");
            var placed = nail.Find("Decorations/Sticker")!;
            Assert.Equal((gem, sticker), (Shown(nail.Find("Decorations/Gem")!), Shown(placed)));
            Assert.True(Math.Abs(placed.LocalRotation) > 1 && placed.Scale.X > 1.6f, $"The {sticker} on {nail} was not turned and enlarged.");
        }

        Assert.Equal(("heart", "pearls"), (Shown(app.Find("Extras/Ring")), Shown(app.Find("Extras/Bracelet"))));
        Assert.Equal(["Start", .. Activities(5), "Complete"], app.ReportedSteps("MainGame", "NailArt"));
        Assert.Single(app.EventNames(), "NailArt_Complete");

        app.Tap("Retry");
        app.Find("Skins");
        // The paint colour is static and outlives the scene, so a new game has to set it back to
        // white.
        Assert.Equal((5, Color.White), (app.Find<NailGame_Manager>().fingerList.Count, Paint.color));
    }

    [Fact]
    public void TheHandShowsTheDoneTickAndReturnsToItWhenTheChildStopsButNotWhileSheStillPaints()
    {
        using var app = At(Games.Nails);
        NailsPlayer.ChooseHand(app);
        var hint = MainHint();
        var nail = NailsPlayer.OpenNail(app);
        app.Tap("Tabs/colors");
        app.Tap("1 (4)");
        var area = SalonGestures.OnScreen(nail.Require<Image>());
        app.Scribble(null, () => area, () => app.Sees("Done"));
        var done = app.Find("Done");
        app.WaitUntil("the hand on the done tick", () => hint.Tip.Opacity > 0.9f && Vector2.Distance(hint.Tip.ToScreen(), App.Aim(done)) < 60);

        // A long stroke that still adds paint, while the hand waits aside.
        var strokes = Enumerable.Range(0, 40).Select(stroke => area.PointAt(new(stroke % 2 == 0 ? 0.1f : 0.9f, 0.05f + (stroke * 0.9f / 39))));
        var paint = app.Find<NailGame_Manager>().currentPaint!;
        var (before, painted) = (app.Host.Now, paint.GetProgress01());
        // The forty points zigzag between 10% and 90% of the nail's width while climbing from 5%
        // to 95% of its height, so that the stroke keeps reaching bare nail.
        app.DragThrough(strokes, speed: 700);
        // Guards the check that follows: the stroke must outlast the stall time and add more than
        // a tenth of the progress, or a hidden hand would prove nothing.
        Assert.True(app.Host.Now - before > HintHand.StallSeconds && paint.GetProgress01() > painted + 0.1f);
        app.Wait(2);
        Assert.True(hint.Tip.Opacity < 0.1f, "The hand came back while the child was still painting.");

        var stoppedAt = app.Host.Now;
        app.WaitUntil("the hand to come back", () => hint.Tip.Opacity > 0.9f, timeout: 8);
        // Two seconds had already passed since the stroke when the clock was started, so the hand
        // stays away for over five seconds in all.
        Assert.True(app.Host.Now - stoppedAt > 3);
        Assert.True(Vector2.Distance(hint.Tip.ToScreen(), App.Aim(done)) < 60);
    }

    [Fact]
    public void AFingerTappedFirstTakesThePlaceOfTheAutomaticOneAndEachOpensOnce()
    {
        using var app = At(Games.Nails);
        NailsPlayer.ChooseHand(app);
        var tapped = app.Find<NailGame_Manager>().fingerList[1];
        app.Tap(tapped);

        List<Node> opened = [];
        while (opened.Count < 5)
        {
            opened.Add(NailsPlayer.OpenNail(app));
            NailsPlayer.PaintNail(app, "patterns", "dots");
            app.Tap("Done");
        }

        app.Find("On to the rings");
        // The tapped finger must be the first one opened, and five different nails out of five
        // openings mean that none came up twice.
        Assert.Same(tapped, opened[0]);
        Assert.Equal(5, opened.Distinct().Count());
    }

    [Fact]
    public void PaintSurvivesTheDecorationTabsAndTheEraserBringsTheBareNailBack()
    {
        using var app = At(Games.Nails);
        NailsPlayer.ChooseHand(app);
        var paint = NailsPlayer.OpenNail(app)[NailClick.PaintChild];
        Assert.False(app.Sees("Done"));
        NailsPlayer.PaintNail(app, "patterns", "melon");
        // Kept as pixels, because the comparison after the visit to the sticker tab has to be
        // exact and a lost or repainted spot would show.
        var painted = Pixels(paint);

        NailsPlayer.Decorate(app, "stickers", "cat");
        app.Tap("Tabs/colors");
        Assert.Equal(painted, Pixels(paint));

        NailsPlayer.PaintNail(app, "colors", "Eraser");
        // A likeness of exactly 1 to the plain shape means that no trace of the pattern is left,
        // not just that most of it is gone.
        Assert.Equal(1, LipArtTests.Likeness(paint, "nails/shapes/almond#nail"));
    }

    [Fact]
    public void ADecorationStaysOnItsNailAndIsOutOfReachOfTheNextFingersSliders()
    {
        using var app = At(Games.Nails);
        NailsPlayer.ChooseHand(app);
        var nail = NailsPlayer.OpenNail(app);
        NailsPlayer.PaintNail(app, "colors", "1 (2)");
        NailsPlayer.Decorate(app, "gems", "ruby");
        var gem = nail.Find("Decorations/Gem")!;

        var cut = gem.Parent!.Require<SortingGroup>();
        Assert.Null(cut.Stencil);

        app.Drag(App.Aim(gem), new(1070, 1100));
        SlideBothKnobsUp(app);
        // The drag aims far past the nail, yet the gem stops with its right edge on the nail's.
        // 180 and 2 are what the sliders give at their upper ends.
        Assert.Equal((nail.Rect.Max.X, 180, 2), (gem.LocalPosition.X + gem.Rect.Max.X, gem.LocalRotation, gem.Scale.X));
        // The stencil was null while the gem lay within the nail and is set now that the enlarged
        // gem has been pushed to the edge.
        Assert.NotNull(cut.Stencil);

        // Lowers the gem to half size before the nail is closed. The next finger's sliders are
        // then pushed to the top, so a gem still tied to them would end at 2 instead of 0.5.
        app.Drag(App.Aim(app.Find("size/Knob")), new(960, 900));
        app.Tap("Done");
        NailsPlayer.OpenNail(app);
        app.Tap("Tabs/gems");
        SlideBothKnobsUp(app);
        Assert.Equal(0.5f, gem.Scale.X);
    }

    [Fact]
    public void DoubleTapsSkipNoStepAndLeavingWithAFingerOpenLeavesNothingBehind()
    {
        using var app = At(Games.Nails);
        // Both ticks lie in the same place, so the second tap could reach the shape step's tick
        // and skip that step.
        app.DoubleTap(app.Find("Skins/Tick"));
        app.Wait(1);
        Assert.True(app.Sees("Shapes"));
        app.DoubleTap(app.Find("Shapes/Tick"));

        // The hand is still zooming, so there is no nail to put the gem on.
        app.Tap("Tabs/gems");
        app.Tap(App.Aim(app.Find("Cells/ruby")));
        NailsPlayer.PaintNail(app, "colors", "1 (3)");
        app.GoHome();

        app.Open(Games.Nails);
        NailsPlayer.ChooseHand(app);
        // The nail was painted before leaving, so a likeness of 1 shows that the new game starts
        // with bare nails.
        Assert.Equal(1, LipArtTests.Likeness(NailsPlayer.OpenNail(app)[NailClick.PaintChild], "nails/shapes/almond#nail"));
        // Both visits report two activities, as a finger that was opened but not finished adds
        // none.
        Assert.Equal(["Start", .. Activities(2), "Home", "Start", .. Activities(2)], app.ReportedSteps("MainGame", "NailArt"));
    }

    [Fact]
    public void TheMenuActionsToggleTheirSwitchesAndLeadToTheSelectionScreen()
    {
        using var app = At(Games.Nails);
        var menu = Scenes.Stage.Canvas("Menu", order: 10);
        menu.Add<AudioSource>();
        var actions = menu.Add<NailGame.ScroolingControllerWork>();
        // Adding the delegates makes one tap run both actions in turn, and the cast gives the
        // compiler a delegate type to combine. Both flip at each tap, so the ads setting turns on
        // as the sound goes off.
        var toggle = menu.Button("Toggle", "ui/button-round", actions.PersonalizedAds + (Action)actions.Sound).Node;
        var (on, off) = (toggle.Child("On"), toggle.Child("Off"));
        menu.Button("Leave", "ui/button-round", actions.Home, new(300, 0));

        app.Tap(toggle);
        Assert.Equal((1, 0, false, true), (Prefs.GetInt("PersonalAds"), Audio.Volume, on.Active, off.Active));
        app.Tap(toggle);
        Assert.Equal((0, 1, true, false), (Prefs.GetInt("PersonalAds"), Audio.Volume, on.Active, off.Active));

        app.Tap("Leave");
        app.WaitForScene(SceneNames.Selection, timeout: 1.2);
    }

    [Fact]
    public void TheMenusCameraButtonFlashesAndThenGivesWayToTheNextMenu()
    {
        using var app = App.WithScene(stage =>
        {
            var ui = stage.Canvas("UI");
            ui.Box("white-effect").Add(new Animator(new Clip("SSEffect")));
            var camera = ui.Cover("Menu").Button("Camera", "ui/button-camera", null);
            var actions = camera.Node.Add(new NailGame.ScroolingControllerWork { commonObject = ui.Cover("Next menu").Hide() });
            // Set after the button exists, because the actions component is itself added to the
            // button's node.
            camera.Clicked = actions.CameraButton;
        });

        app.Tap("Camera");
        app.Wait(1.3);
        Assert.Equal(("SSEffect", false), (app.Find("white-effect").Require<Animator>().State, app.Sees("Next menu")));
        // The menus change places between 1.3 and 1.6 s after the tap, so these two checks bracket
        // the moment from both sides.
        app.Wait(0.3);
        Assert.Equal((false, true), (app.Sees("Menu"), app.Sees("Next menu")));
    }

    [Fact]
    public void ATapZoomsTheCameraToTheViewThatTheSceneSet()
    {
        using var app = App.WithScene(stage => stage.Canvas("UI")
            .Button("Finger", "ui/button-round", stage.Add(new TapFingerToZoom { pos = new(1, 2), ortho = 3 }).SetCamera));

        app.Tap("Finger");
        app.Wait(0.6);
        Assert.Equal(0, Vector2.Distance(new(1, 2), Camera.Main.View.Center), 0.001f);
        // ortho is half the height of the view, so 3 gives 6.
        Assert.Equal(6, Camera.Main.View.Height, 0.001f);
    }

    /// <summary>Where every step's tick sits, as the first step shows it.</summary>
    private static Vector2 TickPlace(App app)
    {
        var tick = app.Find("Skins/Tick");
        // The place is read once the tick can be tapped, so that callers get a spot where a tap
        // really reaches it.
        app.WaitUntil("the skin tick", () => App.CanTap(tick));
        return App.Aim(tick);
    }

    /// <summary>The scene's own hand, which leads from step to step.</summary>
    private static HintHand MainHint() =>
        Scenes.Stage.AllInChildren<HintHand>(includeInactive: true).Single(hand => hand.Node.Parent == Scenes.Stage);

    private static void SlideBothKnobsUp(App app)
    {
        // Both drags end at a height of 1700, which takes turn to 180 and size to 2 when a
        // decoration is there to follow them.
        app.Drag(App.Aim(app.Find("turn/Knob")), new(120, 1700));
        app.Drag(App.Aim(app.Find("size/Knob")), new(960, 1700));
    }

    private static Color32[] Pixels(Node paint) => paint.Require<SpriteRenderer>().Sprite!.ToTexture().Pixels;

    private static string Shown(Node picture) => picture.Require<Image>().Sprite!.Name;
}
