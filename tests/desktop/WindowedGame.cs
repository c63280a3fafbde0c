using System.Diagnostics;
using Quillory.Desktop;
using Quillory.Tests.Engine.Storage;

namespace Quillory.Tests.Desktop;

/// <summary>The real program in a real window, on an X server and in a scratch folder of its own.</summary>
public sealed class WindowedGame : IDisposable
{
    public const string WithOpenGl = "SDL_OPENGL_LIBRARY=libGL.so.1";

    // Wider than the game, so that the click has to find its way past a side bar.
    public static readonly WindowSize Window = new(500, 640);

    private readonly List<Process> started = [];
    private VirtualDisplay? display;

    public WindowedGame() => LogFile = Folder["data/log.txt"];

    public ScratchFolder Folder { get; } = new();

    /// <summary>Where the game's log is; a test that moves the data folder says where it went.</summary>
    public string LogFile { get; set; }

    public void Dispose()
    {
        started.ForEach(process => process.Kill());
        display?.Dispose();
        Folder.Dispose();
    }

    public void OpenDisplay() => display = new VirtualDisplay(Window.Width, Window.Height, Folder.Root);

    /// <summary>The privacy gate as the headless game draws it, and where its button shows in the window.</summary>
    public static (Texture Picture, Vector2 Accept) TheGateHeadless()
    {
        using var app = Launch.Start();
        app.Wait(1);
        return (app.Screenshot(Window.Picture.Height / Screen.Height), PointInWindow(app, "Accept"));
    }

    /// <summary>Where a button shows in the window, found in a headless launch after some steps.</summary>
    public static Vector2 HeadlessPointOf(string button, Action<App> steps)
    {
        using var app = Launch.Start();
        steps(app);
        return PointInWindow(app, button);
    }

    public static void WaitUntil(string what, Func<bool> condition, double seconds = 60)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(seconds), $"Waited {seconds} s for {what}.");
        }
    }

    public void Click(Vector2 point) => Start("xdotool", "mousemove", $"{point.X:0}", $"{point.Y:0}", "click", "1").WaitForExit();

    public int TimesLogged(string text) => LinesOf(LogFile).Count(line => line.Contains(text));

    /// <summary>The lines of a file of the data folder; none while it is missing or is not an ordinary file, so a pipe holds up no test.</summary>
    public static string[] LinesOf(string path)
    {
        try
        {
            return StoredText.Read(path, 64 << 20).Split('\n');
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return [];
        }
    }

    /// <summary>The share of the pixels between the side bars that look like those of a picture.</summary>
    public double LikenessTo(Texture picture)
    {
        // The server's screen file ends with the rows of pixels, top row first, as blue, green, red and a spare byte.
        var file = File.ReadAllBytes(Folder["Xvfb_screen0"]);
        return picture.Pixels.Index().Average(pixel =>
        {
            var (row, column) = Math.DivRem(pixel.Index, picture.Width);
            var at = file.Length + (4 * ((int)Window.Picture.Min.X + column - ((row + 1) * Window.Width)));
            var (_, color) = pixel;
            return Math.Abs(file[at] - color.B) + Math.Abs(file[at + 1] - color.G) + Math.Abs(file[at + 2] - color.R) < 20 ? 1 : 0;
        });
    }

    public Process StartGame(string setting = WithOpenGl, params string[] options) => Start("env",
    [
        setting, "dotnet", Path.Combine(AppContext.BaseDirectory, "quillory.dll"),
        "--data-dir", Folder["data"], "--size", $"{Window.Width}x{Window.Height}", .. options,
    ]);

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;

        // Keeps the game off the desktop and the loudspeakers of whoever runs the tests.
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        lock (started)
        {
            started.Add(Process.Start(start)!);
            return started[^1];
        }
    }

    private static Vector2 PointInWindow(App app, string button)
    {
        var share = App.Aim(app.Find(button)) / Screen.Size;
        return Window.Picture.PointAt(new(share.X, 1 - share.Y));
    }
}
