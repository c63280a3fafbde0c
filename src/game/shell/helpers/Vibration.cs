using Quillory.Services;

namespace Main;

/// <summary>Short haptic pulses behind one switch. They do nothing unless the device is a phone or tablet.</summary>
public static class Vibration
{
    public static bool vibrationEnable = true;

    private const int FirstLevelWithEffects = 26;
    private const int DefaultAmplitude = -1;
    private const int NoRepeat = -1;
    private const int DefaultMilliseconds = 500;

    private static readonly long[] NopePattern = [0, 50, 50, 50];

    private static bool initialized;

    /// <summary>Null before <see cref="Init"/> and on a device that is not held in the hand.</summary>
    private static Vibrator? vibrator;

    public static int AndroidVersion => Outside.Device.ApiLevel;

    public static void Init()
    {
        if (!initialized)
        {
            initialized = true;
            vibrator = Outside.Device.IsHandheld ? Outside.Vibrator : null;
        }
    }

    public static void VibratePop() => Pulse(10);

    public static void VibrateItem() => Pulse(30);

    public static void VibratePeek() => Pulse(100);

    public static void VibrateNope() => Pulse(NopePattern, NoRepeat);

    /// <summary>The device's default buzz.</summary>
    public static void Vibrate() => vibrator?.Vibrate(DefaultMilliseconds);

    public static void CancelAndroid() => vibrator?.Cancel();

    public static bool HasVibrator() => Outside.Device.IsHandheld && Outside.Vibrator.HasVibrator;

    public static void Pulse(long milliseconds)
    {
        if (!vibrationEnable)
        {
            return;
        }

        if (AndroidVersion < FirstLevelWithEffects)
        {
            vibrator?.Vibrate(milliseconds);
        }
        else
        {
            vibrator?.OneShot(milliseconds, DefaultAmplitude);
        }
    }

    /// <summary>Milliseconds off, on, off, on and so on, repeated from an index (-1: once).</summary>
    public static void Pulse(long[] pattern, int repeat)
    {
        if (!vibrationEnable)
        {
            return;
        }

        if (AndroidVersion < FirstLevelWithEffects)
        {
            vibrator?.Vibrate(pattern, repeat);
        }
        else
        {
            vibrator?.Waveform(pattern, repeat);
        }
    }
}
