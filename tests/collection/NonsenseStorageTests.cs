/*
 * Fills the stored preferences with unfit values and checks that the games still play to the end.
 * Keys gathers candidate names from the code's texts, numbered patterns and a real playthrough;
 * the first test writes them all to a scratch folder before launch. The second spoils single
 * counters of the pen bar instead.
 */
using Quillory.Tests.Engine.Storage;
using System.Text.RegularExpressions;
using Quillory.Shell;

namespace Quillory.Tests.Collection;

public sealed class NonsenseStorageTests
{
    /// <summary>
    /// Each # becomes 0 to 19 in Keys.
    /// </summary>
    private static readonly string[] NumberedKeys =
    [
        "AdPlayed_#", "PlayerOpenedPenFromBar_#", "AdPlayed_Gallery_#", "GalleryLevel#", "FaceVideo#",
        "GalleryCharacter_#_Filled", "GalleryCharacter_#_Percentage", "GalleryCharacter_#_Completed", "GalleryCharacter_#_Retry",
    ];

    // Some keys are put together as the game runs, such as a picker's folder and an item's name: a fresh round of
    // every game shows them.
    private static readonly Lazy<string[]> StoredByPlay = new(() =>
    {
        using var folder = new ScratchFolder();
        using (var app = Launch.AtSelection(new() { DataDirectory = folder.Root }))
        {
            PlayEveryGame(app);
        }

        // Read only after the app is disposed, while the scratch folder still exists.
        return [.. Json.ToMap(File.ReadAllText(folder["preferences.json"])).Keys];
    });

    /// <summary>Any one-word text of the code may be a key, and so may the path of any picker item.</summary>
    private static IEnumerable<string> Keys =>
    [
        .. GameTexts.All.Where(text => Regex.IsMatch(text, @"^\w+$")),
        .. from key in NumberedKeys from number in Enumerable.Range(0, 20) select key.Replace("#", $"{number}"),
        .. from folder in GameTexts.All where folder.EndsWith('/') from item in Enumerable.Range(1, 6) select folder + item,
        .. StoredByPlay.Value,
    ];

    [Theory]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("3e38", "\"-3 99999 NaN {\"")]
    public void EveryGameCanBePlayedWhenEveryKeyHolds(params string[] nonsense)
    {
        using var folder = new ScratchFolder();
        // Values go in as raw JSON and take turns by index: with two, even keys get 3e38 and odd
        // ones the quoted text. Distinct keeps a key from appearing twice.
        var members = Keys.Distinct().Select((key, index) => $"{Json.ToJson(key)}:{nonsense[index % nonsense.Length]}");
        File.WriteAllText(folder["preferences.json"], $"{{{string.Join(',', members)}}}");
        using var app = Launch.AtSelection(new() { DataDirectory = folder.Root });
        // Checks that the written file was loaded; otherwise the games would be playing on empty
        // storage.
        Assert.True(Prefs.HasKey("Morrowvane"));

        PlayEveryGame(app);
    }

    [Theory]
    [InlineData("openedPenIndex", -7)]
    [InlineData("PenIndex", 40)]
    public void AFullPenBarGivesAPenWhateverItsCountersSay(string counter, int nonsense)
    {
        using var app = Launch.At(Games.Coloring, new()
        {
            Prepare = () =>
            {
                Hueloom.Saved.ShownLevel = Hueloom.UIManager.FirstLevelWithRewards;
                // Close to the largest float, so the bar is far past full.
                Prefs.SetFloat("LastFilled", 3e38f);
                Prefs.SetInt(counter, nonsense);
            },
        });

        new ColoringPlayer().Play(app);

        Assert.Equal(1, Hueloom.Saved.BarPens);
    }

    private static void PlayEveryGame(App app)
    {
        foreach (var player in Players.All())
        {
            app.Open(Games.WithId(player.Tile)!);
            player.Play(app);
            // The next game is opened from the selection screen, so the loop waits until it is
            // back.
            app.WaitForSelection();
        }
    }
}
