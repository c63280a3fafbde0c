namespace Quillory.Engine;

/// <summary>The game's clocks, in seconds. Scaled time obeys <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Scaled time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    /// <summary>The host's clock since launch: a stopwatch that also runs between frames and in the background.</summary>
    public static double RealNow => Clock.RealNow;

    public static DateTime UtcNow => Runtime.Current.Host.UtcNow;

    public static int Frame => Clock.Frame;

    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(0, value); }

    private static Clock Clock => Runtime.Current.Clock;

    /// <summary>Completes on the main thread, in the first frame after so many seconds of <see cref="RealNow"/>.</summary>
    public static Task Delay(double seconds) => Clock.Delay(seconds);
}
