namespace Quillory.Engine;

/// <summary>Compares which colliders meet in this step with the step before, and tells the listeners what changed.</summary>
internal sealed class Meetings<TListener>(
    Action<TListener, Collider> enter, Action<TListener, Collider>? stay, Action<TListener, Collider> exit)
    where TListener : class
{
    private HashSet<Meeting> now = [];
    private HashSet<Meeting> before = [];

    public bool IsHeard(Collider collider) =>
        collider.Node.Get<TListener>() is not null || collider.Body?.Node.Get<TListener>() is not null;

    /// <summary>Notes a meeting for the listeners of <paramref name="own"/>.</summary>
    public void Add(Collider own, Collider other) => now.Add(new(own, own.Life, other, other.Life));

    public void Deliver()
    {
        foreach (var meeting in before)
        {
            if (!now.Contains(meeting))
            {
                Tell(meeting, exit);
            }
        }

        foreach (var meeting in now)
        {
            // An earlier listener may have put one of the two away, or even reused it.
            if (meeting.StillHolds && (before.Contains(meeting) ? stay : enter) is { } news)
            {
                Tell(meeting, news);
            }
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private static void Tell(Meeting meeting, Action<TListener, Collider> news)
    {
        var (node, bodyNode) = (meeting.Own.Node, meeting.Own.Body?.Node);
        Listeners.Tell(node, news, meeting.Other);
        if (bodyNode is not null && bodyNode != node)
        {
            Listeners.Tell(bodyNode, news, meeting.Other);
        }
    }

    private readonly record struct Meeting(Collider Own, int OwnLife, Collider Other, int OtherLife)
    {
        public bool StillHolds => Own.IsRunning && Other.IsRunning && Own.Life == OwnLife && Other.Life == OtherLife;
    }
}
