namespace NailGame;

/// <summary>Keeps a step's tick out of sight while its button takes no taps, and brings it back when it does.</summary>
internal sealed class WaitingTick(Node tick) : Component
{
    private bool waiting;

    public Action? Waiting { get; init; }

    public Action? Ready { get; init; }

    protected override void OnUpdate()
    {
        var takesTaps = tick.Require<Button>().Enabled;
        if (waiting == takesTaps)
        {
            waiting = !takesTaps;
            tick.Active = takesTaps;
            (waiting ? Waiting : Ready)?.Invoke();
        }
    }
}
