/*
 * Checks the local services that answer in place of real ones: the settings file, links, packs and
 * promotions. Each test launches a layer, often with the text of the services file or a step that
 * prepares files first, and then reads the outcome through Outside and the log. Bad input has to
 * end in defaults or an error value, not in an exception, because an exception would fail the
 * test.
 */
using Quillory.Services;
using Quillory.Tests.Engine.Storage;
using Quillory.Tests.Game.Monetization;

namespace Quillory.Tests.Services;

public class StandInTests
{
    /// <summary>
    /// The first text lacks its closing brace, the second has a banner value that does not fit, and
    /// the third is a bare null. Two of them say offline, so a reachable network shows that no part
    /// of a damaged file is used.
    /// </summary>
    [Theory]
    [InlineData("""{"online":false""")]
    [InlineData("""{"online":false,"ads":{"admob":{"banner":"sometimes"}}}""")]
    [InlineData("null")]
    public void A_damaged_services_file_is_logged_once_and_the_defaults_hold(string text)
    {
        using var app = Layer.Launch(text);
        app.Wait(2);
        // The two-second wait gives the app time to look at the file again, and the count must
        // still be 1.
        Assert.Equal((true, 1), (Outside.Network.IsReachable, app.Logged("services.json is damaged")));
    }

    [Theory]
    [InlineData("services.json", 10)]
    [InlineData("services.json", 1100)]
    [InlineData("cache/remote-config.json", 1100)]
    public void A_settings_file_too_large_to_read_gives_the_defaults_and_one_line(string name, int megabytes)
    {
        using var app = Layer.Launch(prepare: () =>
        {
            using var file = File.Create(Path.Combine(DataFolder.Current.Root, name));
            // The file opens with a readable "online":false and is then stretched to its full
            // size, 10 << 20 = 10,485,760 bytes in the smallest case. A reader that took the
            // beginning before checking the size could end up offline.
            file.Write("""{"online":false,"device":{"hardware":" """u8);
            file.SetLength((long)megabytes << 20);
        });
        app.Wait(2);
        Assert.Equal((true, 1), (Outside.Network.IsReachable, app.Logged($"{name} is larger than")));
    }

    [Fact]
    public void An_unchanged_services_file_is_not_read_again()
    {
        using var app = Layer.Launch(prepare: () =>
        {
            var path = DataFolder.Current.ServicesFile;
            // The 500,000 characters make a repeated read easy to spot: as a string they take
            // about 1,000,000 bytes, nearly the whole allowance of 1 << 20 = 1,048,576.
            File.WriteAllText(path, $$$"""{"device":{"hardware":"{{{new string('x', 500_000)}}}"}}""");
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(-1));
        });
        // The first read has to be over before counting starts. The count covers this thread's
        // allocations.
        app.Wait(0.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(2);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    /// <summary>
    /// Addresses with http or https open. A file address, a bare path, a path that climbs out of
    /// its folder and a script address are refused, and LastOpened then stays null.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("pages/../../quillory", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_and_the_privacy_page_are_opened(string address, bool opened)
    {
        using var app = Layer.Launch();
        Outside.Links.Open(address);
        Assert.Equal(opened, Outside.Links.LastOpened != null);
    }

    /// <summary>
    /// A failing pack gives up halfway, so 3 seconds become 1.5. A missing folder fails even though
    /// the first folder in the request exists.
    /// </summary>
    [Theory]
    [InlineData("{}", "art/ui", PackError.NoError, 0)]
    [InlineData("""{"packs":{"seconds":3}}""", "art/ui", PackError.NoError, 3)]
    [InlineData("""{"packs":{"seconds":3,"fail":["toys"]}}""", "art/ui", PackError.NetworkError, 1.5)]
    [InlineData("{}", "art/no-such-folder", PackError.PackUnavailable, 0)]
    public void A_pack_arrives_with_rising_progress_or_fails(string services, string content, PackError error, double seconds)
    {
        using var app = Layer.Launch(services);
        var request = Outside.Packs.Retrieve("toys", ["art/tiles", content]);
        var progress = new List<float>();
        var start = Time.RealNow;
        app.WaitUntil("the pack", () =>
        {
            progress.Add(request.Progress);
            return request.IsDone;
        });
        // Progress reaches exactly 1 only on success, so a caller can tell a full bar from a
        // failed one.
        Assert.Equal((error, error == PackError.NoError), (request.Error, request.Progress == 1));
        // Sorting must change nothing, which means the progress never fell. The next check needs
        // at least one value strictly between 0 and 1, even for packs with no set duration.
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(progress, share => share is > 0 and < 1);
        Assert.InRange(Time.RealNow - start, seconds - 0.01, seconds + 0.3);
    }

    /// <summary>
    /// Both files exist but break off inside their structure, so the error is PackDamaged and not
    /// PackUnavailable.
    /// </summary>
    [Theory]
    [InlineData("cut.svg", "<svg><g></svg>")]
    [InlineData("cut.json", "{\"blocks\":[")]
    public void A_pack_with_a_damaged_file_fails(string name, string text)
    {
        // Declared before the app and so disposed after it, which keeps the file in place while
        // the app runs.
        using var folder = new ScratchFolder();
        File.WriteAllText(folder[name], text);
        using var app = Layer.Launch();
        var request = Outside.Packs.Retrieve("toys", [folder[name]]);
        app.WaitUntil("the pack", () => request.IsDone);
        Assert.Equal(PackError.PackDamaged, request.Error);
    }

    [Fact]
    public void The_ads_take_turns_among_the_games_that_are_not_being_played()
    {
        using var app = Layer.Launch();
        foreach (var scene in new[] { "Pop", "Empty", "Spin" })
        {
            Outside.Showcase.Add(new Promotion(scene, "ui/star", scene));
        }

        // "Empty" is passed over, and after "Spin" the turn comes round to "Pop" again.
        Assert.Equal(["Pop", "Spin", "Pop"], Enumerable.Range(0, 3).Select(_ => Outside.Showcase.Next().Title));
    }
}
