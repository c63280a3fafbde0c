/*
 * Takes one gallery picture through being left, resumed, finished and started over, then reveals
 * the special one. It relies on progress saved between visits, and each return to the gallery
 * waits for a picture on the easel before going on.
 */
using Quillory.Hueloom;

namespace Quillory.Workbench;

/// <summary>Leaves a gallery picture half done, resumes and finishes it, starts it over, and uncovers the special picture.</summary>
public sealed class GalleryPlayer : IPlayer
{
    private static readonly string FreePicture = $"Content/{GalleryHelper.FreePicture + 1}";

    public string Game => "gallery";

    /// <summary>
    /// The gallery is reached from inside the coloring game, so it shares that tile.
    /// </summary>
    public string Tile => "coloring";

    public void Play(App app)
    {
        app.ReachEasel();
        app.Tap("Gallery");
        Look(app, "gallery");
        // An earlier run may have left the picture completed; a tap would then bring the retry
        // offer instead of opening it.
        if (new GalleryRecord(GalleryHelper.FreePicture).IsCompleted)
        {
            StartOver(app);
        }

        var areas = app.TapToNextPicture(FreePicture).paintAreas;
        Look(app, "gallery picture");
        // With 7 areas this finishes areas until the index is 3, and the next one is then left at
        // about 0.4 painted.
        while (areas.index < areas.PaintAreas.Length / 2)
        {
            app.FinishArea();
        }

        app.Rub(upTo: 0.4f);
        app.Shot("half done");
        app.TapToNextPicture("Back");
        Look(app, "gallery with progress");

        app.TapToNextPicture(FreePicture);
        Look(app, "resumed");
        app.FinishPicture();
        app.TapToNextPicture("Next");
        Look(app, "gallery with a finished picture");

        StartOver(app);
        app.TapToNextPicture(FreePicture);
        Look(app, "started over");
        app.FinishArea();
        app.TapToNextPicture("Back");

        app.TapToNextPicture("Special");
        app.Wait(1.6);
        Look(app, "special offer");
        app.Tap("Start");
        app.Reveal();
        app.TapToNextPicture("Next");
        app.GoHome();
    }

    private static void StartOver(App app)
    {
        // Needs a completed picture. Retry leaves the gallery open, so the caller taps the picture
        // again to open it.
        app.Tap(FreePicture);
        Look(app, "retry offer");
        app.Tap("Retry");
    }

    private static void Look(App app, string step)
    {
        app.Wait(0.7);
        app.Shot(step);
    }
}
