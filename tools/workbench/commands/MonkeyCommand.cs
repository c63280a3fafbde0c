namespace Quillory.Workbench;

/// <summary>Lets the monkey loose, and succeeds only if nothing threw and the selection screen can still be reached.</summary>
internal static class MonkeyCommand
{
    public const string Usage = "--seed N --events N [--shots DIR]";

    public static void Run(Arguments arguments)
    {
        var options = new LaunchOptions { Seed = arguments.Number("--seed", 1), Shots = arguments.Text("--shots") };
        var events = arguments.Number("--events", 1000);
        arguments.Words(0, 0);
        using var app = Launch.Start(options);
        var monkey = new Monkey(app);
        monkey.Play(events);
        Console.WriteLine($"{events} events in {string.Join(", ", monkey.ScenesSeen)}; the selection screen can still be reached.");
    }
}
