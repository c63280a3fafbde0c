/*
 * Runs the game as a separate process and checks it from outside: by its picture, its log and
 * saved files, its error output and its exit code. What the gate looks like and where to click are
 * first worked out headless; then WindowedGame starts the program, clicks and compares. The
 * process runs at its own pace, so the tests move on by WaitUntil, and a game that got going is
 * ended by a terminate signal before its saved files are checked. Games started through the same
 * window share a data folder, which the second-copy and second-launch checks depend on.
 */
using System.Diagnostics;
using static Quillory.Tests.Desktop.WindowedGame;

namespace Quillory.Tests.Desktop;

/// <summary>The real program in a real window, on an X server of the test's own.</summary>
public sealed class ExecutableTests : IDisposable
{
    // Lines that the home and the selection screen log as they open.
    private const string HomeLine = "Application.targetFrameRate";
    private const string SelectionLine = "Tamsor : ";

    private readonly WindowedGame window = new();

    public static bool OnLinux => OperatingSystem.IsLinux();

    public void Dispose() => window.Dispose();

    /// <summary>
    /// The second value is a regular expression for what follows "Drawing with" in the output; an
    /// empty one accepts any way of drawing.
    /// </summary>
    [Theory(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(OnLinux))]
    [InlineData(WithOpenGl, @"software at \d+ Hz: OpenGL would draw on the processor")] // Here OpenGL runs on the processor.
    [InlineData("QUILLORY_DRAWING=opengl", "OpenGL, shown in parts")]
    [InlineData("QUILLORY_DRAWING=software", "software")]
    [InlineData("SDL_OPENGL_LIBRARY=/no/such/library", "software")]
    [InlineData("LIBGL_DRIVERS_PATH=/no/such/drivers", "")] // Newer libraries bring their own driver, so either may draw.
    public async Task AClickChangesThePictureAndIsSavedWhenTheGameIsStopped(string setting, string drawing)
    {
        var (gate, accept) = TheGateHeadless();
        window.OpenDisplay();
        var game = window.StartGame(setting, "--verbose");
        // Reading starts at once, so that verbose output cannot fill the pipe and stall the game;
        // the text is awaited after the game has left.
        var console = game.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        WaitUntil("the window to show the privacy gate", () => window.LikenessTo(gate) > 0.9);

        window.Click(accept);
        WaitUntil("the gate to go", () => window.LikenessTo(gate) < 0.5);

        AssertRefuses(window.StartGame(), "another copy is already running");
        Posix.Signal(game, Posix.Terminate);
        WaitUntil("the game to leave", () => game.HasExited);

        Assert.Equal(0, game.ExitCode);
        // Passes over lines that begin with "libGL " or "libEGL ", as the graphics libraries' own
        // messages do, and fails on any other line with text.
        Assert.DoesNotMatch("(?m)^(?!libE?GL ).+", game.StandardError.ReadToEnd());
        Assert.Matches("\"VGPrefs_PrivacyPolicy\": ?1", File.ReadAllText(window.Folder["data/preferences.json"]));
        Assert.Matches($"Drawing with {drawing}", await console);
        Assert.DoesNotContain("EXCEPTION", File.ReadAllText(window.Folder["data/log.txt"]));
    }

    [Fact(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(OnLinux))]
    public void AFirstLaunchGoesFromTheGateThroughHomeToTheSelectionAndASecondSkipsTheGate()
    {
        var (gate, accept) = TheGateHeadless();
        var play = HeadlessPointOf("Play", app => app.Tap("Accept"));
        window.OpenDisplay();
        var game = window.StartGame(WithOpenGl, "--verbose");
        WaitUntil("the window to show the privacy gate", () => window.LikenessTo(gate) > 0.9);
        window.Click(accept);
        WaitUntil("the home screen", () => window.TimesLogged(HomeLine) == 1);
        Thread.Sleep(1000); // The line is written as the home screen starts; let it draw and settle.
        window.Click(play);
        WaitUntil("the selection screen", () => window.TimesLogged(SelectionLine) == 1);
        Quit(game);

        var likeness = 0.0;
        // The predicate runs at each poll, so likeness ends as the closest the window was seen to
        // come to the gate. The log still holds the first launch's home line, hence two.
        Quit(window.StartGame(WithOpenGl, "--verbose"), () =>
        {
            likeness = Math.Max(likeness, window.LikenessTo(gate));
            return window.TimesLogged(HomeLine) == 2;
        });
        Assert.InRange(likeness, 0, 0.5);
        // One line for both launches together: the second must not report the gate again.
        Assert.Single(
            File.ReadLines(window.Folder["data/analytics.jsonl"]),
            line => line.Contains("appmetrica") && line.Contains("\"PrivacyPolicy\":\"Show\""));
        Assert.DoesNotContain("EXCEPTION", File.ReadAllText(window.Folder["data/log.txt"]));
    }

    [Fact(Skip = "Other systems always have a display.", SkipUnless = nameof(OnLinux))]
    public void WithoutADisplayItSaysSo() => AssertRefuses(window.StartGame(), "cannot open a window");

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
        // Empty output also splits into one string, but that string does not contain the reason.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }
}
