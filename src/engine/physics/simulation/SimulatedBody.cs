/*
 * Keeps one body of the physics library, the twin, in line with one owner: a Body, or a collider
 * that stands alone. Simulation first claims the owner's colliders, then CatchUp pushes the game's
 * changes into the twin, ApplyForces runs before every substep, and ReadBack hands the result to
 * the Body and its node. Present places the node anywhere between the start and end of that step.
 * Claims must come before CatchUp, which compares them with the parts in use and then clears them.
 */
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibraryBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Quillory.Engine;

/// <summary>The physics library's stand-in for a <see cref="Body"/>, or for a solid collider that has none.</summary>
internal sealed class SimulatedBody(World world, Component owner)
{
    private readonly LibraryBody twin = world.CreateBody();
    private readonly Body? body = owner as Body;
    private readonly Node node = owner.Node;
    private readonly List<Collider> claimed = [];
    private readonly List<Part> parts = [];

    // Where the simulation last saw or put the node. Any difference means that the game moved it.
    private Pose? shown;
    /// <summary>
    /// The twin's pose at the start of the step, from which Present blends.
    /// </summary>
    private Pose previous;
    /// <summary>
    /// What ReadBack last handed to the body; a different value there means that the game set a new
    /// one.
    /// </summary>
    private (Vector2 Linear, float Angular) velocity;
    private float gravityScale = 1;

    private Pose Simulated => new(twin.Position.ToEngine(), float.RadiansToDegrees(twin.Rotation));

    private Pose NodePose => new(node.Position, node.Rotation);

    private bool Moves => twin.BodyType != LibraryBodyType.Static;

    /// <summary>Names a collider as part of this body for the coming step.</summary>
    public void Claim(Collider collider) => claimed.Add(collider);

    /// <summary>Takes over whatever the game changed since the last step.</summary>
    public void CatchUp()
    {
        // A lone collider has no Body, so it falls into the static case, as does a Body that
        // cannot move.
        var type = body is not { CanMove: true } ? LibraryBodyType.Static
            : body.Type == BodyType.Dynamic ? LibraryBodyType.Dynamic
            : LibraryBodyType.Kinematic;
        var retyped = twin.BodyType != type;
        // Nothing has been shown before the first call, so a new twin always gets placed here.
        if (retyped || shown != NodePose)
        {
            twin.BodyType = type;
            twin.SetTransform(node.Position.ToLibrary(), float.DegreesToRadians(node.Rotation));
            shown = NodePose;
            Wake();
        }

        var reshaped = !PartsAreCurrent();
        if (reshaped)
        {
            Reshape();
        }

        claimed.Clear();
        // Taken after the transform above, so a node that the game moved does not glide over from
        // its old place.
        previous = Simulated;
        if (body is not null && Moves)
        {
            // Comes after Reshape, because the mass data is worked out from the new fixtures.
            TakeSettings(body, retyped || reshaped);
        }
    }

    /// <summary>
    /// A gravity scale of 0 adds exactly minus the body's weight and so cancels the world's pull; 1
    /// adds nothing. Sleeping bodies are passed over, which is why TakeSettings wakes those that
    /// have something to feel.
    /// </summary>
    public void ApplyForces(Vector2 gravity)
    {
        if (body is not null && twin.Awake && Moves)
        {
            // The library pulls all bodies alike, so this is the difference.
            twin.ApplyForce((body.Force + (gravity * body.Mass * (gravityScale - 1))).ToLibrary());
            twin.ApplyTorque(body.Torque);
        }
    }

    public void ReadBack()
    {
        if (body is not null)
        {
            velocity = (twin.LinearVelocity.ToEngine(), float.RadiansToDegrees(twin.AngularVelocity));
            (body.Velocity, body.AngularVelocity) = velocity;
            body.IsAsleep = !twin.Awake;
            Present(1);
        }
    }

    /// <summary>
    /// With a start at x = 2, an end at x = 3 and a share of 0.25, the node lands on 2.25. A node
    /// that the game has moved since is left alone, and the next CatchUp takes its pose over
    /// instead.
    /// </summary>
    public void Present(float share)
    {
        if (Moves && body is { CanMove: true } && shown == NodePose)
        {
            var now = Simulated;
            node.Position = previous.Position + ((now.Position - previous.Position) * share);
            node.Rotation = previous.Rotation + ((now.Rotation - previous.Rotation) * share);
            shown = NodePose;
        }
    }

