using DressUp;
using Quillory.Shell;

namespace Quillory.Tests.Game.Dressup;

/// <summary>Ways into the dress-up game, and what the doll there has on.</summary>
internal static class DressingRoom
{
    public static DressUp_SceneManager Room => DressUp_SceneManager.instance!;

    /// <summary>In the play scene, with every list loaded and ads ready.</summary>
    public static App Enter(LaunchOptions? options = null)
    {
        var app = Launch.At(Games.DressUp, options);
        app.StartDoll();
        app.Find("Random");
        return app;
    }

    public static App EnterAtPhoto(LaunchOptions? options = null)
    {
        var app = Enter(options);
        app.Choose("Skin", "2");
        app.StepToPhoto();
        return app;
    }

    public static void StepToPhoto(this App app)
    {
        while (Room.currentIndex < Room.uiButtonClicks.Length - 1)
        {
            app.NextStep();
        }

        app.FramePhoto();
    }

    public static Node Part(string name) => Scenes.Find("Charecter")!.Find(name)!;

    /// <summary>The name of the item that shows on a part.</summary>
    public static string? Wears(string part) => Part(part).Active ? Part(part).Worn()?.Name : null;

    public static bool ShowsLock(this Node item) => item[1].Active;

    /// <summary>A saved doll that is told from others by her skin.</summary>
    public static Doll DollWithSkin(int skin) =>
        new() { DollComplete = [$"{skin}", "1", "1", "2", null, "1", null, "0", null, null, null, null, null, "1"] };

    public static List<string?> StoredSkins() => Wardrobe.Store.doll.ConvertAll(doll => doll.DollComplete[0]);
}
