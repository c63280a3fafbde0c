/*
 * Runs the library's world for a scene and holds one SimulatedBody for each owner. Step mirrors
 * the scene into the world, advances it in substeps while noting contacts, and reads the results
 * back once at the end. Present can then place the nodes at any share of that step without
 * simulating again.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Quillory.Engine;

/// <summary>The physics library's world, brought in line with the bodies and solid colliders before every step.</summary>
internal sealed class Simulation
{
    // Short steps keep tall piles firm and fast bodies from sinking in.
    private const int Substeps = 3;

    // The library's sweep against tunnelling allocates, so it runs only while a body is fast enough to need it.
    private const float SweepFromSpeed = 24;

    private readonly World world = new();
    private readonly OrderedDictionary<Component, SimulatedBody> simulated = [];

    /// <summary>
    /// Raises the library's limit before any polygon is made, so that pieces with this many corners
    /// are accepted.
    /// </summary>
    static Simulation() => Settings.MaxPolygonVertices = SolidShapes.MostCorners;

    public void Step(PhysicsWorld scene, Meetings<IContactListener> contacts)
    {
        Mirror(scene);
        Settings.ContinuousPhysics = scene.Bodies.Exists(static body => body.Velocity.Length() > SweepFromSpeed);
        for (var i = 0; i < Substeps; i++)
        {
            foreach (var (_, body) in simulated)
            {
                body.ApplyForces(scene.Gravity);
            }

            world.Step(Time.PhysicsStep / Substeps);
            // Noted after every substep, so a touch that is over before the step ends still
            // counts.
            NoteContacts(contacts);
        }

        foreach (var (_, body) in simulated)
        {
            body.ReadBack();
        }
    }

    public void Present(float share)
    {
        foreach (var (_, body) in simulated)
        {
            body.Present(share);
        }
    }

    public void Forget(Component owner)
    {
        if (simulated.Remove(owner, out var body))
        {
            body.Remove();
        }
    }

    /// <summary>
    /// All claims must be in before the first CatchUp. A collider that has come under a Body is no
    /// longer claimed for its own twin, which thereby loses its shapes.
    /// </summary>
    private void Mirror(PhysicsWorld scene)
    {
        world.Gravity = scene.Gravity.ToLibrary();
        foreach (var body in scene.Bodies)
        {
            Of(body);
        }

        foreach (var collider in scene.Colliders)
        {
            if (!collider.IsTrigger)
            {
                Of(collider.Body ?? (Component)collider).Claim(collider);
            }
        }

        // Runs backwards because Forget removes the entry at hand, which shifts those after it.
        for (var i = simulated.Count - 1; i >= 0; i--)
        {
            var (owner, body) = simulated.GetAt(i);
            if (owner.IsRunning)
            {
                body.CatchUp();
            }
            else
            {
                Forget(owner);
            }
        }
    }

    private SimulatedBody Of(Component owner) =>
        simulated.TryGetValue(owner, out var body) ? body : simulated[owner] = new(world, owner);

    private void NoteContacts(Meetings<IContactListener> contacts)
    {
        // The contacts form a ring whose head is only a marker, so the walk starts behind it and
        // ends on reaching it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
                // Entered both ways round, so that each collider has the other as its partner.
                contacts.Add(a, b);
                contacts.Add(b, a);
            }
        }
    }
}
