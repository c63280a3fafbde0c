/*
 * Follows the player's consent from the platform's form to the ad, attribution and analytics
 * services. The services JSON decides whether a form is required, how slowly it arrives and which
 * step fails; AnswerConsent plays the player. Most tests go through the policy gate and the
 * layer's own flow, while the scene check runs a separate component with the gate left unanswered.
 * AssertServicesWereTold compares what the services last received, so it must come after the
 * change it verifies.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Consent;
using Quillory.Services;

namespace Quillory.Tests.Game.Monetization;

public class ConsentTests
{
    [Theory]
    [InlineData("update", "UpdateError")]
    [InlineData("load", "LoadError")]
    [InlineData("show", "ShowError")]
    public void A_failure_at_any_step_is_an_outcome_that_starts_the_ads(string step, string status)
    {
        // Three dollar signs make the triple braces the hole, so the JSON's own braces stay
        // literal. WithAds also waits for the second network, so a failure that stalled the start
        // would stop the test here.
        using var app = Layer.WithAds($$$"""{"consent":{"required":true,"fail":"{{{step}}}"}}""");
        Assert.Equal(1, app.Logged($"[UMP] {status}: The consent platform failed to {step}"));
        Assert.True(AdsManager.HasRewardedAd());
    }

    [Fact]
    public void A_slow_platform_times_out_and_its_late_form_only_updates_the_services()
    {
        using var app = Layer.Accepted("""{"consent":{"required":true,"seconds":20}}""");
        // The platform needs 20 seconds, but the timeout is scheduled about 1 second after the tap
        // and runs for 10, which gives about 11.
        Assert.InRange(app.TimesOf("[UMP] Timeout: OK", 1)[0], 10.9, 11.2);
        app.WaitForAds();
        Assert.True(Outside.Max.HasUserConsent);

        app.AnswerConsent(allow: false);
        app.AssertLoggedInOrder(
            "Timeout: OK", "PurposeConsents = 00000000000, gdprApplies = 1", "ShowSuccess: OK", "Updating all consent services");
        // The late answer updates services that already run; it must not start analytics a second
        // time.
        Assert.Equal(1, app.Logged("Initializing Analytics Manager..."));
        AssertServicesWereTold(app, personalised: false);
    }

    [Fact]
    public void A_form_waits_for_its_answer_and_a_later_change_reaches_the_services_at_once()
    {
        using var app = Layer.Accepted("""{"consent":{"required":true}}""");
        // Twenty seconds outlast the timeout of about 11, so only the open form can be holding the
        // ads back.
        app.Wait(20);
        Assert.False(AdsManager.IsInitialized);
        app.AnswerConsent(allow: true);
        app.WaitForAds();
        Assert.Equal((1, 0), (app.Logged("Skipping consent timeout"), app.Logged("Timeout: OK")));
        AssertServicesWereTold(app, personalised: true);

        app.Relaunch();
        app.WaitForAds();
        Assert.False(app.Sees("Consent form"));
        var button = ConsentPreferencesButton.Create(Scenes.Stage.Canvas("Settings"), default);
        app.Tap("Privacy options");
        // Asks for the form again while the tap has already opened it; the single answer below
        // must leave none on screen.
        button.OpenSettings();
        app.AnswerConsent(allow: false);
        Assert.False(app.Sees("Consent form"));
        AssertServicesWereTold(app, personalised: false);

        app.Relaunch();
        app.WaitForAds();
        // The refusal is stored, so the next launch puts it into the ad request without asking
        // again.
        Assert.Equal(1, app.Logged("""Rewarded requested with {"npa":"1"}"""));
    }

    /// <summary>
    /// The second case has zeros at purposes 5, 6 and 8 and is still allowed, leaving seven ones. A
    /// zero at the first or tenth refuses, and so does a string too short to hold the tenth.
    /// </summary>
    [Theory]
    [InlineData("1111111111", true)]
    [InlineData("1111001011", true)]
    [InlineData("0111111111", false)]
    [InlineData("1111111110", false)]
    [InlineData("111111111", false)]
    [InlineData("", false)]
    public void Personalised_ads_need_seven_of_the_purposes(string purposes, bool allowed) =>
        Assert.Equal(allowed, NewAdmobConsent.AllowsPersonalisedAds(purposes));

    [Theory]
    [InlineData("{}", false, 1)]
    [InlineData("""{"online":false}""", false, 0)]
    [InlineData("""{"consent":{"fail":"update"}}""", false, 0)]
    [InlineData("""{"consent":{"required":true,"fail":"load"}}""", false, 0)]
    [InlineData("""{"consent":{"required":true,"fail":"show"}}""", false, 0)]
    [InlineData("""{"consent":{"required":true}}""", true, 1)]
    public void Every_path_of_the_scene_check_ends_at_the_age_panel(string services, bool answersForm, int stored)
    {
        using var app = Layer.Launch(services);
        Scenes.Stage.Child("Dispatcher").Add<MainThreadDispatcher>();
        Scenes.Stage.Child("Check").Add(new UmpManager1 { AgeConsentPanel = Scenes.Stage.Child("Age panel").Hide() });
        if (answersForm)
        {
            app.AnswerConsent(allow: true);
        }

        app.Find("Age panel");
        // The fallback of -1 tells a value that was never stored from a stored 0.
        Assert.Equal(stored, Prefs.GetInt("ConsentValue", -1));
    }

    private static void AssertServicesWereTold(App app, bool personalised)
    {
        var (digit, grant) = personalised ? (1, "Granted") : (0, "Denied");
        Assert.Equal((personalised, !personalised), (Outside.Max.HasUserConsent, Outside.Max.DoNotSell));
        Assert.Equal(
            $$$"""{"google_dma":{"eea":"1","ad_personalization":"{{{digit}}}","ad_user_data":"{{{digit}}}"}}""",
            app.Values("adjust", "third_party_sharing")[^1]);
        // Only the end is compared, so fields ahead of these two may vary.
        Assert.EndsWith($$"""AdUserData":"{{grant}}","AdPersonalization":"{{grant}}"}""", app.Values("firebase", "consent")[^1]);
    }
}
