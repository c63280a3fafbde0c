/*
 * Picks a command by the first argument and runs it with the rest. The exit code tells a script
 * what happened: 0 for success, 1 for a missed budget or a failed play, 2 for wrong usage or a
 * failed startup.
 */
using Quillory.Desktop;

namespace Quillory.Workbench;

/// <summary>The developers' tool: scripted players, screenshots, the monkey and the benchmark.</summary>
internal static class Program
{
    private static readonly (string Name, string Usage, Action<Arguments> Run)[] Commands =
    [
        ("play", PlayCommand.Usage, PlayCommand.Run),
        ("open", "GAME [--data-dir DIR] [--size WxH]", OpenCommand.Run),
        ("sheet", "FOLDER OUT.png", SheetCommand.Run),
        ("monkey", MonkeyCommand.Usage, MonkeyCommand.Run),
        ("bench", "[GAME...] [--json] [--levels N|all] [--rounds N]", BenchCommand.Run),
    ];

    private static int Main(string[] args)
    {
        // Without a match Array.Find gives a default tuple, whose Run is null, so an unknown name
        // and an empty command line both end in the usage list.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()).Run is not { } run)
        {
            Console.WriteLine(string.Join('\n', Commands.Select(command => $"workbench {command.Name} {command.Usage}")));
            return args is ["--help"] ? 0 : 2;
        }

        try
        {
            run(new Arguments(args.Skip(1)));
            return 0;
        }
        catch (Exception usage) when (usage is UsageException or StartupException)
        {
            Console.Error.WriteLine(usage.Message);
            return 2;
        }
        catch (BudgetMissedException missed)
        {
            Console.Error.WriteLine(missed.Message);
            return 1;
        }
        catch (PlayException failure)
        {
            // Printed whole, with its stack trace, where the other failures show only their
            // message.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
