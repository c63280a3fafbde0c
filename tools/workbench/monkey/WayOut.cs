using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>Gets from any screen to the selection screen by tapping what can be reached, without a relaunch.</summary>
public static class WayOut
{
    private const int MostTries = 120;

    /// <summary>The names of the buttons that lead outward, the most direct first.</summary>
    private static readonly string[] Exits = ["Home", "Close", "Accept", "Back", "Play"];

    public static void ReachSelection(App app)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            app.Wait(0.5);
            if (IsThere(app))
            {
                return;
            }

            // When the usual exits have not helped for a while, any button is worth a try.
            var buttons = app.All<Button>().Select(button => button.Node).Where(App.CanTap).ToList();
            var exit = Exits.Select(name => buttons.Find(button => button.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
                .FirstOrDefault(button => button is not null);
            if ((exit is null || tries > MostTries / 2) && buttons.Count > 0)
            {
                exit = buttons[tries % buttons.Count];
            }

            if (exit is not null)
            {
                app.Tap(App.Aim(exit));
            }
        }

        app.Shot("dead end");
        throw new PlayException($"The selection screen cannot be reached from \"{Scenes.Active.Name}\".");
    }

    private static bool IsThere(App app) => Scenes.Active.Name == SceneNames.Selection && !Scenes.IsLeaving && Time.Scale > 0
        && app.Runtime.Takeover is not { ActiveInHierarchy: true } && Ui.HitAt(Screen.Center)?.GetInParents<ScrollView>() is not null;
}
