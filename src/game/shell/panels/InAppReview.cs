/*
 * Asks for a review in two stages inside one routine: it fetches the review info, then launches
 * the dialog with it. The rating panel calls it through Instance after a high rating.
 */
using Quillory.Services;

/// <summary>Asks the store for its review dialog. An error ends the request silently.</summary>
public sealed class InAppReview : Component
{
    public static InAppReview? Instance { get => field.Alive(); private set; }

    public void ShowInGameRating() => Run(RequestReview());

    protected override void OnCreate() => Instance = this;

    private static Steps RequestReview()
    {
        var request = Outside.Review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        // Info is read only past this check, so the launch below never runs on a failed request.
        if (request.Error != ReviewError.NoError)
        {
            yield break;
        }

        var launch = Outside.Review.LaunchReviewFlow(request.Info!);
        yield return Wait.Until(() => launch.IsDone);
        if (launch.Error == ReviewError.NoError)
        {
            Log.Info("In app Review Successful!");
        }
    }
}
