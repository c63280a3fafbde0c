/*
 * Filters lines in Write, then passes them through WriteAlways to the console, when verbose, and
 * to each sink in the order added.
 */
namespace Quillory.Engine;

/// <summary>Hands the lines of one launch to its sinks.</summary>
internal sealed class Logger(bool verbose)
{
    private readonly List<ILogSink> sinks = [];

    public bool Enabled { get => field || verbose; set; } = true;

    public static string Describe(Exception exception) => $"EXCEPTION {exception}";

    public void Add(ILogSink sink)
    {
        lock (sinks)
        {
            sinks.Add(sink);
        }
    }

    public void Write(LogLevel level, string line)
    {
        if (Enabled || level == LogLevel.Exception)
        {
            WriteAlways(level, line);
        }
    }

    public void WriteAlways(LogLevel level, string line)
    {
        // Add takes the same lock, so no other thread can change the list during the loop, and
        // sinks get lines one at a time.
        lock (sinks)
        {
            if (verbose)
            {
                Console.WriteLine(line);
            }

            foreach (var sink in sinks)
            {
                sink.Write(level, line);
            }
        }
    }
}
