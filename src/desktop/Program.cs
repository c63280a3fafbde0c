using Quillory.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
    }
    else
    {
        DesktopApp.Run(options, () => new AppDefinition([new Scene("Test", stage => stage.Sprite("Face", "lips/face"))]));
    }

    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"quillory: {failure.Message}");
    return 1;
}
