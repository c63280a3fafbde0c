using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillory.Engine;

/// <summary>A file of content/sounds: the voices that make up one sound. The format is described in docs/content.md.</summary>
internal sealed class SoundRecipe
{
    public const int Echoes = 3;

    /// <summary>Loudness relative to the common level that every sound is brought to.</summary>
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    /// <summary>Seconds in one turn of a loop; by default its longest tune, or one second.</summary>
    public double? Length { get; set; }
    public double? Tempo { get; set; }
    public float Echo { get; set; }
    public VoiceRecipe[] Voices { get; set; } = [];

    [JsonIgnore]
    public double Beat => 60 / Tempo ?? 0.1;
    [JsonIgnore]
    public double EchoDelay => Tempo is null ? 0.11 : Beat * 0.75;

    public static SoundRecipe Parse(string json) =>
        JsonSerializer.Deserialize(json, RecipeJson.Default.SoundRecipe) is { Voices.Length: > 0 } recipe
            ? recipe
            : throw new FormatException("it has no voices");
}

/// <summary>The compiled reader of recipes, which spares the first sound the cost of reflection.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(SoundRecipe))]
internal sealed partial class RecipeJson : JsonSerializerContext;
