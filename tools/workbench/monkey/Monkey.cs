using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>A small child with a bad connection: taps, drags, waits, network drops and relaunches, all drawn from the seed.</summary>
public sealed class Monkey
{
    // Every so often it must find its way out, which checks for dead ends and spreads its visits over the games.
    private const int EventsPerVisit = 120;
    private const int EventsPerLook = 10;

    private readonly App app;
    private readonly Random dice;
    private readonly (int Weight, Action Act)[] habits;

    public Monkey(App app)
    {
        this.app = app;
        dice = new Random(app.Options.Seed);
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
            (8, DropNetwork),
            (8, LookAway),
            (4, app.Relaunch),
        ];
    }

    public SortedSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);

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

        WayOut.ReachSelection(app);
    }

    private void Act(int number)
    {
        if (number % EventsPerVisit == EventsPerVisit / 6 && Games.All.Count > 0)
        {
            WayOut.ReachSelection(app);
            app.Interruptions.Add(Interruptions.SitThroughAd);
            app.Open(Games.All[dice.Next(Games.All.Count)]);
            app.Interruptions.Clear();
        }

        var roll = dice.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
        ScenesSeen.Add(Scenes.Active.Name);
        if (number % EventsPerLook == 0)
        {
            // Drawing can throw too, and a headless run draws only when asked.
            app.Screenshot(scale: 0.1f);
            app.Shot($"event {number}");
        }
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

    private void DropNetwork()
    {
        ServiceAnswers.Write(ServiceAnswers.Offline);
        for (var taps = dice.Next(1, 8); taps > 0; taps--)
        {
            app.Tap(Something());
            app.Wait(0.5);
        }

        ServiceAnswers.Write(ServiceAnswers.Usual);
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
