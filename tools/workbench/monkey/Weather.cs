using Quillory.Services;
using static Quillory.Services.ServiceSettings;

namespace Quillory.Workbench;

/// <summary>The monkey's outside world: the remote settings of each launch, the ad networks' moods and the connection.</summary>
public sealed class Weather(Random dice)
{
    private static readonly AdAnswer[] Answers = Enum.GetValues<AdAnswer>();

    private readonly ServiceSettings settings = new();
    private bool newPlacement = dice.Next(2) == 0;

    public bool IsOnline
    {
        get => settings.online;
        set
        {
            settings.online = value;
            Publish();
        }
    }

    public bool AdsFail { get; private set; }

    /// <summary>What the next launch will fetch. The two ad placements take turns.</summary>
    public void ChangeRemoteSettings()
    {
        newPlacement = !newPlacement;
        settings.remote.values["AdsSettings"] = Json.ToJson(new Dictionary<string, object>
        {
            ["Ads_Placement_New"] = newPlacement,
            ["ChangeGameSequance"] = dice.Next(2) == 0,
            ["InternetPopup"] = dice.Next(2) == 0,
            ["ShowInternetPopup"] = dice.Next(2) == 0,
            ["NextInterstitialDelay"] = dice.Next(1, 40),
            ["First_Ad_Frequency"] = dice.Next(1, 40),
            ["InGame_Ads_Frequency"] = dice.Next(1, 40),
        });
        Publish();
    }

    /// <summary>Half of the time every ad is served; otherwise each format of each network goes its own way.</summary>
    public void ChangeAds()
    {
        AdsFail = dice.Next(2) == 0;
        settings.ads = AdsFail ? new() { applovin = AnyAnswers(), admob = AnyAnswers() } : new();
        Publish();
    }

    /// <summary>Brings the connection and the ads back.</summary>
    public void Clear()
    {
        (AdsFail, settings.ads) = (false, new());
        IsOnline = true;
    }

    private AdAnswers AnyAnswers() =>
        new() { interstitial = Any(), rewarded = Any(), appOpen = Any(), banner = Any(), mrec = Any() };

    private AdAnswer Any() => Answers[dice.Next(Answers.Length)];

    private void Publish() => ServiceAnswers.Write(Json.ToJson(settings));
}
