/*
 * Runs whole launches against a folder on disk and checks what is in it afterwards: preferences,
 * their backup, the log and anything set aside. Relaunch ends one launch and starts the next on
 * the same folder, so a value read after it has been through the disk. Farewell stores a count
 * each time its scene goes, which shows whether the last moments of a launch are saved.
 */
namespace Quillory.Tests.Engine.Storage;

public class LaunchStorageTests
{
    [Fact]
    public void WhatAComponentStoresAsTheAppQuitsIsSaved()
    {
        using var app = App.WithScene(stage => stage.Add<Farewell>());
        app.Relaunch();
        // The first launch stored this while it was ending. The second launch's own farewell comes
        // only when the app is disposed, after this check.
        Assert.Equal(1, Prefs.GetInt("farewells"));
    }

    [Fact]
    public void ALaunchThatMayNotSaveReadsThePreferencesAndWritesNone()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder["preferences.json"], """{"farewells": 4}""");
        var host = (string root, int seed) => new HeadlessHost(root, seed) { MaySave = false };
        using (var app = App.WithScene(stage => stage.Add<Farewell>(), new() { DataDirectory = folder.Root, Host = host }))
        {
            Assert.Equal(4, Prefs.GetInt("farewells"));
        }

        // Farewell stores 5 as the app is disposed, so the unchanged 4 shows that this never
        // reached the disk.
        Assert.Equal("""{"farewells": 4}""", File.ReadAllText(folder["preferences.json"]));
        Assert.False(File.Exists(folder["preferences.json.bak"]));
    }

    [Fact]
    public void ADataFolderThatIsAFileIsPlayedWithoutSavingAndLeftAsItIs()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder["file"], "someone's");
        var host = (string root, int seed) => new HeadlessHost(root, seed) { MaySave = false };
        using (var app = App.WithScene(stage => stage.Add<Farewell>(), new() { DataDirectory = folder["file"], Host = host }))
        {
            // Both launches store a farewell, and neither may replace the file that stands where
            // the folder should be.
            app.Relaunch();
        }

        Assert.Equal("someone's", File.ReadAllText(folder["file"]));
    }

    [Fact]
    public void AnExceptionReachesTheLogFileWhileTheLogIsOff()
    {
        using var app = App.WithScene(_ => { });
        Log.Enabled = false;
        Log.Info("unheard");
        Log.Exception(new InvalidOperationException("boom"));
        // The path is taken while the app still runs, and the file is read only after the runtime
        // has been disposed. The single line also shows that "unheard" was dropped.
        var path = DataFolder.Current.LogFile;
        app.Runtime.Dispose();
        Assert.Matches("EXCEPTION .*boom", Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void ReadingAndStoringAnUnchangedValueAllocateNothing()
    {
        using var app = App.WithScene(_ => { });
        // The first call stores the defaults and pays for anything done only once. The second then
        // reads and stores the same values, and it alone is measured.
        Touch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Touch();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Touch()
        {
            Prefs.SetInt("coins", Prefs.GetInt("coins", 3));
            Prefs.SetFloat("timer", Prefs.GetFloat("timer", 1.5f));
            Prefs.SetString("name", Prefs.GetString("name", "Zoe"));
        }
    }

    [Fact(Skip = "Needs a folder that can be made read-only.", SkipType = typeof(ReadOnlyFolder), SkipUnless = nameof(ReadOnlyFolder.CanBeMade))]
    public void AReadOnlyFolderIsPlayedAndTheLogSaysOnceThatNothingWillBeSaved()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder["preferences.json"], """{"farewells": 4}""");
        // The log has to exist beforehand, since no new file can be made once the folder is
        // read-only.
        File.WriteAllText(folder["log.txt"], "");
        var options = new LaunchOptions { DataDirectory = folder.Root };
        using (new ReadOnlyFolder(folder.Root))
        {
            // Disposed before the ReadOnlyFolder around it, so the last attempt to save also meets
            // a read-only folder.
            using var app = App.WithScene(stage => stage.Add<Farewell>(), options);
            Assert.Equal(4, Prefs.GetInt("farewells"));
            app.Relaunch();
            // Still 4: the farewell of the first launch could not be saved.
            Assert.Equal(4, Prefs.GetInt("farewells"));
        }

        var lines = File.ReadAllLines(folder["log.txt"]);
        // Each line is cut after the first space at or beyond index 11, which leaves the level and
        // the message.
        Assert.Equal(
            ["ERROR The data folder {0} is read-only, so nothing will be saved", "ERROR The data folder {0} is read-only, so nothing will be saved"],
            lines.Select(line => line[(line.IndexOf(' ', 11) + 1)..].Replace(folder.Root, "{0}"))); // once in each launch
    }

    [Theory]
    [InlineData(158_000, 3_600_000, (4 << 20) + 1)] // the game's own layout fits
    [InlineData(311_000, 7_300_000, 7_300_000)] // only the compact one does
    public void ABigSaveIsReadBackAndPlayedTwiceWithItsSessionCountKept(int entries, int atLeast, int savedAtLeast)
    {
        using var folder = new ScratchFolder();
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["VGPrefs_PrivacyPolicy"] = 1,
            ["VGPrefs_SessionCount"] = 5,
        };

        // Written compactly, by hand as it were; the game writes one entry a line, which takes more room.
        for (var picture = 0; values.Count < entries; picture++)
        {
            values[$"Level{picture}Stars"] = picture % 4;
            values[$"Picture{picture}"] = $"colours {picture % 9}";
        }

        File.WriteAllText(folder["preferences.json"], Json.ToJson(values));
        // Guards the test's own input: if the entries change in size, the two cases may no longer
        // fall on either side of the choice between layouts.
        Assert.InRange(new FileInfo(folder["preferences.json"]).Length, atLeast, atLeast + 200_000);

        var options = new LaunchOptions { DataDirectory = folder.Root };
        using (var app = Launch.Start(options))
        {
            // Each launch adds one to the stored 5, so the first shows 6 and the second 7.
            Assert.Equal(6, Prefs.GetInt("VGPrefs_SessionCount"));
            app.Relaunch();
            Assert.Equal((7, "colours 5"), (Prefs.GetInt("VGPrefs_SessionCount"), Prefs.GetString("Picture78998")));
        }

        // In the first case more than 4 MiB is expected from about 3.6 MB of input, which only the
        // roomier layout gives. In the second the compact size is itself near the least allowed,
        // and MaxBytes is the ceiling for both.
        Assert.All(
            ["preferences.json", "preferences.json.bak"],
            name => Assert.InRange(new FileInfo(folder[name]).Length, savedAtLeast, PreferenceFile.MaxBytes));
        Assert.Equal(7L, Json.ToMap(File.ReadAllText(folder["preferences.json"]))["VGPrefs_SessionCount"]);
    }

    [Fact]
    public void AfterALaunchTheFolderHoldsOnlyTheGamesOwnNames()
    {
        using var folder = new ScratchFolder();
        using (var app = Launch.Start(new() { DataDirectory = folder.Root }))
        {
            app.Relaunch();
        }

        // Kept in ordinal order to match the sorted listing. A new file that the game leaves in
        // its folder has to be added here.
        string[] own = ["analytics.jsonl", "cache", "log.txt", "preferences.json", "preferences.json.bak"];
        Assert.Equal(own, Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Theory(Skip = "Needs mkfifo.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    [InlineData("log.txt", Planted.Folder)]
    [InlineData("log.txt", Planted.HardLink)]
    [InlineData("log.1.txt", Planted.Folder)]
    [InlineData("analytics.jsonl", Planted.Folder)]
    [InlineData("analytics.jsonl", Planted.HardLink)]
    [InlineData("preferences.json.bak", Planted.Folder)]
    [InlineData("cache", Planted.Pipe)]
    [InlineData("cache", Planted.File)]
    [InlineData("cache", Planted.LinkOut)]
    public void WhatStandsAtOneOfTheGamesNamesIsSetAsideOnceAndTheNextLaunchSaves(string name, string what)
    {
        using var folder = new ScratchFolder();
        Planted.At(folder[name], what, folder["outside"]);
        if (name == "log.1.txt")
        {
            // Full, so that the first line of the launch turns it.
            File.WriteAllText(folder["log.txt"], string.Concat(Enumerable.Repeat(new string('x', 99) + "\n", 20_971)));
        }

        using (var app = Launch.Start(new() { DataDirectory = folder.Root }))
        {
            app.Relaunch();
        }

        Assert.True(Path.Exists(folder[$"{name}.damaged-1"]));
        Assert.False(Path.Exists(folder[$"{name}.damaged-2"]));
        // The notice may be in either file, since the log can turn after it is written, and
        // log.1.txt often doesn't exist. Both launches are searched, so a second notice from the
        // relaunch would fail the test.
        var notices = new[] { "log.txt", "log.1.txt" }.SelectMany(log => File.Exists(folder[log]) ? File.ReadAllLines(folder[log]) : [])
            .Where(line => line.Contains($"set aside as {name}.damaged-1", StringComparison.Ordinal));
        Assert.Single(notices);
        // Two launches from nothing make 2, so the first one's count was saved and read back in
        // spite of what was in the way. The backup must have caught up as well.
        Assert.Equal(2L, Json.ToMap(File.ReadAllText(folder["preferences.json"]))["VGPrefs_SessionCount"]);
        Assert.Equal(2L, Json.ToMap(File.ReadAllText(folder["preferences.json.bak"]))["VGPrefs_SessionCount"]);
        Assert.Equal(what is Planted.LinkOut or Planted.HardLink ? Planted.Outside : null, Planted.Left(folder["outside"]));
    }

    private sealed class Farewell : Component
    {
        /// <summary>
        /// Adds to the stored count instead of setting a fixed value, so a test can tell how many
        /// launches were saved; a missing count reads as 0.
        /// </summary>
        protected override void OnDestroy() => Prefs.SetInt("farewells", Prefs.GetInt("farewells") + 1);
    }
}
