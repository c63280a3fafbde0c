namespace DressUp;

/// <summary>For trying out the shutdown path: it quits the application after ten seconds. No shipped scene holds it.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class testing : Component
#pragma warning restore CS8981
{
    private const float Seconds = 10;

    protected override void OnStart() => CallLater(Quit, Seconds);

    protected override void OnQuit() => Log.Info("Tamsor Exit");

    protected override void OnDestroy() => Log.Info("Tamsor OnDestroy");

    private static void Quit()
    {
        Log.Info("Tamsor quit");
        Runtime.Current.Quit();
    }
}
