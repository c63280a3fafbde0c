/*
 * Plays nail art from the choice of skin and nail shape, through five painted and decorated
 * fingers, to the ring, the bracelet and the photo. Each round of the loop in Play waits for an
 * open finger, paints it, adds what its look asks for and taps Done, which leads on to the next
 * finger. The stages are public and can be called one by one, but each starts from the screen that
 * the one before it leaves.
 */
namespace Quillory.Workbench;

/// <summary>Plays nail art, and gives every finger a look of its own.</summary>
public sealed class NailsPlayer : IPlayer
{
    /// <summary>
    /// One look a finger, in the order in which they are played; a null gem or sticker means that
    /// Decorate returns without touching anything.
    /// </summary>
    private static readonly (string Tab, string Paint, string? Gem, string? Sticker)[] Looks =
    [
        ("colors", "1 (1)", "diamond", null),
        ("patterns", "rainbow", null, "cat"),
        ("colors", "1 (8)", "ruby", "daisy"),
        ("patterns", "night", null, null),
        ("colors", "1 (11)", null, "strawberry"),
    ];

    public string Game => "nails";

    public void Play(App app)
    {
        ChooseHand(app);
        foreach (var (tab, paint, gem, sticker) in Looks)
        {
            PaintNail(app, tab, paint);
            Decorate(app, "gems", gem);
            Decorate(app, "stickers", sticker);
            app.Tap("Done");
            app.Wait(0.4);
            app.Shot("zooming out");
        }

        Finish(app);
        app.WaitForWin();
        app.GoHome();
    }

    public static void ChooseHand(App app)
    {
        app.TapCell("Skins", "Skin 3");
        app.Tap("Skins/Tick");
        app.TapCell("Shapes", "almond");
        app.Wait(0.3);
        app.Shot("shape");
        app.Tap("Shapes/Tick");
    }

    /// <summary>Waits until a finger is open, and returns its nail.</summary>
    public static Node OpenNail(App app) => app.Find("Working finger")[0];

    /// <returns>The seconds of scribbling until the done tick came.</returns>
    public static double PaintNail(App app, string tab, string paint)
    {
        var nail = OpenNail(app);
        app.Shot("bare nail");
        app.Tap($"Tabs/{tab}");
        app.Tap(paint);
        var area = SalonGestures.OnScreen(nail.Require<Image>());
        // With no tool the bare pointer scribbles, and it stops as soon as the Done tick is seen,
        // wherever it is on the nail.
        var seconds = app.Scribble(null, () => area, () => app.Sees("Done"));
        // A second pass, not counted in the seconds, covers the nail from end to end. Even strokes
        // aim at 2% of the width and odd ones at 98%, while the height goes from 0 to 14/14 in
        // fifteen points.
        app.DragThrough(Enumerable.Range(0, 15).Select(stroke => area.PointAt(new(stroke % 2 == 0 ? 0.02f : 0.98f, stroke / 14f))));
        app.Shot("painted nail");
        return seconds;
    }

    /// <summary>Places a decoration, moves it a little, turns it and enlarges it.</summary>
    public static void Decorate(App app, string tab, string? decoration)
    {
        if (decoration is null)
        {
            return;
        }

        app.Tap($"Tabs/{tab}");
        app.Tap($"Cells/{decoration}");
        // The target is static and shared, so it is read only after the cell has been tapped.
        var placed = App.Aim(RotateWithSlider.targetObject!);
        app.Drag(placed, placed + new Vector2(15, 30));
        // The goal is measured from the slider and not from its knob, so it does not depend on
        // where the knob starts.
        app.Drag(App.Aim(app.Find("turn/Knob")), App.Aim(app.Find("turn")) + new Vector2(0, 90));
        app.Drag(App.Aim(app.Find("size/Knob")), App.Aim(app.Find("size")) + new Vector2(0, 150));
        app.Shot(tab);
    }

    public static void Finish(App app)
    {
        OnToTheRings(app);
        ChooseJewels(app);
        TakePhoto(app);
    }

    public static void OnToTheRings(App app)
    {
        app.Find("On to the rings");
        app.Shot("all nails");
        app.Tap("On to the rings/Tick");
    }

    public static void ChooseJewels(App app)
    {
        app.TapCell("Rings", "heart");
        app.Tap("Rings/Tick");
        // The pearls may lie outside the visible part of the list, so they are scrolled into view
        // before the tap.
        app.ScrollTo(app.Find("Content/pearls"));
        app.Tap("Content/pearls");
        app.Wait(1);
        app.Shot("bracelet");
    }

    public static void TakePhoto(App app)
    {
        app.Tap("Bracelets/Tick");
        app.Wait(1.2);
        app.Shot("viewfinder");
        app.DoubleTap(app.Find("Photo"));
        app.Shot("flash");
    }
}
