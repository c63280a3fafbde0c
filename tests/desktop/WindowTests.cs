/*
 * Checks the window's arithmetic and decisions without opening a window: where the mouse and
 * changed areas fall, how fast frames come, and whether OpenGL is kept. Times are passed in as
 * plain numbers, so nothing here sleeps. For the tests of WindowSight, the helper Sight feeds it a
 * list of events through Note, and the test then asks what it made of them.
 */
using Quillory.Desktop;
using SDL;

namespace Quillory.Tests.Desktop;

public class WindowTests
{
    /// <summary>
    /// The picture keeps its shape in the middle of the window, and the screen counts y upwards. In
    /// a window of 1000 by 960 it is 540 wide between bars of 230, so x 130 gives (130 - 230) * 2 =
    /// -200 and y 480 gives (960 - 480) * 2 = 960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1000, 960, 130, 480, -200, 960)]
    [InlineData(540, 1200, 540, 120, 1080, 1920)]
    public void TheMouseIsMappedPastTheSideBars(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.InRange(Vector2.Distance(new(screenX, screenY), new WindowSize(width, height).ToScreen(x, y)), 0, 0.01f);

    /// <summary>
    /// Edges go outwards to whole pixels and are cut to the window: 10.2 to 15.7 becomes 10 to 16,
    /// six pixels across. An area wholly outside gives null.
    /// </summary>
    [Theory]
    [InlineData(10.2f, 20.7f, 5.5f, 3.1f, "10,20 6x4")]
    [InlineData(-4, -4, 10, 10, "0,0 6x6")]
    [InlineData(530, 950, 20, 20, "530,950 10x10")]
    [InlineData(600, 10, 5, 5, "none")]
    public void AChangedAreaIsShownInWholePixelsInsideTheWindow(float x, float y, float width, float height, string shown)
    {
        var cover = new WindowSize(540, 960).Cover(new Rect(x, y, width, height));
        Assert.Equal(shown, cover is var (left, top, across, down) ? $"{left},{top} {across}x{down}" : "none");
    }

    [Fact]
    public void TheLimiterEvensOutOversleepingButDoesNotRaceAfterAStall()
    {
        var limiter = new FrameLimiter();

        // At 50 frames a second one is due every 0.02 s. The call at 0.028 is 0.008 late and rests
        // just until 0.040. At 3 the plan is long overdue, so it starts afresh from there, without
        // a burst of frames.
        Assert.Equal(0.015, limiter.TimeToRest(now: 0.005, framesPerSecond: 50), 6);
        Assert.Equal(0.012, limiter.TimeToRest(now: 0.028, framesPerSecond: 50), 6);
        Assert.Equal(0, limiter.TimeToRest(now: 3, framesPerSecond: 50), 6);
        Assert.Equal(0.015, limiter.TimeToRest(now: 3.005, framesPerSecond: 50), 6);
    }

    [Theory]
    [InlineData("FOCUS_LOST", 60)]
    [InlineData("FOCUS_LOST OCCLUDED", 12)]
    [InlineData("OCCLUDED FOCUS_GAINED", 12)]
    [InlineData("OCCLUDED EXPOSED", 60)]
    [InlineData("OCCLUDED MOUSE_MOTION", 60)]
    [InlineData("OCCLUDED KEY_DOWN", 60)]
    [InlineData("OCCLUDED KEY_UP", 12)]
    [InlineData("OCCLUDED MINIMIZED RESTORED", 60)]
    public void OnlyAWindowLongOutOfSightSlowsDownNotOneThatHasLostTheFocus(string events, double rate)
    {
        var sight = Sight(events, out var now);

        // One second after the last event nothing has slowed yet; five seconds on, a window still
        // occluded has been so for six or seven.
        Assert.Equal(60, sight.RateLimit(60, now));
        Assert.Equal(rate, sight.RateLimit(60, now + 5));
    }

    [Theory]
    [InlineData("FOCUS_GAINED MOUSE_MOTION", false)]
    [InlineData("EXPOSED", true)]
    [InlineData("EXPOSED MOUSE_MOTION KEY_DOWN", true)]
    [InlineData("OCCLUDED EXPOSED FOCUS_GAINED", true)]
    public void WhatTheDesktopUncoversStaysLostWhateverComesAfterUntilAWholeFrameIsDrawn(string events, bool lost)
    {
        var sight = Sight(events, out _);
        Assert.Equal(lost, sight.Uncovered);

        sight.Redrawn();
        Assert.False(sight.Uncovered);
    }

    [Theory]
    [InlineData(60, false, 60)]
    [InlineData(60, true, 15)]
    [InlineData(12, true, 12)] // A window long out of sight rests slower still.
    public void ASceneAtRestKeepsToTheRestingRateButNeverAboveTheWindowsOwn(double window, bool resting, double rate) =>
        Assert.Equal(rate, DesktopApp.FrameRate(window, resting));

    /// <summary>
    /// Where the setting does not decide, the renderer's name does. LLVM alone does not mean the
    /// processor, as the AMD name shows, and llvmpipe may stand in the middle of a name, as with
    /// zink.
    /// </summary>
    [Theory]
    [InlineData(null, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData("", "softpipe", false)]
    [InlineData(null, "Software Rasterizer", false)]
    [InlineData(null, "zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", false)]
    [InlineData(null, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData(null, "AMD Radeon RX 6600 (navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", true)]
    [InlineData("opengl", "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(" OpenGL ", "softpipe", true)]
    [InlineData("software", "NVIDIA GeForce GTX 1650/PCIe/SSE2", false)]
    [InlineData("fast", "llvmpipe (LLVM 15.0.6, 256 bits)", false)] // A setting that means nothing leaves the choice to the renderer.
    [InlineData("fast", "NVIDIA GeForce GTX 1650/PCIe/SSE2", true)]
    public void OpenGlIsKeptWhereAGraphicsDriverServesOrTheUserAsksForIt(string? setting, string renderer, bool keeps) =>
        Assert.Equal(keeps, DrawingChoice.KeepsOpenGl(DrawingChoice.Wanted(setting), renderer));

    /// <summary>A window's sight after events named without their prefix, a second apart; and the time after the last.</summary>
    private static WindowSight Sight(string events, out double now)
    {
        var sight = new WindowSight();
        now = 10.0;
        foreach (var name in events.Split(' '))
        {
            var prefix = name.StartsWith("MOUSE", StringComparison.Ordinal) || name.StartsWith("KEY", StringComparison.Ordinal) ? "SDL_EVENT_" : "SDL_EVENT_WINDOW_";
            sight.Note(Enum.Parse<SDL_EventType>(prefix + name), now++);
        }

        return sight;
    }
}
