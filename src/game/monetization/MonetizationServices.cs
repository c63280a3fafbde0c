/*
 * Gives the games one static entry point to the monetization layer, grouped by ads, analytics,
 * threading, reachability, remote values and start-up. Almost every member passes its call
 * straight to a manager and holds no state, so behaviour is changed in the managers, while names
 * and parameter order are changed here. The events forward their handlers too, so subscribers are
 * kept by the manager behind them. The exception is SendAppMetricaEvent, which first builds a
 * parameter map and then goes through SendEvent.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Consent;
using Monetization.Runtime.Internet;
using Monetization.Runtime.RemoteConfig;
using Monetization.Runtime.Sdk;
using Monetization.Runtime.Utilities;

/// <summary>The monetization layer as the games see it.</summary>
public static class MonetizationServices
{
    /// <summary>Asks for ads; see <see cref="AdsManager"/>.</summary>
    public static class Ads
    {
        /// <summary>
        /// Asked anew at each read, so an answer kept in a variable can go out of date.
        /// </summary>
        public static bool HasInterstitial => AdsManager.HasInterstitial();

        public static bool HasRewarded => AdsManager.HasRewardedAd();

        public static void ShowBanner() => AdsManager.ShowBanner();

        public static void HideBanner() => AdsManager.HideBanner();

        public static void DestroyBanner() => AdsManager.DestroyBanner();

        public static void RepositionBanner(BannerPosition position) => AdsManager.RepositionBanner(position);

        public static void ShowMRec() => AdsManager.ShowMRec();

        public static void HideMRec() => AdsManager.HideMRec();

        public static void DestroyMRec() => AdsManager.DestroyMRec();

        public static void RepositionMRec(MRecPosition position) => AdsManager.RepositionMRec(position);

        public static void ShowInterstitial(string placement, Action? onClosed = null) =>
            AdsManager.ShowInterstitial(placement, onClosed);

        /// <summary>
        /// The callback comes first here but second in AdsManager, and ShowInterstitial takes the
        /// placement first, so check the order when changing one call into the other.
        /// </summary>
        public static void ShowRewarded(Action? onReward, string placement) => AdsManager.ShowRewarded(placement, onReward);

        public static void ExtendInterstitialTime() => AdsManager.ExtendInterstitialTime();

        public static void ResetInterstitialTime() => AdsManager.ResetInterstitialTime();

        public static void ExtendAppOpenTime() => AdsManager.ExtendAppOpenTime();
    }

    /// <summary>Reports events.</summary>
    public static class Analytics
    {
        /// <summary>A category event, to the second service only: ("Toys", "PopIt", "Home") arrives as Toys {"PopIt":"Home"}.</summary>
        public static void AppMetricaEvent(string name, params IReadOnlyList<string>? texts) =>
            AnalyticsManager.SendAppMetricaEvent(name, texts);

        public static void SendEvent(string name) => AnalyticsManager.SendEvent(name);

        /// <summary>
        /// SendAppMetricaEvent ends here. Its texts "PopIt" and "Home" arrive as a map from PopIt
        /// to Home, and "PopIt" alone as PopIt with an empty string, since there is nothing to
        /// nest.
        /// </summary>
        public static void SendEvent(string name, Dictionary<string, object?>? parameters) =>
            AnalyticsManager.SendEvent(name, parameters);

        /// <summary>The same nesting as <see cref="AppMetricaEvent"/>, but as a parameter map and to every service.</summary>
        public static void SendAppMetricaEvent(string name, params IReadOnlyList<string> texts) =>
            SendEvent(name, texts.Count == 1 ? new() { [texts[0]] = "" } : Json.ToMap(AppMetricaAnalyticsNetwork.GetJsonFromParams(texts)));
    }

    /// <summary>Carries work from any thread onto the main one.</summary>
    public static class Dispatcher
    {
        /// <summary>
        /// Code after this call cannot count on the action having run already.
        /// </summary>
        public static void Add(Action? action) => ThreadDispatcher.Enqueue(action);
    }

    /// <summary>Reachability and the no-internet panel.</summary>
    public static class Internet
    {
        public static bool IsAvaialble => InternetPanelManager.InternetAvailable;

        public static void ShowPanelIfRequired() => InternetPanelManager.ShowIfNoInternetAvailable();
    }

    /// <summary>Remote values; see <see cref="RemoteConfigManager"/>.</summary>
    public static class Remote
    {
        public static event Action? OnFetchComplete
        {
            // Handlers go straight to the manager, so removal needs an equal delegate: a lambda
            // written out again in the removal would not match the one added.
            add => RemoteConfigManager.OnFetchComplete += value;
            remove => RemoteConfigManager.OnFetchComplete -= value;
        }

        public static event Action<bool, string?>? OnFetchCompleteWithSuccess
        {
            add => RemoteConfigManager.OnFetchCompleteWithSuccess += value;
            remove => RemoteConfigManager.OnFetchCompleteWithSuccess -= value;
        }

        public static void AddOrUpdateValue(string key, object value) => RemoteConfigManager.AddOrUpdateValue(key, value);

        /// <summary>
        /// For a value type, T? is still plain T here: GetRemoteValue&lt;int&gt; returns an int and
        /// can never give null to mean that there is no value.
        /// </summary>
        public static T? GetRemoteValue<T>(string key) => RemoteConfigManager.GetRemoteValue<T>(key).Value;
    }

    /// <summary>The layer's start and its privacy gate.</summary>
    public static class SDK
    {
        /// <summary>A handler added after the acceptance runs at once.</summary>
        public static event Action? OnPolicyAccepted
        {
            // Since a late handler runs at once, it may be called before this line returns;
            // whatever it uses must be ready before it is added.
            add => PrivacyPolicyPanel.OnPolicyAcceptedEvent += value;
            remove => PrivacyPolicyPanel.OnPolicyAcceptedEvent -= value;
        }

        public static void Initialize() => MonetizationInitializeOnLoad.Initialize();

        public static void VisitPrivacyPolicy() => MonetizationInitializeOnLoad.VisitPrivacyPolicy();
    }
}
