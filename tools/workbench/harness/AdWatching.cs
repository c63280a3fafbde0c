using Quillory.Services;

namespace Quillory.Workbench;

/// <summary>What a player does with an ad card, through the pointer alone.</summary>
public static class AdWatching
{
    // The close crosses to the services' thread and back before the game hears of it.
    private const int FramesToHear = 4;

    /// <summary>Waits for a card of any kind, watches it to the end and closes it. A reward has been given when this returns.</summary>
    public static void WatchAd(this App app)
    {
        var card = app.Find<AdCard>();
        app.Cards.Note(card.Kind, app.Host.Now);
        app.Undisturbed(() =>
        {
            app.Release();
            app.WaitUntil("the ad to end", () => card.IsFinished);
            app.Wait(0.4);
            app.Shot("ad");
            app.Tap("Ad card/Close");
            app.Step(FramesToHear);
        });
    }

    /// <summary>Waits for a rewarded card and closes it before it has earned anything.</summary>
    public static void GiveUpAd(this App app)
    {
        app.Find<AdCard>();
        app.Undisturbed(() =>
        {
            app.Tap("Give up");
            app.Step(FramesToHear);
        });
    }

    /// <summary>Waits for the consent form or the privacy options, and answers.</summary>
    public static void AnswerConsent(this App app, bool allow)
    {
        app.Find("Consent form");
        app.Undisturbed(() =>
        {
            app.Release();
            app.Wait(0.4);
            app.Shot("consent");
            app.Tap(allow ? "Consent" : "Refuse");
            app.Step(FramesToHear);
        });
    }

    private static void Undisturbed(this App app, Action act)
    {
        var interruptions = app.Interruptions.ToArray();
        app.Interruptions.Clear();
        try
        {
            act();
        }
        finally
        {
            app.Interruptions.AddRange(interruptions);
        }
    }
}
