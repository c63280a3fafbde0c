namespace Quillory.Tests.Engine.Storage;

public class LaunchStorageTests
{
    [Fact]
    public void WhatAComponentStoresAsTheAppQuitsIsSaved()
    {
        using var app = App.WithScene(stage => stage.Add<Farewell>());
        app.Relaunch();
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

        Assert.Equal("""{"farewells": 4}""", File.ReadAllText(folder["preferences.json"]));
        Assert.False(File.Exists(folder["preferences.json.bak"]));
    }

    [Fact]
    public void AnExceptionReachesTheLogFileWhileTheLogIsOff()
    {
        using var app = App.WithScene(_ => { });
        Log.Enabled = false;
        Log.Info("unheard");
        Log.Exception(new InvalidOperationException("boom"));
        var path = DataFolder.Current.LogFile;
        app.Runtime.Dispose();
        Assert.Matches("EXCEPTION .*boom", Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void ReadingAndStoringAnUnchangedValueAllocateNothing()
    {
        using var app = App.WithScene(_ => { });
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

    private sealed class Farewell : Component
    {
        protected override void OnDestroy() => Prefs.SetInt("farewells", Prefs.GetInt("farewells") + 1);
    }
}
