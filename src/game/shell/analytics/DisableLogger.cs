/// <summary>Switches the log off for the rest of the run. Exceptions still reach it, and <c>--verbose</c> keeps it on.</summary>
public sealed class DisableLogger : Component
{
    protected override void OnStart() => Log.Enabled = false;
}
