/*
 * Plays the games with music and effects switched on or off and measures how loud they get. The
 * switches are set in the launch's Prepare step, and a Microphone serves as the host. The highest
 * level is kept per game and checked after the last one, so the output lists the peaks even when
 * one is out of range.
 */
using Quillory.Shell;

namespace Quillory.Tests.Collection;

public sealed class SoundTests(ITestOutputHelper output)
{
    private const double SecondsOfPlay = 6;

    [Theory]
    [InlineData(1, 1, 0.05, 0.98)]
    [InlineData(1, 0, 0.05, 0.98)]
    [InlineData(0, 1, 0.05, 0.98)]
    [InlineData(0, 0, 0, 0)]
    public void EveryGameIsHeardAsTheSwitchesSayAndDoesNotClip(int music, int effects, float least, float most)
    {
        using var app = Launch.AtSelection(new()
        {
            Host = (folder, seed) => new Microphone(folder, seed),
            Prepare = () =>
            {
                Prefs.SetInt(Switches.Music, music);
                Prefs.SetInt(Switches.Sound, effects);
            },
        });
        var microphone = (Microphone)app.Host;
        var peaks = new Dictionary<string, float> { ["shell"] = microphone.Peak };

        foreach (var player in Players.All())
        {
            app.Open(Games.WithId(player.Tile)!);

            // The tile's own click dies away first.
            app.Wait(1);
            // Without this the peak would still hold the click or the game before.
            microphone.Peak = 0;
            player.PlayFor(app, SecondsOfPlay);
            peaks[player.Game] = microphone.Peak;
            WayOut.ReachSelection(app);
        }

        output.WriteLine(string.Join(", ", peaks.Select(peak => $"{peak.Key} {peak.Value:0.00}")));
        Assert.Empty(microphone.Misrouted);
        Assert.All(peaks, peak => Assert.InRange(peak.Value, least, most));
    }
}
