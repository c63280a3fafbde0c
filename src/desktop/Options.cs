/*
 * Turns the command line into a record that the launch reads its settings from. Parse takes
 * arguments off a queue from the left, and ValueOf takes an option's value off the same queue, so
 * a value is not read again as an option. The first bad argument ends parsing with a
 * StartupException, even after --help.
 */
namespace Quillory.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Quillory: fifteen little games for children.

        Usage: quillory [options]

          --data-dir DIR   keep progress, settings and the log in DIR
          --size WxH       open the window at this size, for example 720x1280
          --verbose        write the log to the console too
          --help           show this text
        """;

    public string DataDirectory { get; init; } = DataFolder.DefaultRoot;

    /// <summary>Null for a size that fits the display.</summary>
    public WindowSize? Size { get; init; }

    public bool Verbose { get; init; }

    public bool Help { get; init; }

    /// <exception cref="StartupException">An option is unknown, or its value is missing or malformed.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each case copies the record with one property changed, so the last of a repeated
            // option wins: --data-dir a --data-dir b keeps b.
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option, rest) },
                "--size" => options with { Size = WindowSize.Parse(ValueOf(option, rest)) },
                "--verbose" => options with { Verbose = true },
                "--help" => options with { Help = true },
                _ => throw new StartupException($"unknown option '{option}'; try --help"),
            };
        }

        return options;
    }

    /// <summary>
    /// A value starting with -- counts as missing, so --data-dir --verbose fails instead of using a
    /// folder named --verbose.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"{option} needs a value; try --help");
}
