/*
 * Follows the app from launch to the selection screen: the consent gate and loading bar, repeated
 * taps on Play, the frame rate and the stored switches. Some tests relaunch the app within the
 * same test to see what was remembered, and others set up the host or the preferences before the
 * launch, since those are read as the app starts.
 */
using Main;
using Quillory.Services;
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void TheBarWaitsForTheGateOnAFirstLaunchAndFillsAtOnceOnTheSecond()
    {
        using var app = Launch.Start();
        var bar = app.Find<DummySplashLoading>().fillImage;
        // With the gate unanswered the bar stays at 0 however long the wait.
        app.Wait(3);
        Assert.Equal(0, bar.FillAmount);
        Assert.False(Log.Enabled);

        app.Tap("Accept");
        app.Wait(0.5);
        // The bar fills in about a second, so half a second after Accept it stands near 0.5, and
        // the home scene follows within 0.7 seconds more.
        Assert.InRange(bar.FillAmount, 0.45, 0.6);
        app.WaitForScene(SceneNames.Home, timeout: 0.7);

        app.Relaunch();
        Assert.False(app.Sees("Accept"));
        app.WaitForScene(SceneNames.Home, timeout: 1.2);
    }

    [Fact]
    public void ImpatientTapsOnPlayOpenTheSelectionScreenOnce()
    {
        using var app = Launch.Start();
        app.Tap("Accept");
        // The point is worked out once, so later taps still land there when the button has gone.
        var play = App.Aim(app.Find("Play"));
        List<string> loaded = [];
        Scenes.Loaded += scene => loaded.Add(scene.Name);

        for (var taps = 0; taps < 4; taps++)
        {
            app.Tap(play);
        }

        app.Wait(3);
        Assert.Equal([SceneNames.Selection], loaded);
    }

    /// <summary>
    /// The rate drops to the nearest step at or below the display's: 89 gives 60, 119 gives 90 and
    /// 165 gives 144. A 50 Hz display, below the lowest step, keeps its own rate.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(89, 60)]
    [InlineData(119, 90)]
    [InlineData(120, 120)]
    [InlineData(143, 120)]
    [InlineData(165, 144)]
    public void TheFrameRateFollowsTheDisplay(int refreshRate, int expected)
    {
        using var app = Launch.AtSelection(
            new() { Host = (folder, seed) => new HeadlessHost(folder, seed) { RefreshRate = refreshRate } });
        Assert.Equal(expected, Screen.TargetFrameRate);
    }

    [Fact]
    public void TheSwitchesPulseAreStoredAndHoldFromTheFirstFrameOfTheNextLaunch()
    {
        // A stored 7 counts as sound off.
        using var app = Launch.AtSelection(new() { Prepare = () => Prefs.SetInt("SFXValue", 7) });
        app.Tap("Selection/Settings");
        Assert.False(SettingsPanel.instance.soundStatus);

        app.Tap("Card/Sound");
        app.Tap("Card/Music");
        app.Tap("Card/Vibration");
        // Sound has gone on and off again, and music and vibration off once, so all three are off
        // when the relaunch reads them.
        app.Tap("Card/Sound");
        Assert.Equal("switch-off", SettingsPanel.instance.MusicImage.Sprite!.Name);
        Assert.Equal([150L, 10, 10], Outside.Vibrator.Recent.Select(pulse => pulse.Milliseconds));

        app.Relaunch();
        Assert.Equal((-80, -80, false), (Audio.GetDecibels("BGM"), Audio.GetDecibels("SFX"), Vibration.vibrationEnable));
    }
}
