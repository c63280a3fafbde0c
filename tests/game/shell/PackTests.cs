/*
 * Plays out slow, failing and impossible downloads of content packs, and checks what the loader
 * shows and hands out at each stage. Each test launches the app through one helper that sets how
 * the pack service behaves and puts a small catalogue in place, so that call comes before any
 * image is made or pack requested. Waiting on the app then moves the download along.
 */
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class PackTests
{
    private static readonly AssetPack Sample = new("sample", "art/tiles")
    {
        Scenes = [new("Packed", _ => { })],
        Templates = () => [new("toy", _ => { })],
    };

    private static SimplePAD Packs => SimplePAD.I;

    [Fact]
    public void ASlowPackShowsItsProgressOnTheNewestImageAndThenOpens()
    {
        using var app = Start("""{"packs":{"seconds":2}}""");
        var (first, second) = (NewImage(), NewImage());

        Packs.Download("sample", first);
        Packs.LoadScene("sample");
        // The first image goes while the download is still running. The second request has to move
        // the progress to the new image without starting over, which is why the log may hold the
        // downloading line just once.
        first.Node.Destroy();
        Packs.Download("sample", second);
        app.Wait(1);
        // One second of the two has passed, so the fill is 1 / 2 = 0.5. Prefabs stay null until
        // the pack is complete.
        Assert.Equal(0.5, second.FillAmount, tolerance: 0.05);
        Assert.Null(Packs.LoadPrefab("sample", "toy"));

        app.Wait(1.2);
        // After 1 + 1.2 = 2.2 seconds the pack is in and its image is hidden. Pack names are
        // case-sensitive, so "Sample" is not ready.
        Assert.Equal((true, false, false), (Packs.IsReady("sample"), Packs.IsReady("Sample"), second.Node.Active));
        Assert.Single(app.LogLines, "PAD downloading: sample");
        Assert.NotNull(Packs.LoadPrefab("sample", "toy"));
        Assert.Null(Packs.LoadPrefab("sample", "other"));
        Packs.LoadScene("sample");
        app.WaitForScene("Packed");
    }

    [Fact]
    public void AFailedDownloadKeepsItsLastFractionAndCanBeTriedAgain()
    {
        using var app = Start("""{"packs":{"seconds":1,"fail":["sample"]}}""");

        Packs.Download("sample", NewImage());
        app.Wait(2);
        Assert.Equal((false, false), (Packs.IsReady("sample"), Packs.IsDownloading("sample")));
        // A failing download stops near the halfway mark, and its fraction stays readable after
        // the download has ended.
        Assert.InRange(Packs.GetProgress01("sample"), 0.4, 0.5);

        // The answers are rewritten under the running app, and the half second lets it notice them
        // before the retry.
        ServiceAnswers.Write(ServiceAnswers.Usual);
        app.Wait(0.5);
        Packs.Download("sample");
        app.WaitUntil("the pack", () => Packs.IsReady("sample"));
    }

    // Asked for by a name that no pack has, or listing a file that is not there: either would never arrive.
    [Theory]
    [InlineData("levels_6_8", "No pack is named")]
    [InlineData("broken", "cannot be read")]
    public void APackThatCanNeverArriveIsReportedAsAFaultOnce(string pack, string why)
    {
        using var app = Start("{}");
        Packs.catalogue = [Sample, new("broken", "art/tiles", "art/tiles/no-such-tile.svg")];

        Packs.Download(pack);
        // Download itself returns normally; the fault comes out of the wait, wrapped, with the
        // reason in the inner exception.
        var fault = Assert.Throws<PlayException>(() => app.Wait(1));
        Assert.Contains(why, fault.InnerException!.Message);
        Assert.Contains(app.LogLines, line => line.Contains("EXCEPTION", StringComparison.Ordinal) && line.Contains(pack, StringComparison.Ordinal));

        // A second report would make this wait throw, so getting past it proves that the repeated
        // request stays quiet.
        Packs.Download(pack);
        app.Wait(1);
        Assert.Equal((false, null), (Packs.IsReady(pack), Packs.LoadPrefab(pack, "toy")));
    }

    private static Image NewImage() => Scenes.Stage.Canvas("Tile").Image("Progress", null);

    /// <summary>
    /// Logging is switched on here because the tests read the log lines, and a fresh launch can
    /// leave it off.
    /// </summary>
    private static App Start(string services)
    {
        var app = Launch.Start(ServiceAnswers.Launching(services));
        Packs.catalogue = [Sample];
        Log.Enabled = true;
        return app;
    }
}
