using System.Diagnostics;
using System.Globalization;
using Quillory.Desktop;
using Quillory.Tests.Engine.Drawing;
using Quillory.Tests.Engine.Storage;
using Quillory.Workbench;

namespace Quillory.Tests.Desktop;

/// <summary>
/// A real window on an X server of the test's own, resized from outside as a desktop would, against a fresh window
/// opened at the new size, on each way the window can draw. Both play the same frames of the same scene.
/// </summary>
public sealed class ResizeTests : IDisposable
{
    // Room for each window where it opens and as it grows, with a corner outside them all for the pointer.
    private const int ScreenSide = 1400;

    private static readonly Sprite Tile = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-96 -96 192 192">
          <rect x="-96" y="-96" width="192" height="192" rx="40" fill="var(--paint, #F00)"/>
        </svg>
        """);

    private readonly ScratchFolder folder = new();
    private readonly VirtualDisplay? display;

    public ResizeTests()
    {
        if (OnLinux)
        {
            display = new VirtualDisplay(ScreenSide, ScreenSide, folder.Root);
            Posix.SetVariable("DISPLAY", display.Name);
            Posix.SetVariable("SDL_VIDEO_DRIVER", "x11");
            Start("xdotool", "mousemove", "0", "0");
        }
    }

    public static bool OnLinux => OperatingSystem.IsLinux();

    /// <summary>Each way of drawing, and what the window and the native libraries are told so that the window takes it.</summary>
    public static TheoryData<string, string, string, string> Cases()
    {
        var cases = new TheoryData<string, string, string, string>();
        foreach (var drawing in new[] { "OpenGL, shown in parts", "OpenGL", "software" })
        {
            // The first four keep the scale of the game; the others change it a little either way, and by nearly half.
            cases.Add(drawing, "still", "600x900", "900x900");
            cases.Add(drawing, "tween", "540x1100", "540x960");
            cases.Add(drawing, "drag", "600x900", "900x900");
            cases.Add(drawing, "paused", "540x1100", "540x960");
            cases.Add(drawing, "still", "540x960", "900x900");
            cases.Add(drawing, "still", "760x1350", "900x900");
            cases.Add(drawing, "tween", "760x1350", "540x960");
            cases.Add(drawing, "drag", "500x890", "540x960");
        }

        return cases;
    }

    public void Dispose()
    {
        DrawingChoice.GraphicsDevices = UsualGraphicsDevices;
        display?.Dispose();
        folder.Dispose();
    }

    [Theory(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(OnLinux))]
    [MemberData(nameof(Cases))]
    public void AResizedWindowShowsWhatAFreshOneOfThatSizeShows(string drawing, string situation, string from, string to)
    {
        var size = WindowSize.Parse(to);
        var resized = Play(drawing, situation, WindowSize.Parse(from), resizeTo: size);
        var fresh = Play(drawing, situation, size, resizeTo: null);
        var another = Play(drawing, situation, size, resizeTo: null);

        // Once it has stood, the resized window has its art as a fresh one does, outlines and all.
        var (differing, betweenFresh) = (Differing(resized, fresh), Differing(another, fresh));
        Assert.True(
            differing <= betweenFresh,
            $"{differing} of {resized.Length} pixels of the resized window differ from a fresh one, and {betweenFresh} between two fresh ones");
    }

    private static int Differing(uint[] one, uint[] other) => one.Zip(other).Count(pair => Distance(pair.First, pair.Second) > 24);

    /// <summary>Plays the scene in a new window, and answers what the window shows at the end.</summary>
    private uint[] Play(string drawing, string situation, WindowSize open, WindowSize? resizeTo)
    {
        Choose(drawing);
        using var window = new GameWindow(open) { VerticalSync = false };
        Assert.Equal(drawing, window.Description);
        using var app = App.WithScene(Build, new LaunchOptions { Host = (data, seed) => new WindowHost(window, data, seed) });
        app.Step(20);
        var id = Start("xdotool", "search", "--name", "^Quillory$").StandardOutput.ReadToEnd().Trim();
        void Resize()
        {
            if (resizeTo is { } size)
            {
                Start("xdotool", "windowsize", "--sync", id, $"{size.Width}", $"{size.Height}");
            }
        }

        switch (situation)
        {
            case "still":
                Resize();
                break;
            case "tween":
                Scenes.Stage.Find("mover")!.TweenMove(new(3, 6), 1);
                app.Step(20);
                Resize();
                app.Step(10);
                break;
            case "drag":
                app.Press(new(300, 600));
                app.MoveTo(new(500, 900));
                Resize();
                app.MoveTo(new(700, 1300));
                break;
            case "paused":
                // As when minimised: the game pauses and nothing is drawn until the window is back.
                Start("xdotool", "windowunmap", "--sync", id);
                Deliver(window, app.Runtime, until: true);
                Resize();
                Start("xdotool", "windowmap", "--sync", id);
                Deliver(window, app.Runtime, until: false);
                break;
        }

        // The size stands, and the art made for it on other threads comes in.
        for (var frame = 0; frame < 40; frame++)
        {
            app.Step();
            Thread.Sleep(frame % 10 == 0 ? 50 : 2);
        }

        Thread.Sleep(200);
        return Pixels(id);
    }

    /// <summary>A still background with things on it, one that tweens over them, and one that follows the touch.</summary>
    private static void Build(Node stage)
    {
        stage.Sprite("back", Tile.With("paint", Palette.Cream), scale: 6);
        for (var i = 0; i < 6; i++)
        {
            stage.Sprite($"tile {i}", Tile.With("paint", i % 2 == 0 ? Palette.Blue : Palette.Green), at: new(-3 + (i % 3 * 3), -4 + (i / 3 * 5)), order: 1);
        }

        stage.Sprite("mover", Tile, at: new(-3, -6), order: 2);
        stage.Sprite("badge", ResizedArtTests.Badge, at: new(-1.5f, 1.5f), order: 2);
        stage.Sprite("large badge", ResizedArtTests.Badge, at: new(1.5f, -1), order: 2, scale: 2.2f);
        stage.Sprite("hand", Tile.With("paint", Palette.Yellow), at: new(0, 8), order: 3, scale: 0.5f).Node.Add<FollowsTheTouch>();
    }

    private sealed class FollowsTheTouch : Component
    {
        protected override void OnUpdate()
        {
            if (Input.Held)
            {
                Node.Position = Node.ScreenToWorld(Input.Position);
            }
        }
    }

    /// <summary>Hands the window's events to the game, as the desktop's loop does, until it has paused or resumed.</summary>
    private static void Deliver(GameWindow window, Runtime runtime, bool until)
    {
        for (var waited = Stopwatch.StartNew(); runtime.IsPaused != until; window.DeliverEvents(runtime))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"The game did not {(until ? "pause" : "resume")}.");
        }
    }

    [Fact(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(OnLinux))]
    public void AWindowThatMustFindOutItselfClosesOpenGlThatRunsOnTheProcessorAndItsThreads()
    {
        Choose("software");
        DrawingChoice.GraphicsDevices = ["/"];
        using (var window = new GameWindow(new(540, 960), renderer: Task.FromResult<string?>(null)))
        {
            Assert.Equal("software", window.Description);
            Assert.Contains("llvmpipe", window.Reason);
            Assert.DoesNotContain(Directory.GetDirectories("/proc/self/task"), task => File.ReadAllText($"{task}/comm").StartsWith("llvmpipe"));
        }
    }

    private static readonly IReadOnlyList<string> UsualGraphicsDevices = DrawingChoice.GraphicsDevices;

    private static void Choose(string drawing)
    {
        // OpenGL here runs on the processor, so the window draws in software unless the user asks for OpenGL.
        Posix.SetVariable("SDL_OPENGL_LIBRARY", "libGL.so.1");
        if (drawing == "OpenGL, shown in parts")
        {
            Posix.SetVariable(DrawingChoice.Setting, "opengl");
        }
        else
        {
            Posix.ClearVariable(DrawingChoice.Setting);
        }

        // The OpenGL driver then passes for one on a graphics card, which the window keeps, and which cannot show
        // parts of its back buffer; the computer passes for one with a graphics device, so that the window asks.
        if (drawing == "OpenGL")
        {
            Posix.SetVariable("force_gl_renderer", "a graphics card");
            DrawingChoice.GraphicsDevices = ["/"];
        }
        else
        {
            Posix.ClearVariable("force_gl_renderer");
            DrawingChoice.GraphicsDevices = UsualGraphicsDevices;
        }
    }

    /// <summary>The window's pixels, row by row, as blue, green, red and a spare byte.</summary>
    private uint[] Pixels(string window)
    {
        var geometry = Start("xdotool", "getwindowgeometry", "--shell", window).StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (left, top, width, height) = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);

        // The server's screen file ends with the rows of pixels, top row first.
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var rows = file.Length - (4 * ScreenSide * ScreenSide);
        var pixels = new uint[width * height];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                pixels[(row * width) + column] = BitConverter.ToUInt32(file, rows + (4 * (((top + row) * ScreenSide) + left + column)));
            }
        }

        return pixels;
    }

    private static int Distance(uint one, uint other)
    {
        var sum = 0;
        for (var shift = 0; shift < 24; shift += 8)
        {
            sum += Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF));
        }

        return sum;
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        var process = Process.Start(start)!;
        process.WaitForExit();
        return process;
    }
}
