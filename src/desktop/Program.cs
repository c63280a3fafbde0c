/*
 * Answers as the OpenGL probe or runs the game, and exits with 1 when a StartupException stops it,
 * otherwise 0.
 */
using Quillory.Desktop;
using Quillory.Shell;

try
{
    // Matches only as the sole argument, before Options.Parse sees it.
    if (args is [OpenGlProbe.Option])
    {
        OpenGlProbe.Answer();
        return 0;
    }

    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
    }
    else
    {
        DesktopApp.Run(options, QuilloryApp.Define);
    }

    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"quillory: {failure.Message}");
    return 1;
}
