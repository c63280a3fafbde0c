using System.Diagnostics;

namespace Quillory.Desktop;

/// <summary>Keeps a loop to a frame rate by sleeping.</summary>
public sealed class FrameLimiter
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;

    public void Wait(double framesPerSecond)
    {
        var seconds = Rest(framesPerSecond);
        if (seconds > 0)
        {
            SDL.SDL3.SDL_DelayNS((ulong)(seconds * 1e9));
        }
    }

    /// <summary>Moves on to the next frame's deadline, and answers how long to rest until then, for those who rest by themselves.</summary>
    public double Rest(double framesPerSecond) => TimeToRest(clock.Elapsed.TotalSeconds, framesPerSecond);

    /// <summary>Deadlines follow one another, so oversleeping does not add up; time lost in a stall is not made up for.</summary>
    internal double TimeToRest(double now, double framesPerSecond)
    {
        due = Math.Max(due + (1 / framesPerSecond), now);
        return due - now;
    }
}
