namespace Quillory.Services;

/// <summary>The mediation network: it keeps the ads itself, by ad-unit id. Its events arrive on the services' thread.</summary>
public sealed partial class MaxSdk
{
    private readonly AdServer server;
    private IReadOnlyList<string> testDevices = [];
    private bool verbose;

    internal MaxSdk(AdServer server)
    {
        this.server = server;
        Interstitial = new(server, AdKind.Interstitial);
        Rewarded = new(server, AdKind.Rewarded);
        AppOpen = new(server, AdKind.AppOpen);
        Banner = new(server, AdSize.Banner);
        MRec = new(server, AdSize.MediumRectangle);
    }

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    // The events of each format.
    public MaxFullScreenAds Interstitial { get; }

    public MaxFullScreenAds Rewarded { get; }

    public MaxFullScreenAds AppOpen { get; }

    public MaxAdViews Banner { get; }

    public MaxAdViews MRec { get; }

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; private set; }

    public bool DoNotSell { get; private set; }

    private string Summary =>
        $"Initialized: {IsInitialized}, consent: {HasUserConsent}, do not sell: {DoNotSell}, test devices: {testDevices.Count}";

    public void SetHasUserConsent(bool value) => HasUserConsent = value;

    public void SetDoNotSell(bool value) => DoNotSell = value;

    public void SetVerboseLogging(bool value) => verbose = value;

    public void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> ids) => testDevices = ids;

    public void InitializeSdk() => server.Courier.After(Courier.RoundTrip, () =>
    {
        IsInitialized = true;
        if (verbose)
        {
            NativeLogger.LogMessage($"[{server.Name}] {Summary}");
        }

        // The stand-in looks nothing up, so the country is the code for "unknown region".
        server.Courier.Deliver(() => OnSdkInitializedEvent?.Invoke(new MaxSdkConfiguration(IsSuccessfullyInitialized: true, "ZZ")));
    });

    public void ShowMediationDebugger() => Outside.Toasts.Show(Summary, isLong: true);
}

/// <summary>What the mediation network reports when it is ready.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized, string? CountryCode);
