/*
 * Starts the coloring game from a chosen saved state and gives tests short ways to reach its
 * managers, undo a stroke and read what is on screen. Open comes first, as the other members look
 * into the running game.
 */
using Quillory.Hueloom;
using Quillory.Shell;

namespace Quillory.Tests.Game.Coloring;

/// <summary>Opens the game as an earlier run left it, and looks at it.</summary>
internal static class ColoringPlay
{
    public static LevelManager Level => LevelManager.Instance;

    public static UIManager Hub => UIManager.Instance;

    public static PaintColors Painting => Level.paintColors;

    public static DrawOutline Tracing => Level.currentCharacter!.outlines!;

    public static App Open(int position = 0, Action? prepare = null)
    {
        var app = Launch.At(Games.Coloring, new()
        {
            Prepare = () =>
            {
                // Position 1 also stores shown level 2; zero leaves the saved values untouched.
                // The caller's prepare runs afterwards and can override both.
                if (position > 0)
                {
                    (Saved.Position, Saved.ShownLevel) = (position, position + 1);
                }

                prepare?.Invoke();
            },
        });
        app.WaitForPicture();
        return app;
    }

    public static void Undo(this App app)
    {
        // The tap has to wait until canUndo reads false.
        app.WaitUntil("undo to be allowed", () => !Hub.canUndo);
        app.Tap("Undo");
        app.Wait(0.6);
    }

    public static List<string> Steps(this App app) => app.ReportedSteps("MainGame", "Tintora");

    public static bool Shows(this App app, string text) => app.All<Text>().Exists(label => label.Value == text);
}