    public void Remove()
    {
        // Has to happen while the contacts still exist, since they lead to the neighbours.
        Wake();
        world.Remove(twin);
    }

    private void TakeSettings(Body settings, bool renewed)
    {
        // Resetting yields mass and inertia from the shapes; their ratio is kept while the mass is
        // replaced. Shapes with mass 2 and inertia 0.5 give a spread of 0.25, so a body of mass 6
        // gets an inertia of 1.5. Without a usable spread the inertia equals the mass.
        if (renewed || twin.FixedRotation != settings.FixedRotation || !MathX.Approximately(twin.Mass, settings.Mass))
        {
            twin.FixedRotation = settings.FixedRotation;
            twin.ResetMassData();
            var spread = twin.Mass > 0 ? twin.Inertia / twin.Mass : 0;
            twin.Mass = settings.Mass;
            twin.Inertia = settings.Mass * (spread > 0 ? spread : 1);
        }

        if (renewed || velocity != (settings.Velocity, settings.AngularVelocity))
        {
            twin.LinearVelocity = settings.Velocity.ToLibrary();
            twin.AngularVelocity = float.DegreesToRadians(settings.AngularVelocity);
        }

        // Compared before the new gravity scale is stored below, or a change would go unnoticed by
        // a sleeping body.
        if (settings.Force != default || settings.Torque != 0 || gravityScale != settings.GravityScale)
        {
            twin.Awake = true;
        }

        (twin.LinearDamping, twin.AngularDamping) = (settings.LinearDamping, settings.AngularDamping);
        gravityScale = settings.GravityScale;
    }

    private bool PartsAreCurrent()
    {
        // Compared pair by pair, so the same colliders claimed in another order also count as a
        // change.
        var current = parts.Count == claimed.Count;
        for (var i = 0; current && i < parts.Count; i++)
        {
            current = parts[i].Matches(PartOf(claimed[i]));
        }

        return current;
    }

    private void Reshape()
    {
        // Removing fixtures ends their contacts, so the neighbours are woken first.
        Wake();
        while (twin.FixtureList.Count > 0)
        {
            twin.Remove(twin.FixtureList[0]);
        }

        parts.Clear();
        parts.AddRange(claimed.Select(PartOf));
        foreach (var (collider, _, placing) in parts)
        {
            foreach (var shape in SolidShapes.Of(collider.Outline, placing))
            {
                // One collider may need several fixtures; the tag leads from each contact back to
                // the collider.
                var fixture = twin.CreateFixture(shape);
                (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
            }
        }
    }

    // Whatever rests on the body must notice that it moved or went.
    private void Wake()
    {
        twin.Awake = true;
        for (var edge = twin.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    private Part PartOf(Collider collider)
    {
        // Undoes the node's position and turn but not its scale, which therefore ends up in the
        // shapes. For a node at (5, 0) turned by 90 degrees, the world point (5, 1) becomes (1,
        // 0).
        var toBody = Matrix3x2.CreateTranslation(-node.Position) * Matrix3x2.CreateRotation(-float.DegreesToRadians(node.Rotation));
        return new(collider, collider.Revision, Matrix3x2.CreateTranslation(collider.Offset) * collider.Node.World * toBody);
    }

    private readonly record struct Pose(Vector2 Position, float Rotation);

    /// <summary>A collider, and how it lay in the body when its shapes were made.</summary>
    private readonly record struct Part(Collider Collider, int Revision, Matrix3x2 Placing)
    {
        private const float Tolerance = 1e-3f;

        public bool Matches(Part other)
        {
            // Measured against the placing at the last Reshape, so slow shifts add up until they
            // pass the tolerance, while rounding in the matrices does not cause a rebuild.
            var drift = Placing - other.Placing;
            return Collider == other.Collider && Revision == other.Revision
                && drift.X.Length() + drift.Y.Length() + drift.Translation.Length() < Tolerance;
        }
    }
}
