/*
 * Launches the app with a seed, sends the monkey through the asked number of events and prints the
 * tallies it kept. An exception from Play leaves Run before any line is printed.
 */
namespace Quillory.Workbench;

/// <summary>Lets the monkey loose, and succeeds only if nothing threw and the selection screen can still be reached.</summary>
internal static class MonkeyCommand
{
    public const string Usage = "--seed N --events N [--shots DIR]";

    public static void Run(Arguments arguments)
    {
        var options = new LaunchOptions { Seed = arguments.Number("--seed", 1), Shots = arguments.Text("--shots") };
        var events = arguments.Number("--events", 1000);
        // Both limits are zero, so a stray word or an unknown option fails here, before the app is
        // launched.
        arguments.Words(0, 0);
        using var app = Launch.Start(options);
        var monkey = new Monkey(app);
        monkey.Play(events);
        Console.WriteLine($"{events} events in {monkey.GamesSeen.Count} games ({string.Join(' ', monkey.GamesSeen)}).");
        Console.WriteLine($"{monkey.EventsWithNewPlacement} with the new ad placement, {monkey.EventsWithFailingAds} with failing ads, "
            + $"{monkey.EventsOffline} offline.");
        Console.WriteLine("Nothing threw, and the selection screen can still be reached.");
    }
}
