/*
 * Sorts a handheld's chip into a ProcessorType from its hardware and platform names. A known board
 * codename is tried first, then a model number behind a Snapdragon prefix, and only then the names
 * of other makers.
 */
using Quillory.Services;

namespace Quillory.Hueloom;

// Telling the processor's family from the names that the device gives.
public sealed partial class SplashHandler
{
    private static readonly string[] ModelPrefixes = ["msm", "sdm", "sm"];

    public static ProcessorType GetProcessorType() =>
        Outside.Device.IsHandheld ? GetProcessorType(Outside.Device.Hardware, Outside.Device.BoardPlatform) : ProcessorType.Unknown;

    public static ProcessorType GetProcessorType(string hardware, string platform)
    {
        Log.Info($"Hardware: {hardware}");
        Log.Info($"Platform: {platform}");
        // Codenames must equal the whole platform name, in upper or lower case; "Kona" gives 865.
        if (ModelOfCodename(platform.ToLowerInvariant()) is { } model)
        {
            Log.Info($"Snapdragon codename matched model: {model}");
            return SnapdragonClass(model);
        }

        if (hardware.Contains("qcom") || ModelPrefixes.Any(platform.Contains))
        {
            return SnapdragonClass(ExtractSnapdragonModel(platform));
        }

        return Mentions("mt") ? ProcessorType.MediaTek
            : Mentions("exynos") ? ProcessorType.Exynos
            : Mentions("kirin") ? ProcessorType.Kirin
            : ProcessorType.Unknown;

        bool Mentions(string word) => hardware.Contains(word) || platform.Contains(word);
    }

    /// <summary>The largest int when the name holds no model number.</summary>
    public static int ExtractSnapdragonModel(string platform)
    {
        Log.Info($"Platform string: {platform}");
        foreach (var prefix in ModelPrefixes)
        {
            // "sdm660" splits into "" and "660", giving 660. A missing prefix yields one piece,
            // and a prefix without digits fails to parse; both move on to the next prefix.
            if (platform.Split(prefix, 2) is [_, var rest]
                && int.TryParse(string.Concat(rest.TakeWhile(char.IsAsciiDigit)), out var model))
            {
                Log.Info($"{model}");
                return model;
            }
        }

        Log.Info("No valid Snapdragon model number found.");
        return int.MaxValue;
    }

    /// <summary>
    /// Both ends count as low: 720 is low and 730 high. The 0 of a bare "sdm" and the int.MaxValue
    /// of a failed search fall outside the range and count as high.
    /// </summary>
    private static ProcessorType SnapdragonClass(int model) =>
        model is >= 1 and <= 720 ? ProcessorType.SnapdragonLow : ProcessorType.SnapdragonHigh;

    private static int? ModelOfCodename(string board) => board switch
    {
        "kona" => 865,
        "bengal" => 662,
        "lito" => 765,
        "trinket" => 720,
        "atoll" => 730,
        "sdm" or "msm" => 0,
        _ => null,
    };
}
