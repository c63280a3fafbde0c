using DressUp;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>The moves of the dress-up game, for its player and its tests.</summary>
public static class DressUpMoves
{
    /// <summary>From the boutique into the dressing room, until the wardrobe is there.</summary>
    public static void StartDoll(this App app)
    {
        app.Tap("Play");
        app.WaitForWardrobe();
    }

    public static void WaitForWardrobe(this App app)
    {
        app.WaitForScene(DressUp_SceneManager.SceneName);
        app.Find("Wardrobe");
        app.Wait(1.1);
    }

    public static Node Item(this App app, string holder, string item) => app.Find($"Lists/{holder}/Content/{item}");

    /// <summary>Taps an item of the list that is showing, scrolling to it if need be.</summary>
    public static void Choose(this App app, string holder, string item)
    {
        app.ScrollTo(app.Item(holder, item));
        app.Tap(app.Item(holder, item));
    }

    public static void OpenTab(this App app, string holder)
    {
        var tab = app.Find($"Tabs/Content/{holder}");
        app.ScrollTo(tab);
        app.Tap(tab);
        app.Wait(0.6);
    }

    public static void NextStep(this App app)
    {
        app.Tap("Next step");
        app.Wait(0.6);
    }

    /// <summary>On the last step: zooms out to the framed doll.</summary>
    public static void FramePhoto(this App app)
    {
        app.Tap("Tick");
        app.Wait(1.2);
        app.Shot("framed");
    }

    public static void WaitForAlbum(this App app)
    {
        app.WaitForScene(SceneNames.DollSelection);
        app.Find("Album");
        app.Wait(1.6);
    }
}
