using Quillory.Tests.Engine.Storage;
using System.Diagnostics;
using Quillory.Desktop;

namespace Quillory.Tests.Desktop;

/// <summary>The real program in a real window, on an X server of the test's own.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const string WithOpenGl = "SDL_OPENGL_LIBRARY=libGL.so.1";

    // Lines that the home and the selection screen log as they open.
    private const string HomeLine = "Application.targetFrameRate";
    private const string SelectionLine = "Tamsor : ";

    // Wider than the game, so that the click has to find its way past a side bar.
    private static readonly WindowSize Window = new(500, 640);

    private readonly ScratchFolder folder = new();
    private readonly List<Process> started = [];
    private VirtualDisplay? display;

    public static bool OnLinux => OperatingSystem.IsLinux();

    public void Dispose()
    {
        started.ForEach(process => process.Kill());
        display?.Dispose();
        folder.Dispose();
    }

    [Theory(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(OnLinux))]
    [InlineData(WithOpenGl, "OpenGL")]
    [InlineData("SDL_OPENGL_LIBRARY=/no/such/library", "software")]
    [InlineData("LIBGL_DRIVERS_PATH=/no/such/drivers", "")] // Newer libraries bring their own driver, so either may draw.
    public async Task AClickChangesThePictureAndIsSavedWhenTheGameIsStopped(string setting, string drawing)
    {
        var (gate, accept) = TheGateHeadless();
        display = new VirtualDisplay(Window.Width, Window.Height, folder.Root);
        var game = StartGame(setting, "--verbose");
        var console = game.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        WaitUntil("the window to show the privacy gate", () => LikenessTo(gate) > 0.9);

        Click(accept);
        WaitUntil("the gate to go", () => LikenessTo(gate) < 0.5);

        AssertRefuses(StartGame(), "another copy is already running");
        Posix.Signal(game, Posix.Terminate);
        WaitUntil("the game to leave", () => game.HasExited);

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotMatch("(?m)^(?!libE?GL ).+", game.StandardError.ReadToEnd());
        Assert.Matches("\"VGPrefs_PrivacyPolicy\": ?1", File.ReadAllText(folder["data/preferences.json"]));
        Assert.Contains($"Drawing with {drawing}", await console);
        Assert.DoesNotContain("EXCEPTION", File.ReadAllText(folder["data/log.txt"]));
    }

    [Fact(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(OnLinux))]
    public void AFirstLaunchGoesFromTheGateThroughHomeToTheSelectionAndASecondSkipsTheGate()
    {
        var (gate, accept) = TheGateHeadless();
        var play = HeadlessPointOf("Play", app => app.Tap("Accept"));
        display = new VirtualDisplay(Window.Width, Window.Height, folder.Root);
        var game = StartGame(WithOpenGl, "--verbose");
        WaitUntil("the window to show the privacy gate", () => LikenessTo(gate) > 0.9);
        Click(accept);
        WaitUntil("the home screen", () => TimesLogged(HomeLine) == 1);
        Thread.Sleep(1000); // The line is written as the home screen starts; let it draw and settle.
        Click(play);
        WaitUntil("the selection screen", () => TimesLogged(SelectionLine) == 1);
        Quit(game);

        var likeness = 0.0;
        Quit(StartGame(WithOpenGl, "--verbose"), () =>
        {
            likeness = Math.Max(likeness, LikenessTo(gate));
            return TimesLogged(HomeLine) == 2;
        });
        Assert.InRange(likeness, 0, 0.5);
        Assert.Single(
            File.ReadLines(folder["data/analytics.jsonl"]),
            line => line.Contains("appmetrica") && line.Contains("\"PrivacyPolicy\":\"Show\""));
        Assert.DoesNotContain("EXCEPTION", File.ReadAllText(folder["data/log.txt"]));
    }

    [Fact(Skip = "Other systems always have a display.", SkipUnless = nameof(OnLinux))]
    public void WithoutADisplayItSaysSo() => AssertRefuses(StartGame(), "cannot open a window");

    private static (Texture Picture, Vector2 Accept) TheGateHeadless()
    {
        using var app = Launch.Start();
        app.Wait(1);
        return (app.Screenshot(Window.Picture.Height / Screen.Height), PointInWindow(app, "Accept"));
    }

    /// <summary>Where a button shows in the window, found in a headless launch after some steps.</summary>
    private static Vector2 HeadlessPointOf(string button, Action<App> steps)
    {
        using var app = Launch.Start();
        steps(app);
        return PointInWindow(app, button);
    }

    private static Vector2 PointInWindow(App app, string button)
    {
        var share = App.Aim(app.Find(button)) / Screen.Size;
        return Window.Picture.PointAt(new(share.X, 1 - share.Y));
    }

    private void Click(Vector2 point) => Start("xdotool", "mousemove", $"{point.X:0}", $"{point.Y:0}", "click", "1").WaitForExit();

    private int TimesLogged(string text) =>
        File.Exists(folder["data/log.txt"]) ? File.ReadLines(folder["data/log.txt"]).Count(line => line.Contains(text)) : 0;

    /// <summary>Waits for a running game to get somewhere, then stops it as a user would.</summary>
    private static void Quit(Process game, Func<bool>? arrived = null)
    {
        if (arrived is not null)
        {
            WaitUntil("the game to arrive", arrived);
        }

        Posix.Signal(game, Posix.Terminate);
        WaitUntil("the game to leave", () => game.HasExited);
        Assert.Equal(0, game.ExitCode);
    }

    private static void AssertRefuses(Process game, string reason)
    {
        WaitUntil("the game to give up", () => game.HasExited);
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private static void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), $"Waited a minute for {what}.");
        }
    }

    /// <summary>The share of the pixels between the side bars that look like those of a picture.</summary>
    private double LikenessTo(Texture picture)
    {
        // The server's screen file ends with the rows of pixels, top row first, as blue, green, red and a spare byte.
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        return picture.Pixels.Index().Average(pixel =>
        {
            var (row, column) = Math.DivRem(pixel.Index, picture.Width);
            var at = file.Length + (4 * ((int)Window.Picture.Min.X + column - ((row + 1) * Window.Width)));
            var (_, color) = pixel;
            return Math.Abs(file[at] - color.B) + Math.Abs(file[at + 1] - color.G) + Math.Abs(file[at + 2] - color.R) < 20 ? 1 : 0;
        });
    }

    private Process StartGame(string setting = WithOpenGl, params string[] options) => Start("env",
    [
        setting, "dotnet", Path.Combine(AppContext.BaseDirectory, "quillory.dll"),
        "--data-dir", folder["data"], "--size", $"{Window.Width}x{Window.Height}", .. options,
    ]);

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;

        // Keeps the game off the desktop and the loudspeakers of whoever runs the tests.
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
