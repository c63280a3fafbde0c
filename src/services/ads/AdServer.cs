using static Quillory.Services.ServiceSettings;

namespace Quillory.Services;

/// <summary>What stands behind one ad network: it decides which requests are filled and what an impression pays.</summary>
internal sealed class AdServer(string name, Func<AdAnswers> answers, SettingsFile settings, Courier courier, Overlay overlay)
{
    public string Name => name;

    public Courier Courier => courier;

    public Overlay Overlay => overlay;

    public static AdValue PriceOf(AdKind kind) => new(kind switch
    {
        AdKind.Rewarded => 20_000,
        AdKind.Interstitial => 10_000,
        AdKind.AppOpen => 5_000,
        _ => 500,
    });

    /// <summary>Answers on the main thread, with null when the request was filled.</summary>
    public void Request(AdKind kind, Action<ServiceError?> then) => courier.After(Courier.RoundTrip, () => then(
        !settings.Current.online ? ServiceError.Offline
        : AnswerFor(kind) == AdAnswer.NoFill ? new ServiceError("No fill")
        : null));

    public void LogRequest(AdKind kind, string adUnitId, AdRequest request) =>
        NativeLogger.LogMessage($"[{name}] {kind} requested with {request} for {adUnitId}");

    public bool FailsToDisplay(AdKind kind) => AnswerFor(kind) == AdAnswer.FailToDisplay;

    private AdAnswer AnswerFor(AdKind kind) => kind switch
    {
        AdKind.Interstitial => answers().interstitial,
        AdKind.Rewarded => answers().rewarded,
        AdKind.AppOpen => answers().appOpen,
        AdKind.Banner => answers().banner,
        _ => answers().mrec,
    };
}
