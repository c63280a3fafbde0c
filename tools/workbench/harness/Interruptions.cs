using Quillory.Services;

namespace Quillory.Workbench;

/// <summary>What gets in a player's way in every game. A test that wants to watch one of these removes it from its app.</summary>
public static class Interruptions
{
    public static IEnumerable<Func<App, bool>> All => [SitThroughAd, GiveConsent, CloseRating];

    /// <summary>Waits out an ad break, and watches an ad for long enough to earn any reward before closing it.</summary>
    public static bool SitThroughAd(App app)
    {
        if (app.Runtime.Takeover is { ActiveInHierarchy: true } && Scenes.Find<AdCard>() is not null)
        {
            app.WatchAd();
            return true;
        }

        if (AdsHelper.instance?.IsOnBreak == true && Time.Scale > 0)
        {
            app.WaitUntil("the ad break to end", () =>
                !AdsHelper.instance.IsOnBreak || app.Runtime.Takeover is { ActiveInHierarchy: true });
            return true;
        }

        return false;
    }

    public static bool GiveConsent(App app)
    {
        if (app.Runtime.Takeover is not { ActiveInHierarchy: true } || !app.Sees("Consent form"))
        {
            return false;
        }

        app.AnswerConsent(allow: true);
        return true;
    }

    public static bool CloseRating(App app)
    {
        if (!Star_Controller.PanelOpen)
        {
            return false;
        }

        app.Release();
        app.Wait(0.3);
        app.Shot("rating");
        app.Tap("Rating panel/Card/Close");
        return true;
    }
}
