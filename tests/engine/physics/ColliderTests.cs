/*
 * Checks which points colliders cover, the order in which queries find them, and who hears
 * triggers and presses. Put places a collider, and queries answer for its present state with no
 * Run in between, whereas the trigger test has to Run after each move for Ear to hear of it. The
 * press test goes through the app's screen input, so it also depends on the camera and the UI.
 */
namespace Quillory.Tests.Engine.Physics;

public sealed class ColliderTests : PhysicsBench
{
    /// <summary>
    /// Each row holds a point inside the shape and one outside, in the shape's own units. For the
    /// circle, capsule, notched and ring the outside point is still within the bounding box, so
    /// bounds alone would not pass.
    /// </summary>
    [Theory]
    [InlineData("box", 0.9f, 0.4f, 0.9f, 0.6f)]
    [InlineData("circle", 0.7f, 0.7f, 0.75f, 0.75f)]
    [InlineData("capsule", 0.45f, 0.5f, 0.45f, 0.95f)]
    [InlineData("edge", 0.5f, 0.05f, 0.5f, 0.15f)]
    [InlineData("notched", -0.9f, 0.7f, 0, 0.5f)]
    [InlineData("ring", 0.8f, 0, 0.2f, 0)]
    public void A_shape_follows_its_node_at_once(string shape, float inX, float inY, float outX, float outY)
    {
        Vector2[] square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        // The notch runs from the top edge down to the centre; the ring's second path, at half
        // size, cuts a hole.
        var collider = Put<Collider>(shape, shape switch
        {
            "box" => new BoxCollider { Size = new(2, 1) },
            "circle" => new CircleCollider { Radius = 1 },
            "capsule" => new CapsuleCollider { Size = new(1, 2) },
            "edge" => new EdgeCollider { Points = [new(-1, 0), new(1, 0)], EdgeRadius = 0.1f },
            "notched" => new PolygonCollider { Points = [.. square[..3], new(0, 0), square[3]] },
            _ => new PolygonCollider { Paths = [square, [.. square.Select(corner => corner / 2)]] },
        });
        Assert.Same(collider, Quillory.Engine.Physics.At(new(inX, inY)));

        var node = collider.Node;
        (node.Position, node.Rotation, node.Scale, collider.Offset) = (new(9, 4), 30, new(-2, 2), new(3, 0));

        Assert.Null(Quillory.Engine.Physics.At(new(inX, inY)));
        // The offset is in the node's own units, so 3 is added before ToWorld mirrors, doubles and
        // turns the point: the box's (0.9, 0.4) goes in as (3.9, 0.4).
        Assert.Same(collider, Quillory.Engine.Physics.At(node.ToWorld(new(inX + 3, inY))));
        Assert.Null(Quillory.Engine.Physics.At(node.ToWorld(new(outX + 3, outY))));
    }

    [Fact]
    public void Queries_answer_nearest_first_and_obey_the_mask()
    {
        var near = Put("near", new BoxCollider());
        var older = Put("older", new BoxCollider { IsTrigger = true });
        var newer = Put("newer", new CircleCollider(), x: 0.3f);
        Put("off", new BoxCollider { Enabled = false });
        (near.Node.Z, older.Node.Layer) = (-1, 5);

        // The lower Z comes first, then the later made of two at equal Z; the disabled box is left
        // out.
        Assert.Equal([near, newer, older], Quillory.Engine.Physics.AllAt(default));
        // A ray without direction still reports what lies at its origin.
        Assert.Same(near, Quillory.Engine.Physics.Raycast(default, default)?.Collider);
        Assert.Same(older, Quillory.Engine.Physics.At(default, 1 << 5));
        // The area starts at x = 0.6, past the boxes' edge at 0.5, but the circle reaches 0.8.
        Assert.Equal([newer], Quillory.Engine.Physics.AllInArea(new(0.6f, -1, 1, 2)));
        Assert.Same(near, Quillory.Engine.Physics.InArea(new(-5, -5, 10, 10)));
        Assert.Same(newer, Quillory.Engine.Physics.InCircle(new(2, 0), 1.25f));
        // From 3 to the circle's edge at 0.8 is 2.2, so the same ray limited to 2 finds nothing.
        Assert.Equal(2.2f, Quillory.Engine.Physics.Raycast(new(3, 0), -Vector2.UnitX)!.Value.Distance, 0.001f);
        Assert.Null(Quillory.Engine.Physics.Raycast(new(3, 0), -Vector2.UnitX, 2));
        Assert.Null(Quillory.Engine.Physics.Raycast(new(3, 0), Vector2.UnitX));
    }

    [Fact]
    public void Triggers_need_no_body_and_end_when_the_other_leaves_or_is_destroyed()
    {
        var zone = Put("zone", new BoxCollider { IsTrigger = true, Size = new(4, 4) });
        var ear = Put("ball", new CircleCollider(), x: 5).Node.Add<Ear>();
        Put("solid", new BoxCollider());

        // At 2.4 the ball's centre is outside the zone, whose edge is at 2, but its radius of 0.5
        // reaches in to 1.9, which counts as entering.
        foreach (var x in new[] { 5, 0, 5, 2.4f })
        {
            ear.Node.Position = new(x, 0);
            Run(0.1f);
        }

        zone.Node.Destroy();
        Run(0.1f);
        // The last exit comes from destroying the zone, as the ball has not moved. The solid box
        // adds nothing, since it is no trigger.
        Assert.Equal(["enter zone", "stay", "exit zone", "enter zone", "stay", "exit zone"], ear.Heard);
    }

    [Fact]
    public void A_press_stays_with_the_nearest_listening_collider_and_yields_to_the_ui()
    {
        var below = Put("below", new BoxCollider()).Node.Add<Ear>();
        var above = Put("above", new BoxCollider()).Node.Add<Ear>();
        // Lies on top as the last one made, but has no Ear, so the press passes through to
        // "above".
        Put("deaf", new BoxCollider());
        // Takes the world origin away from the screen's centre, so that mixing up the two spaces
        // would miss.
        Camera.Main.Node.Position = new(2, 2);
        var spot = Camera.Main.WorldToScreen(default);

        // Ends at world point (2, 2), well off the box, yet drag and release must still go to the
        // collider that took the press.
        App.Drag(spot, Screen.Center);
        Scenes.Stage.Canvas("UI").Veil("Panel", Color.White);
        App.Tap(spot);

        // Only the drag is heard: the tap on the same spot lands on the veil.
        Assert.Equal(["press", "drag", "release"], above.Heard);
        Assert.Empty(below.Heard);
    }
}
