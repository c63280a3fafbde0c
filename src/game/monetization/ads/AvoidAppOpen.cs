namespace Monetization.Runtime.Ads;

/// <summary>The player's first touch of the run cancels an app-open ad that waits to show on load. Needs a node of its own.</summary>
public sealed class AvoidAppOpen : Component
{
    private static bool untouched = true;

    protected override void OnStart() => Node.Active = untouched;

    protected override void OnUpdate()
    {
        if (untouched && Input.Touch is not null)
        {
            untouched = false;
            Node.Hide();
            AdsManager.ShowAppOpenOnLoad(false);
        }
    }
}
