using Quillory.Desktop;
using SDL;

namespace Quillory.Tests.Desktop;

public class WindowTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1000, 960, 130, 480, -200, 960)]
    [InlineData(540, 1200, 540, 120, 1080, 1920)]
    public void TheMouseIsMappedPastTheSideBars(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.InRange(Vector2.Distance(new(screenX, screenY), new WindowSize(width, height).ToScreen(x, y)), 0, 0.01f);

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
    [InlineData("OCCLUDED MINIMIZED RESTORED", 60)]
    public void OnlyAWindowLongOutOfSightSlowsDownNotOneThatHasLostTheFocus(string events, double rate)
    {
        var sight = new WindowSight();
        var now = 10.0;
        foreach (var name in events.Split(' '))
        {
            sight.Note(Enum.Parse<SDL_EventType>(name.StartsWith("MOUSE", StringComparison.Ordinal) ? $"SDL_EVENT_{name}" : $"SDL_EVENT_WINDOW_{name}"), now++);
        }

        Assert.Equal(60, sight.RateLimit(60, now));
        Assert.Equal(rate, sight.RateLimit(60, now + 5));
    }
}
