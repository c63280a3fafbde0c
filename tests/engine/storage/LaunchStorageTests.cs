namespace Quillory.Tests.Storage;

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
