/*
 * Wins level after level by dragging a path for each walker and waiting until the level is
 * decided. SafePath takes its legs from MeadowMap, and DrawSafePath turns them into pointer
 * movement through the main camera. WinLevel stops at the win screen, so the caller chooses the
 * button that leads on.
 */
using DrawLine;

namespace Quillory.Workbench;

/// <summary>Plays the line-drawing puzzle: leads each prince past the wished-for gift and around all danger.</summary>
public sealed class LinesPlayer : IPlayer
{
    public string Game => "lines";

    public static void Draw(App app, IEnumerable<Vector2> worldPoints) =>
        app.DragThrough(worldPoints.Select(Camera.Main.WorldToScreen), 1200);

    public static void DrawSafePath(App app, PathDrawer walker) => Draw(app, SafePath(app, walker));

    public static List<Vector2> SafePath(App app, PathDrawer walker)
    {
        var map = new MeadowMap(GameManager.instance.currentLevel);
        var gifts = app.All<Gift>().Where(gift => gift.giftType == walker.targetPoint.gift).Select(gift => gift.Node.Position);
        Vector2[] stops = [walker.Node.Position, .. gifts, walker.targetPoint.Node.Position];
        // Pairs each stop with the following one: walker, gift and target give two legs, and
        // without a matching gift there is one. Route throws a PlayException when a leg has no
        // safe way.
        return [.. stops.Zip(stops.Skip(1), map.Route).SelectMany(leg => leg)];
    }

    public static void WinLevel(App app)
    {
        var manager = GameManager.instance;
        var name = $"level {manager.levelNumber + 1}";
        app.Wait(1.6);
        app.Shot(name);
        manager.currentLevel.players.ForEach(walker => DrawSafePath(app, walker));
        app.Wait(0.8);
        app.Shot($"{name} walking");
        app.WaitUntil($"the end of {name}", () => manager.IsDecided);
        app.Wait(0.7);
        app.Shot($"{name} arrived");
        app.WaitForWin();
    }

    public void Play(App app)
    {
        var levels = Math.Min(app.Options.Levels, app.Find<GameManager>().Levels.Length);
        for (var played = 1; played <= levels; played++)
        {
            WinLevel(app);
            // With three levels, this taps Next twice and then Home, which the wait for the
            // selection screen relies on.
            app.Tap(played < levels ? "Next" : "Home");
        }

        app.WaitForSelection();
    }
}
