/*
 * Covers the small helpers that games share: text files with JSON lists, event names, dragging and
 * sound gates. The file tests write under the app's data directory, and the others act on nodes of
 * an empty scene. Each case gets a new app, so no file or sound carries over.
 */
using Quillory.Tests.Engine.Storage;

namespace Quillory.Tests.Game.Shell;

public sealed class HelperTests : IDisposable
{
    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    [Fact]
    public void AListSurvivesTheTripThroughATextFile()
    {
        // The longer text goes first, so a write that did not cut the file short would leave its
        // tail behind.
        JsonFileWriter.SaveToTextFile("names", "a much longer text that is replaced");
        JsonFileWriter.SaveToTextFile("names", JsonUtilityManager.ToJsonList<int>([3, 1, 2]));

        // Comparing raw bytes also catches a byte order mark or a trailing newline.
        Assert.Equal("""{"array":[3,1,2]}"""u8, File.ReadAllBytes(Path.Combine(app.DataDirectory, "names.txt")));
        Assert.Equal([3, 1, 2], JsonUtilityManager.FromJsonList<int>(JsonFileWriter.LoadFromTextFile("names")!));
        // JSON without the array, and names with no file or resource, give null and do not throw.
        Assert.Null(JsonUtilityManager.FromJsonArray<int>("{}"));
        Assert.Null(JsonFileWriter.LoadFromTextFile("missing"));
        Assert.Null(JsonFileWriter.LoadFromResources("missing"));
    }

    [Theory(Skip = "Needs mkfifo.", SkipType = typeof(Planted), SkipUnless = nameof(Planted.OnLinux))]
    [InlineData(Planted.Pipe)]
    [InlineData(Planted.LinkOut)]
    [InlineData(Planted.Folder)]
    public async Task WhatStandsInPlaceOfATextFileIsReadAsNoFileAndNeverWaitedOn(string what)
    {
        // The random part keeps runs that share the temp folder from meeting in one file.
        var outside = Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid():N}.txt");
        Planted.At(Path.Combine(app.DataDirectory, "names.txt"), what, outside);
        try
        {
            // A read that waits on a pipe fails here rather than holding up the run.
            var cancel = TestContext.Current.CancellationToken;
            // The read runs on another thread because a blocked call here would never reach the
            // ten-second limit.
            Assert.Null(await Task.Run(() => JsonFileWriter.LoadFromTextFile("names"), cancel).WaitAsync(TimeSpan.FromSeconds(10), cancel));
        }
        finally
        {
            // Deleting a file that was not made does nothing, so this suits each kind.
            File.Delete(outside);
        }
    }

    /// <summary>
    /// The second name starts inside the folder and climbs out later, so a look at its beginning
    /// would not be enough.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("cache/../../outside")]
    public void AFileNameCannotLeadOutOfTheDataFolder(string name)
    {
        Assert.Throws<ArgumentException>(() => JsonFileWriter.SaveToTextFile(name, "text"));
        Assert.Throws<ArgumentException>(() => JsonFileWriter.LoadFromTextFile(name));
    }

    [Theory]
    [InlineData("two words", true)]
    [InlineData("value", false)]
    [InlineData("with-hyphen", false)]
    [InlineData("café", false)]
    public void EventNamesAreChecked(string name, bool valid) => Assert.Equal(valid, new GameAnalyticsHandler().IsValidEventName(name));

    [Fact]
    public void OnlyTheObjectUnderTheTouchIsDraggedAndItKeepsItsOffset()
    {
        Node[] toys = [Scenes.Stage.Child("Near"), Scenes.Stage.Child("Far", new(2, 2))];
        foreach (var toy in toys)
        {
            toy.Add<BoxCollider>();
            // A sixty-second tween calls dragStrat for both toys throughout the drags, as a game's
            // update would.
            Tween.Of(toy, 60, _ => AppController.dragStrat(toy));
        }

        // The touch lands a quarter unit right of Near's centre and rises 192 pixels, one unit.
        // Near ends at (0, 1), not (0.25, 1), because the offset is kept.
        app.Drag(Screen.Center + new Vector2(48, 0), Screen.Center + new Vector2(48, 192));
        // This drag begins on neither toy, so nothing may move.
        app.Drag(new Vector2(100), new Vector2(300));

        Assert.Equal([new(0, 1), new(2, 2)], toys.Select(toy => toy.Position));
    }

    [Fact]
    public void OneSoundGateLeavesAPlayingSoundAloneAndTheOtherRestartsIt()
    {
        var speaker = Scenes.Stage.Sound("Speaker", "common/win").Node;

        AppController.soundCheck(speaker);
        AppController.soundCheck(speaker);
        // The stage has no sound of its own, and asking for one must do nothing.
        AppController.soundCheck(Scenes.Stage);
        Assert.Single(Audio.Played);
        AppController.soundCheck1(speaker);
        Assert.Equal(2, Audio.Played.Count);
        AppController.soundCheckStop(speaker);
        Assert.Empty(Audio.Playing);
    }
}
