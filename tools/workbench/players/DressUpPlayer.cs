/*
 * Plays the dress-up game from the boutique to the album through the pointer moves in
 * DressUpMoves. Play runs them in a fixed order: dress, frame, decorate, capture, then look for
 * the doll in the album. The check compares two lists of sprite names, one read from the dressed
 * doll before the photo and one from each album doll, so both must name the slots in the same
 * order.
 */
using DressUp;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>Dresses a doll through every step, decorates and takes her photo, and looks her up in the album.</summary>
public sealed class DressUpPlayer : IPlayer
{
    // What to pick at each step; the hair is locked. Null keeps what she has on.
    private static readonly string?[] Look = ["3", "2", "2", "6", "4", "4", null, "1", "4", "2", "1", "2", "1", "2"];

    public string Game => "dressup";

    public void Play(App app)
    {
        app.Wait(1.6);
        app.Shot("boutique");
        app.StartDoll();
        DressThroughEveryStep(app);
        app.FramePhoto();
        Decorate(app);
        app.Tap("Screenshot");
        // Read before the capture, because the tap leads on to the album, where there is only the
        // saved doll to compare with.
        var photographed = WhatSheWears(app.Find<DressUp_SceneManager>().dresses);
        app.Tap("Capture");
        app.WaitForWin();
        app.Tap("Gallery");
        app.WaitForAlbum();
        app.WaitUntil("her in the album", () => app.All<Character>().Any(doll => Shown(doll).SequenceEqual(photographed)));
        app.Shot("album");
        app.Tap("Album/Close");
        app.GoHome();
    }

    /// <summary>The item in each slot, as the album names it.</summary>
    private static List<string> WhatSheWears(RandomDresses doll)
    {
        // A hidden part counts as null and so gets the name for an empty choice, like a part
        // without a sprite. The background is not among these children, so it is appended last.
        var parts = doll.Parent.Children.Take(Doll.BackgroundSlot).Select(part => part.ActiveInHierarchy ? part.Worn() : null);
        return [.. parts.Append(doll.bg?.Get<Image>()?.Sprite).Select(Named)];
    }

    private static IEnumerable<string> Shown(Character doll) => doll.characterParts.Take(Doll.SlotCount).Select(part => Named(part.Sprite));

    private static string Named(Sprite? sprite) => sprite?.Name ?? Doll.EmptyChoice;

    private static void DressThroughEveryStep(App app)
    {
        app.Shot("first step");
        foreach (var (step, category) in Wardrobe.Categories.Index())
        {
            if (Look[step] is { } item)
            {
                app.Choose(category.Holder, item);
            }

            app.Wait(0.9);
            app.Shot(category.Holder.ToLowerInvariant());
            // The last step has no next one: of 14 entries, index 13 stays put, and FramePhoto
            // goes on from there.
            if (step < Look.Length - 1)
            {
                app.NextStep();
            }
        }
    }

    private static void Decorate(App app)
    {
        app.Tap("Stickers");
        foreach (var sticker in new[] { "1", "2", "5" })
        {
            app.Choose("Items", sticker);
        }

        app.Choose("Items", "3");
        app.Wait(0.5);
        // The fourth sticker may ask for an ad first; if no offer shows, it is expected to appear
        // directly.
        if (app.Sees("Watch"))
        {
            app.Shot("sticker offer");
            app.Tap("Watch");
        }

        // Three free stickers and the unlocked one make 4; dropping one on the trash must bring
        // the count down to 3.
        app.WaitUntil("the unlocked sticker", () => app.All<DragObject>().Count == 4);
        app.Wait(0.5);

        var trash = App.Aim(app.Find(DragObject.TrashName));
        app.Press(App.Aim(app.All<DragObject>()[2].Node));
        app.MoveTo(trash + new Vector2(-200, 260));
        app.Shot("sticker over the trash");
        app.MoveTo(trash);
        app.Release();
        app.WaitUntil("the sticker to be gone", () => app.All<DragObject>().Count == 3);

        app.Tap("Tabs/Content/Pets");
        app.Choose("Pets", "1");
        app.Shot("pet");
        app.Tap("Done");
        app.Wait(0.5);
        app.Shot("decorated");
    }
}
