/*
 * Renders sound recipes and checks the samples, both for the JSON files in the content folder and
 * for small recipes written here. AssertClean holds the shared rules on length, loudness and the
 * join between end and start. Broken recipes are checked by the message of the exception instead.
 */
namespace Quillory.Tests.Engine.Audio;

public class RecipeTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    /// <summary>
    /// Each file becomes a test case of its own, named by its path below the folder, so a new
    /// recipe is covered without a change here.
    /// </summary>
    public static TheoryData<string> Recipes =>
        [.. Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [Theory, MemberData(nameof(Recipes))]
    public async Task Every_recipe_is_audible_unclipped_and_joins_up_without_a_click(string file) =>
        await AssertClean(new AudioClip(file, () => File.ReadAllText(Path.Combine(Folder, file))));

    [Theory]
    [InlineData("""{ "pitch": [101.3], "vibrato": [3.3, 1], "tremolo": [2.7, 0.8] }""")]
    [InlineData("""{ "wave": "noise", "pitch": [120], "width": 0.2 }""")]
    [InlineData("""{ "wave": "bell", "pitch": [130], "at": 0.6 }""")]
    public async Task A_loop_is_seamless_even_when_its_voice_does_not_fit_its_length(string voice) =>
        await AssertClean(new AudioClip("loop", () => $$"""{ "loop": true, "length": 0.77, "voices": [{{voice}}] }"""));

    [Theory]
    [InlineData("""{ "voices": [{ "notes": ["C5 H5"] }] }""", "'H5' is not a note")]
    [InlineData("""{ "voices": [{ "lenght": 1 }] }""", "lenght")]
    [InlineData("{}", "no voices")]
    public void A_mistake_is_reported_with_the_sound_that_has_it(string json, string complaint)
    {
        // Asking for Length is enough to bring out the mistake; nothing has to be rendered.
        var error = Assert.Throws<InvalidDataException>(() => new AudioClip("toys/squeak", () => json).Length);
        Assert.Contains("toys/squeak", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    private static async Task AssertClean(AudioClip clip)
    {
        var samples = await clip.Render();
        Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
        // The peak must lie between 500 and about 26541. The cast to int matters because Math.Abs
        // throws on the lowest short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 500, short.MaxValue * 0.81);

        // The step across the seam must be no bigger than the steps on either side of it.
        var nearby = Enumerable.Range(1, 400).SelectMany(i => new[] { samples[i] - samples[i - 1], samples[^i] - samples[^(i + 1)] });
        // For a seamless clip whose largest nearby step is 100, the seam may be up to 152. Other
        // clips must start and end within 2 of each other.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, clip.IsSeamless ? nearby.Max(Math.Abs) * 1.5 + 2 : 2);
    }
}
