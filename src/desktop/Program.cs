using Quillory.Desktop;
using Quillory.Shell;

try
{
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
