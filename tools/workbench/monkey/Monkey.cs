using Monetization.Runtime.RemoteConfig;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>A small child with a bad connection: taps, drags, waits, network drops and relaunches, all drawn from the seed.</summary>
public sealed class Monkey
{
    // Every so often it must find its way out, which checks for dead ends and spreads its visits over the games.
    private const int EventsPerVisit = 120;
    private const int EventsPerLook = 10;
    private const int LongestHelpSeconds = 180;

    private readonly App app;
    private readonly Random dice;
    private readonly Weather weather;
    private readonly Queue<IPlayer> round = [];
    private readonly (int Weight, Action Act)[] habits;

    public Monkey(App app)
    {
        this.app = app;
        dice = new Random(app.Options.Seed);
        weather = new Weather(dice);
        weather.ChangeRemoteSettings();
        app.Interruptions.Clear();
        habits =
        [
            (250, () => app.Tap(Anywhere())),
            (230, () => app.Tap(Something())),
            (60, DoubleTap),
            (90, () => app.Drag(Anywhere(), Anywhere(), speed: dice.Next(1500, 6000))),
            (170, Scribble),
            (40, () => app.Hold(Something(), dice.NextDouble() * 2)),
            (20, () => app.Scroll(Anywhere(), dice.Next(-4, 5))),
            (120, () => app.Wait(dice.NextDouble() * 3)),
            (8, () => weather.IsOnline = false),
            (8, weather.ChangeAds),
            (8, LookAway),
            (4, Relaunch),
        ];
    }

    /// <summary>So many events take it to every game.</summary>
    public static int EventsPerRound => Players.All().Count * EventsPerVisit;

    public SortedSet<string> GamesSeen { get; } = new(StringComparer.Ordinal);

    public int EventsWithNewPlacement { get; private set; }

    public int EventsWithFailingAds { get; private set; }

    public int EventsOffline { get; private set; }

    public void Play(int events)
    {
        for (var done = 0; done < events; done++)
        {
            try
            {
                Act(done);
            }
            catch (PlayException failure)
            {
                var when = $"Event {done} of seed {app.Options.Seed}, in \"{Scenes.Active.Name}\"";
                throw new PlayException($"{when}: {failure.Message}", failure);
            }
        }

        FindWayOut();
    }

    private void Act(int number)
    {
        if (number % EventsPerVisit == EventsPerVisit / 6)
        {
            VisitNextGame();
        }

        if (!weather.IsOnline && dice.Next(8) == 0)
        {
            weather.IsOnline = true;
        }

        var roll = dice.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
        Tally();
        if (number % EventsPerLook == 0)
        {
            // Drawing can throw too, and a headless run draws only when asked.
            app.Screenshot(scale: 0.1f);
            app.Shot($"event {number}");
        }
    }

    private void Tally()
    {
        if (Games.Current is { } game)
        {
            GamesSeen.Add(game.Id);
        }

        EventsWithNewPlacement += RemoteConfigManager.Configuration.Ads_Placement_New ? 1 : 0;
        EventsWithFailingAds += weather.AdsFail ? 1 : 0;
        EventsOffline += weather.IsOnline ? 0 : 1;
    }

    // The offline panels cannot be left, by design. Ads that fail must not keep anybody in.
    private void FindWayOut()
    {
        weather.IsOnline = true;
        WayOut.ReachSelection(app);
    }

    private void VisitNextGame()
    {
        if (round.Count == 0)
        {
            Players.All().OrderBy(_ => dice.Next()).ToList().ForEach(round.Enqueue);
        }

        FindWayOut();
        weather.Clear();
        var player = round.Dequeue();
        app.Interruptions.AddRange(Interruptions.All);
        app.Open(Games.WithId(player.Tile)!);
        Tally();
        if (dice.Next(2) == 0)
        {
            GetHelp(player);
        }

        app.Interruptions.Clear();
        weather.ChangeAds();
    }

    /// <summary>A grown-up plays for a while first, since chance alone never reaches the late steps of a game.</summary>
    private void GetHelp(IPlayer player)
    {
        try
        {
            // Most games take well under a minute, so short spells are the likelier ones.
            if (player.PlayFor(app, LongestHelpSeconds * Math.Pow(dice.NextDouble(), 2.5)))
            {
                app.Open(Games.WithId(player.Tile)!);
            }
        }
        catch (PlayException stuck) when (stuck.InnerException is null)
        {
            // Nothing threw in the game: the script was waiting for something like an ad that is not back yet.
        }
    }

    private void Relaunch()
    {
        weather.ChangeRemoteSettings();
        app.Relaunch();
    }

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>A button or a thing that can be touched. Home buttons mostly escape it, or no game would get far.</summary>
    private Vector2 Something()
    {
        var mayLeave = dice.Next(12) == 0;
        List<Vector2> spots =
        [
            .. app.All<Button>().Select(button => button.Node)
                .Where(node => (mayLeave || node.Name != "Home") && App.CanTap(node)).Select(App.Aim),
            .. app.All<Collider>().Select(collider => Camera.Main.WorldToScreen(collider.Bounds.Center))
                .Where(new Rect(default, Screen.Size).Contains),
        ];
        return spots.Count == 0 ? Anywhere() : spots[dice.Next(spots.Count)];
    }

    private void DoubleTap()
    {
        var spot = Something();
        app.Tap(spot);
        app.Step(dice.Next(10));
        app.Tap(spot);
    }

    private void Scribble()
    {
        var around = dice.Next(2) == 0 ? Something() : Screen.Center;
        var strokes = Enumerable.Range(0, dice.Next(1, 14)).Select(_ => around + ((Anywhere() - Screen.Center) * 0.4f));
        app.DragThrough([Something(), .. strokes, around], speed: 3000);
    }

    /// <summary>The window loses focus and is minimised in the middle of a touch.</summary>
    private void LookAway()
    {
        app.Press(Something());
        app.Runtime.SetFocused(false);
        app.Runtime.SetPaused(true);
        app.Runtime.SetPaused(false);
        app.Runtime.SetFocused(true);
        app.Release();
    }
}
