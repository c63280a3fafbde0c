namespace Quillory.Desktop;

/// <summary>The ways the window can be asked to draw.</summary>
internal enum Drawing
{
    /// <summary>OpenGL where a graphics driver serves it, the processor where OpenGL would itself run on the processor.</summary>
    Automatic,
    OpenGl,
    Software,
}

/// <summary>
/// Chooses how the window draws. OpenGL that runs on the processor does the same work as Skia drawing straight into
/// the window's pixels, and more: its driver held 85 MB more, woke threads of its own for every frame shown, and cost
/// six times as much of the processor in a drag and more than twice as much at rest. So OpenGL is not used where its
/// renderer says that it is one of those, and kept where a graphics driver serves. The user's own choice, in the
/// environment, stands.
/// </summary>
internal static class DrawingChoice
{
    public const string Setting = "QUILLORY_DRAWING";

    // What the renderers that run on the processor call themselves: Mesa's (also beneath zink on lavapipe), Windows'
    // built-in OpenGL and its basic display driver, and macOS's.
    private static readonly string[] ProcessorRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "swrast", "GDI Generic", "Basic Render Driver", "Apple Software Renderer"];

    /// <summary>
    /// Where a Linux computer shows its graphics devices: with none of them, Mesa has no driver but one that runs on the
    /// processor. Asking a copy of the program which renderer it is cost the first picture 40 ms.
    /// </summary>
    internal static IReadOnlyList<string> GraphicsDevices { get; set; } = ["/dev/dri", "/dev/nvidia0"];

    /// <summary>Whether OpenGL may have a graphics driver behind it, or could only run on the processor.</summary>
    public static bool MayHaveGraphicsDriver => !OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists);

    /// <summary>What the user asked for in the environment.</summary>
    public static Drawing Wanted() => Wanted(Environment.GetEnvironmentVariable(Setting));

    /// <summary>Whether the renderer must be asked for before the window can choose.</summary>
    public static bool MustAsk => Wanted() == Drawing.Automatic && MayHaveGraphicsDriver;

    /// <summary>What the user asked for: "opengl", "software", or anything else for the automatic choice.</summary>
    public static Drawing Wanted(string? setting) => setting?.Trim().ToLowerInvariant() switch
    {
        "opengl" => Drawing.OpenGl,
        "software" => Drawing.Software,
        _ => Drawing.Automatic,
    };

    /// <summary>Whether an OpenGL renderer, by the name it gives, draws on the processor.</summary>
    public static bool RunsOnProcessor(string? renderer) =>
        renderer is not null && ProcessorRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether to draw with an OpenGL context that has opened with this renderer, or close it.</summary>
    public static bool KeepsOpenGl(Drawing wanted, string? renderer) =>
        wanted == Drawing.OpenGl || (wanted == Drawing.Automatic && !RunsOnProcessor(renderer));
}
