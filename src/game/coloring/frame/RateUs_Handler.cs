/*
 * RateStar runs StarActive, which pops in the chosen stars one after another, stores "Rated" from
 * four stars up and hides the panel through Cross. Disabling puts the stars back for the next
 * opening.
 */
namespace Quillory.Hueloom;

/// <summary>The game's own rating panel.</summary>
public sealed class RateUs_Handler : Component
{
    public Node myParent = null!;
    public Node[] Star = [];

    public void RateStar(int selectedStar)
    {
        Log.Info("RateStar");
        Run(StarActive(selectedStar));
    }

    public void Cross() => myParent.Hide();

    protected override void OnDisable()
    {
        foreach (var star in Star)
        {
            star.KillTweens();
            // The pop in StarActive shrinks each star from this 2 to 1.
            star.Hide().Scaled(2);
        }
    }

    private Steps StarActive(int count)
    {
        Log.Info("StarActive");
        foreach (var star in Star.Take(count))
        {
            Log.Info("Loop StarActive");
            star.Show().TweenScale(1, 0.2f).Ease(Ease.OutBounce);
            yield return Wait.Seconds(0.15f);
        }

        Log.Info(count < 4 ? "selectedStars < 4" : "selectedStars >= 4");
        if (count >= 4)
        {
            Saved.Set("Rated");
            Log.Info("isMiniGame ");
        }

        Cross();
    }
}
