/*
 * Turns a tap on a star into a rating. RateStar starts the Rate routine, which lights the stars in
 * turn, logs the result, stores RatedKey, may ask for the store's review and at last hides the
 * parent panel. Hiding it leads to OnDisable, which resets the stars and the guard for the next
 * opening and brings the banner back.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Analytics;
using Quillory.Services;

/// <summary>The stars of the rating panel, which is its parent: lights them one by one and reports the rating.</summary>
public sealed class Star_Controller : Component
{
    /// <summary>
    /// The completion panel reads this key and offers the rating only while it is 0.
    /// </summary>
    public const string RatedKey = "Rated";

    private const int StarsForReview = 4;
    private const float RestingScale = 2;

    private static readonly string[] RatingNames = ["OneStar", "TwoStar", "ThreeStar", "FourStar", "FiveStar"];

    public Node[] Star = [];
    public Node[] StarParticle = [];

    /// <summary>
    /// Set by the first tap and cleared only when the panel goes, so later taps cannot start a
    /// second routine or change the count.
    /// </summary>
    private bool isRating;

    public static bool PanelOpen { get; private set; }

    public void RateStar(int count)
    {
        if (!isRating)
        {
            isRating = true;
            Run(Rate(count));
        }
    }

    public void Cross() => Node.Parent!.Hide();

    /// <summary>
    /// Called by the star's own "Land" clip, 0.1 seconds in, and not by Rate.
    /// </summary>
    public void Star1() => StarParticle[0].Show();

    public void Star2() => StarParticle[1].Show();

    public void Star3() => StarParticle[2].Show();

    public void Star4() => StarParticle[3].Show();

    public void Star5() => StarParticle[4].Show();

    protected override void OnEnable()
    {
        PanelOpen = true;
        AdsManager.HideBanner();
    }

    protected override void OnDisable()
    {
        PanelOpen = isRating = false;
        AdsManager.ShowBanner();
        foreach (var star in Star)
        {
            // A running tween would go on changing the scale after the reset below.
            star.KillTweens();
            star.Hide().Scale = new(RestingScale);
        }

        Array.ForEach(StarParticle, particle => particle.Hide());
    }

    private Steps Rate(int count)
    {
        // The count must be 1 to 5: a 3 lights Star[0] to Star[2] and logs RatingNames[2],
        // "ThreeStar". Each star takes about 0.17 seconds, so five take about 0.85.
        foreach (var star in Star[..count])
        {
            star.Show().TweenScale(1, 0.2f);
            yield return Wait.Seconds(0.02f);
            star.Require<AudioSource>().Play();
            yield return Wait.Seconds(0.15f);
        }

        Outside.Firebase.LogEvent("Rate_Game", new Parameter("rated", RatingNames[count - 1]));
        Prefs.SetInt(RatedKey, 1);
        if (count >= StarsForReview)
        {
            AnalyticsManager.SendEvent($"RateUsAcceptedAfter{Prefs.GetInt("RateCounter")}Turns");
            InAppReview.Instance?.ShowInGameRating();
        }

        Cross();
    }
}
