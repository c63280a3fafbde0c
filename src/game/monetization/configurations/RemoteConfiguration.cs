/*
 * Plain fields whose initialisers hold until other values are set. Renaming a field cuts it off
 * from its JSON member, so the odd spellings have to stay.
 */
namespace Monetization.Runtime.Configurations;

/// <summary>The switches and pacing that can be set remotely. The field names are the members of the "AdsSettings" JSON.</summary>
public sealed class RemoteConfiguration
{
    /// <summary>
    /// Starts false, so InternetPanelManager.TogglePanel opens no panel until this is switched on.
    /// Removing an open panel does not depend on it.
    /// </summary>
    public bool ShowInternetPopup;
    public bool UseAdmobCollapsible = true;
    public bool DelayInterstitialOnRewardedAd = true;
    public bool DisableMaxOn2GBDevices = true;
    public int NextInterstitialDelay = 40;
    public bool InternetPopup = true;
    public int First_Ad_Frequency = 40;
    public int Ads_Frequency = 20;
    public int InGame_Ads_Frequency = 20;
    public bool ChangeGameSequance;
    public bool Ads_Placement_New;
    public bool Admob_AppOpen = true;
    public bool Admob_Banner = true;
    public bool Admob_Inter = true;
    public bool Admob_Mrec = true;
    public bool Admob_Reward = true;
    public bool Max_AppOpen = true;
    public bool Max_Banner = true;
    public bool Max_Inter = true;
    public bool Max_Mrec = true;
    public bool Max_Reward = true;
    public bool MainSelectionBGTest = true;
}
