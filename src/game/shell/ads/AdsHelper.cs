using Main;
using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.RemoteConfig;

/// <summary>The one door through which games ask for an interstitial. It paces them and runs the ad break before each.</summary>
public sealed partial class AdsHelper : Component
{
    private const float BreakSeconds = 3;
    private const float FirstIntervalDelay = 5;
    private const string FirstAdKey = "FirstAdDisplayed";

    public Node TeaBreakLoading = null!;
    public Node? bannerBG;
    public Node RatePanel = null!;

    /// <summary>The wins of this run.</summary>
    public int RateShow;

    /// <summary>The seconds that <see cref="get_touch_Test"/> must count before an activity interstitial is allowed.</summary>
    public float Delay_TimeTest;
    public float get_touch_Test;
    public bool IsPlay_Count_Test;

    /// <summary>An activity interstitial is allowed.</summary>
    public bool play_ad_Test;

    /// <summary>The running break was started for an activity interstitial.</summary>
    public bool testAdsActivity;

    /// <summary>The selection screen has asked for the banner in this run.</summary>
    public bool callOnStart;

    /// <summary>Runs once when the next break ends, whether its ad showed or not.</summary>
    public Action? CallAfterInterstitial;

    /// <summary>A slot that the salon pickers fill and empty themselves around a rewarded ad.</summary>
    public Action? CallAfterReward;

    /// <summary>Made with the start-up scene, so every later scene can count on it.</summary>
    public static AdsHelper instance { get => field.Alive()!; private set; } = null!;

    public bool IsOnBreak => TeaBreakLoading.Active;

    private static RemoteConfiguration Remote => RemoteConfigManager.Configuration;

    public void ShowInterstitial(string placement = "")
    {
        Log.Info("ShowInterstitial");
        if (AdsManager.HasInterstitial())
        {
            StartBreak(forActivity: false);
        }
    }

    public void ShowInterstitialAfterActivityComplete()
    {
        Log.Info("Tamsor : ShowInterstitialAfterActivityComplete");
        if (!Remote.Ads_Placement_New)
        {
            return;
        }

        Log.Info("ShowInterstitial");
        if (AdsManager.HasInterstitialTest() && play_ad_Test)
        {
            StartBreak(forActivity: true);
        }
    }

    public void WaitToLoadScene()
    {
        if (bannerBG != null)
        {
            AdsManager.ShowBanner();
            bannerBG.Show();
        }
    }

    public void MainSelectionOrHomeScreenCall() => Scenes.Load(SceneNames.Selection);

    /// <summary>Ends the break and starts the pacing timer again. The ad networks call it when an interstitial is over.</summary>
    public void ResetAfterInterstitial()
    {
        EndBreak();
        play_ad_Test = false;
        get_touch_Test = 0;
        IsPlay_Count_Test = true;
    }

    public void SetDelayTime()
    {
        Delay_TimeTest = Remote.First_Ad_Frequency;
        if (Prefs.GetInt(FirstAdKey) == 0)
        {
            Prefs.SetInt(FirstAdKey, 1);
        }
        else
        {
            Log.Info($"Second Ad Displayed:{Remote.Ads_Frequency}");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnable() => Vibration.Init();

    protected override void OnStart()
    {
        Vibration.Init();
        IsPlay_Count_Test = true;
        Screen.VerticalSync = true;
        CallLater(SetDelayTime, FirstIntervalDelay);
    }

    protected override void OnUpdate()
    {
        CountPacing();
        WatchNetwork();
    }

    private void CountPacing()
    {
        if (!Remote.Ads_Placement_New || !IsPlay_Count_Test)
        {
            return;
        }

        get_touch_Test += Time.Delta;
        if (get_touch_Test >= Delay_TimeTest)
        {
            IsPlay_Count_Test = false;
            play_ad_Test = true;
            Delay_TimeTest = Remote.InGame_Ads_Frequency;
        }
    }

    // A request during a break joins it: one countdown, one ad.
    private void StartBreak(bool forActivity)
    {
        if (!IsOnBreak)
        {
            testAdsActivity = forActivity;
            TeaBreakLoading.Show();
            Run(StartCountdown());
        }
    }

    private Steps StartCountdown()
    {
        yield return Wait.Seconds(BreakSeconds);
        var forActivity = testAdsActivity;
        testAdsActivity = false;
        if (forActivity && AdsManager.HasInterstitialTest())
        {
            AdsManager.ShowInterstitialTestActivity("", null);
        }
        else if (!forActivity && AdsManager.HasInterstitial())
        {
            AdsManager.ShowInterstitial("", null);
        }
        else
        {
            EndBreak();
        }
    }

    // The slot is emptied first, so that a continuation may park the next one.
    private void EndBreak()
    {
        StopRoutines();
        TeaBreakLoading.Hide();
        var parked = CallAfterInterstitial;
        CallAfterInterstitial = null;
        Runtime.Current.Guard(parked);
    }
}
