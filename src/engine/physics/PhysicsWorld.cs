namespace Quillory.Engine;

/// <summary>The colliders and bodies of a launch, and the step that moves them and tells them what they met.</summary>
internal sealed class PhysicsWorld
{
    private readonly Outline probe = Outline.Box(new(0, 0, 1, 1));
    private readonly List<Collider> triggers = [];

    private readonly Meetings<ITriggerListener> overlaps = new(
        enter: static (listener, other) => listener.OnTriggerEnter(other),
        stay: static (listener, other) => listener.OnTriggerStay(other),
        exit: static (listener, other) => listener.OnTriggerExit(other));

    private readonly Meetings<IContactListener> contacts = new(
        enter: static (listener, other) => listener.OnContactEnter(other),
        stay: null,
        exit: static (listener, other) => listener.OnContactExit(other));

    // Exists only while some body can move: most scenes use their colliders for touches and triggers alone.
    private Simulation? simulation;

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies { get; } = [];

    public ColliderPress Press { get; } = new();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public void Remove(Body body)
    {
        Bodies.Remove(body);
        simulation?.Forget(body);
    }

    /// <summary>A rectangle to test against, valid until the next call.</summary>
    public Outline Probe(Rect area)
    {
        probe.Place(Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min));
        return probe;
    }

    public void Step()
    {
        simulation = Bodies.Exists(static body => body.CanMove) ? simulation ?? new() : null;
        simulation?.Step(this, contacts);
        foreach (var body in Bodies)
        {
            (body.Force, body.Torque) = (default, 0);
        }

        FindOverlaps();
        contacts.Deliver();
        overlaps.Deliver();
    }

    /// <summary>Shows the bodies part of the way through their last step, since frames and steps do not keep time.</summary>
    public void Present(float share) => simulation?.Present(share);

    private void FindOverlaps()
    {
        triggers.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
            {
                triggers.Add(collider);
            }
        }

        for (var i = 0; triggers.Count > 0 && i < Colliders.Count; i++)
        {
            if (overlaps.IsHeard(Colliders[i]))
            {
                FindOverlapsOf(Colliders[i]);
            }
        }
    }

    private void FindOverlapsOf(Collider collider)
    {
        var outline = collider.Outline;
        var owner = collider.Body?.Node ?? collider.Node;
        foreach (var other in collider.IsTrigger ? Colliders : triggers)
        {
            if (outline.Bounds.Overlaps(other.Bounds) && (other.Body?.Node ?? other.Node) != owner && outline.Overlaps(other.Outline))
            {
                overlaps.Add(collider, other);
            }
        }
    }
}
