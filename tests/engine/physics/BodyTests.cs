/*
 * Drops, flings, freezes and pools bodies, then checks where they end up and which contacts they
 * heard. Put places a node with a collider, Run lets the world go on for some seconds, and Ear
 * lists the contacts. Results of the simulation are mostly compared within a tolerance, since
 * bodies settle near a value and not exactly on it.
 */
namespace Quillory.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsBench
{
    private static readonly Template Ball = new("ball", node =>
    {
        node.Add(new CircleCollider());
        node.Add<Body>();
        node.Add<Ear>();
    });

    [Fact]
    public void A_body_lands_in_a_concave_bowl_and_falls_on_when_the_bowl_is_moved()
    {
        // The hollow's floor lies at y = 0 between x = -1 and 1. Were the shape filled to its
        // convex outline, the ball would rest near 2.5 and not at 0.5.
        Vector2[] profile = [new(-2, -1), new(2, -1), new(2, 2), new(1, 0), new(-1, 0), new(-2, 2)];
        var bowl = Put("bowl", new PolygonCollider { Points = profile });
        var ball = Ball.Instantiate<Body>(at: new(0, 3));

        Run(3);
        Assert.Equal(0.5f, ball.Node.Position.Y, 0.03f);
        Assert.True(ball.IsAsleep);

        // The ball is asleep by now, so moving the bowl has to wake it or it would hang in the
        // air.
        bowl.Node.Position = new(10, 0);
        Run(1);
        Assert.True(ball.Node.Position.Y < -3);
        Assert.Equal(["touch bowl", "part bowl"], ball.Node.Require<Ear>().Heard);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_edge()
    {
        Put("wire", new EdgeCollider());
        // At 60 steps a second, say, the pellet would cover over one unit a step while being only
        // 0.1 wide, so checking end positions alone would miss the wire.
        var pellet = Put("pellet", new CircleCollider { Radius = 0.05f }, y: 3).Node.Add(new Body { Velocity = new(0, -70) });
        Run(1);
        Assert.Equal(0.05f, pellet.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void Type_gravity_scale_and_forces_decide_the_motion()
    {
        static Body Loose(Body body) => new Node("loose").Add(body);
        var heavy = Loose(new() { GravityScale = 3 });
        var frozen = Loose(new() { Frozen = true });
        var gliding = Loose(new() { Type = BodyType.Kinematic, Velocity = new(2, 0), AngularVelocity = 90 });
        var flung = Loose(new() { GravityScale = 0, LinearDamping = 20, Mass = 2 });
        flung.AddImpulse(new(80, 0));
        flung.AddTorque(50);

        Run(1);

        Assert.Equal(-3 * 9.81f, heavy.Velocity.Y, 0.7f);
        Assert.Equal(default, frozen.Node.Position);
        Assert.Equal(2, gliding.Node.Position.X, 0.1f);
        Assert.Equal(90, gliding.Node.Rotation, 4f);
        // An impulse of 80 on a mass of 2 gives a speed of 40, which a damping of 20 uses up
        // within 40 / 20 = 2 units.
        Assert.Equal(2, flung.Node.Position.X, 0.3f);
        Assert.True(flung.Node.Rotation > 10);
    }

    [Fact]
    public void A_pooled_instance_comes_back_at_rest_and_meets_its_neighbours_anew()
    {
        Put("floor", new BoxCollider { Size = new(10, 1) }, y: -1);
        var first = Pool.Take(Ball);
        Run(0.2f);
        first.Require<Body>().Velocity = new(50, 0);
        Pool.Return(first);
        // A second return must change nothing, or both takes below would hand out the same node.
        Pool.Return(first);

        Assert.Same(first, Pool.Take(Ball, new(2, 0)));
        Assert.NotSame(first, Pool.Take(Ball, new(-2, 0)));
        Run(0.2f);
        // Had the speed of 50 survived the pool, the ball would be ten units away by now.
        Assert.Equal(2, first.Position.X, 0.01f);
        Assert.Equal(["touch floor", "part floor", "touch floor"], first.Require<Ear>().Heard);
    }

    [Fact]
    public void An_ordinary_frame_allocates_nothing()
    {
        Put("floor", new BoxCollider { Size = new(100, 1) }, y: -1);
        Put("zone", new BoxCollider { Size = new(100, 5), IsTrigger = true });
        Ball.Instantiate<Body>().Velocity = new(1, 0);
        // Lets the first contacts and other one-time work pass before measuring.
        Run(1);

        // Counts this thread's allocations alone, so tests running on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
