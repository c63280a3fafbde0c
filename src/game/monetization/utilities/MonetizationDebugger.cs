using Monetization.Runtime.Sdk;

namespace Monetization.Runtime.Utilities;

/// <summary>For its first ten seconds, five taps on the bottom right corner turn logging on. Nothing of it can be seen.</summary>
public sealed class MonetizationDebugger : Component
{
    private const int TapsNeeded = 5;

    private static readonly Rect bottomRight = new(new Vector2(0.8f * Screen.Width, 0), new Vector2(0.2f, 0.25f) * Screen.Size);

    private int logsCount;

    protected override void OnStart() => Node.Destroy(after: 10);

    protected override void OnGui()
    {
        if (Gui.UnseenButton(bottomRight) && ++logsCount == TapsNeeded)
        {
            MonetizationConstants.EnableLogs();
            Log.Enabled = true;
        }
    }
}
