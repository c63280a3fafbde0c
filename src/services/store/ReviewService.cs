namespace Quillory.Services;

/// <summary>The store's review dialog. There is no store to send a review to, so launching it only says thank you.</summary>
public sealed class ReviewService
{
    private readonly SettingsFile settings;
    private readonly Courier courier;

    internal ReviewService(SettingsFile settings, Courier courier) => (this.settings, this.courier) = (settings, courier);

    public int Launches { get; private set; }

    public ReviewRequest RequestReviewFlow()
    {
        var request = new ReviewRequest();
        courier.After(Courier.RoundTrip, () =>
        {
            request.Info = settings.Current.online ? new ReviewInfo() : null;
            request.Finish(settings.Current.online ? ReviewError.NoError : ReviewError.RequestFailed);
        });
        return request;
    }

    public ReviewRequest LaunchReviewFlow(ReviewInfo? info)
    {
        var request = new ReviewRequest();
        courier.After(Courier.RoundTrip, () =>
        {
            if (info != null)
            {
                Launches++;
                Outside.Toasts.Show("Thank you!", isLong: false);
            }

            request.Finish(info == null ? ReviewError.LaunchFailed : ReviewError.NoError);
        });
        return request;
    }
}

/// <summary>A step of the review flow, to be waited for.</summary>
public sealed class ReviewRequest
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    public ReviewInfo? Info { get; internal set; }

    internal void Finish(ReviewError error) => (IsDone, Error) = (true, error);
}

/// <summary>The store's leave to show its dialog.</summary>
public sealed class ReviewInfo;

/// <summary>Why a step of the review flow failed.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}
