namespace Monetization.Runtime.Ads;

/// <summary>The player's first touch of the run cancels an app-open ad that waits to show on load. Needs a node of its own.</summary>
public sealed class AvoidAppOpen : Component
{
    // No touch has been seen in this run.
    private static bool flag = true;

    protected override void OnStart() => Node.Active = flag;

    protected override void OnUpdate()
    {
        if (flag && Input.Touch is not null)
        {
            flag = false;
            Node.Hide();
            AdsManager.ShowAppOpenOnLoad(false);
        }
    }
}
