/*
 * Checks that nodes keep their place, size and references when they are given a parent, resized,
 * cloned or made from a template. Each test gets its own app with an empty scene, disposed
 * afterwards. The clone tests build a doll whose components refer to its own limbs, copy it, and
 * look the copied limbs up by child index to see that the copy refers to those and the original is
 * untouched.
 */
namespace Quillory.Tests.Engine.Objects;

public sealed class NodeTests : IDisposable
{
    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// One case turns and doubles, the other mirrors. Both scales are equal in size on x and y, so
    /// no shear arises that a node's own rotation and scale could not undo.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 90)]
    [InlineData(-1, 1, 30)]
    public void ANewParentLeavesTheNodeWhereItWas(float scaleX, float scaleY, float rotation)
    {
        var parent = new Node("parent") { Position = new(1, 2), Scale = new(scaleX, scaleY), Rotation = rotation, Z = 3 };
        var node = new Node("node") { Position = new(5, 5), Rotation = 10, Z = -1 };
        var tip = node.Child("tip", new(1, 0));
        var before = tip.Position;

        node.SetParent(parent);

        Near.Equal(before, tip.Position);
        // The tip was given no depth, so its -1 comes from the node, and the new parent's 3 must
        // not add to it.
        Assert.Equal(-1, tip.Z);
        // Moving the parent shows that the node is truly attached and did not just stay put.
        parent.Position += Vector2.One;
        Near.Equal(before + Vector2.One, tip.Position);
    }

    [Fact]
    public void AnchoredChildrenFollowTheirParentsEdges()
    {
        var panel = Scenes.Stage.Canvas("UI").Box("panel", size: new(400, 200));
        var cover = panel.Cover("cover");
        var corner = cover.Box("corner", new(-10, -10), new(20), Anchor.TopRight);

        panel.Size = new(600, 400);

        Assert.Equal(new(600, 400), cover.Size);
        // The cover grows with the panel to 600 by 400, so its top right is (300, 200) from the
        // centre, and the corner sits 10 in from that.
        Near.Equal(Screen.Center + new Vector2(290, 190), corner.Position);
        Near.Equal(new(-10, -10), corner.AnchoredPosition);
    }

    [Fact]
    public void ACloneActsOnItsOwnPartsAndKeepsReferencesToTheOutside()
    {
        var outside = new Node("outside");
        var doll = new Node("doll");
        var arm = doll.Child("arm");
        // Poke captures arm, so the copy's Poke can rename the copied arm only if the captured
        // variable is pointed at it as well.
        doll.Add(new Holder { Parts = [arm, outside], Poke = () => arm.Name = "poked" });
        doll.Add(new Animator(new Clip("Wave").Rotation(arm, (0, 0), (0.1f, 45))));

        var copy = doll.Clone();
        copy.Require<Holder>().Poke();
        copy.Require<Animator>().Play("Wave");
        // Outlasts the clip's 0.1 seconds, so the arm has come to rest at 45.
        app.Wait(0.2);

        Assert.Equal([copy[0], outside], copy.Require<Holder>().Parts);
        Assert.Equal(("poked", 45), (copy[0].Name, copy[0].Rotation));
        Assert.Equal(("arm", 0), (arm.Name, arm.Rotation));
    }

    [Fact]
    public void ACloneGetsItsOwnCollectionsAndLeavesTheOriginalsTweenAlone()
    {
        var doll = new Node("doll");
        var (arm, leg) = (doll.Child("arm"), doll.Child("leg"));
        // Nodes appear here as a dictionary key, inside tuples, in a stack and in a set, and each
        // has to be swapped for its copy.
        var kept = doll.Add(new Keeper(new() { [arm] = (leg, 2) }, new([arm, leg]), [arm], (leg, 1), arm.TweenMoveX(1, 1)));

        var copy = doll.Clone();
        var twin = copy.Require<Keeper>();
        twin.Move?.Kill();

        Assert.Equal((copy[1], 2), twin.Joints[copy[0]]);
        Assert.Equal((copy[1], 1), twin.Favourite);
        Assert.Same(copy[0], Assert.Single(twin.Dressed));
        // Leg was pushed last, so it must still be on top in the copied stack.
        Assert.Same(copy[1], twin.Undo.Pop());
        // Neither the pop nor the kill on the twin may reach the original.
        Assert.Equal((2, true), (kept.Undo.Count, kept.Move!.IsPlaying));
    }

    [Fact]
    public void ACloneLeavesOutWhatHasBeenDestroyedAndIsYetToGo()
    {
        var doll = new Node("doll");
        doll.Add(new Animator(new Clip("Wave"))).Destroy();
        var arm = doll.Child("arm");
        arm.Child("hand");
        doll.Child("leg").Destroy();
        arm.Add(new Holder()).Destroy();

        // Cloned before the frame ends, while the destroyed parts are only marked and still await
        // removal.
        var copy = doll.Clone();
        app.Step();

        Assert.Null(copy.Get<Animator>());
        Assert.Equal(["arm"], copy.Children.Select(child => child.Name));
        Assert.Equal(["hand"], copy[0].Children.Select(child => child.Name));
        Assert.Null(copy[0].Get<Holder>());
    }

    [Fact]
    public void AnInstanceKeepsItsPlaceUnderAParentThatHasYetToGrow()
    {
        // A scale of zero cannot be inverted, so the local place has to be kept as it is and not
        // worked out from a world position.
        var tray = new Node("tray").Scaled(0);

        var toy = new Template("toy", node => node.LocalPosition = new(1, 2)).Instantiate(tray);

        Assert.Equal(new(1, 2), toy.LocalPosition);
    }

    [Fact]
    public void ATemplatesComponentsWakeInPlaceWithTheirSettings()
    {
        var shelf = new Node("shelf") { Position = new(3, 0) };
        var template = new Template("toy", node => node.Add<Holder>().Parts = [node.Child("part")]);

        var toy = template.Instantiate<Holder>(shelf, at: new(1, 1));

        // OnCreate already sees the world position (1, 1), though the shelf stands at (3, 0), and
        // the one part, which the template sets only after Add returns.
        Assert.Equal((new Vector2(1, 1), 1), toy.SeenAtCreation);
        Assert.Equal([toy.Node], shelf.Children);
    }

    /// <summary>
    /// Holds its state only in captured constructor parameters and has no parameterless
    /// constructor, so a clone cannot be filled through property setters.
    /// </summary>
    private sealed class Keeper(
        Dictionary<Node, (Node, int)> joints, Stack<Node> undo, HashSet<Node> dressed, (Node, int)? favourite, Tween? move) : Component
    {
        public Dictionary<Node, (Node, int)> Joints => joints;

        public Stack<Node> Undo => undo;

        public HashSet<Node> Dressed => dressed;

        public (Node, int)? Favourite => favourite;

        public Tween? Move => move;
    }

    private sealed class Holder : Component
    {
        public List<Node> Parts { get; set; } = [];

        public Action Poke { get; init; } = () => { };

        public (Vector2, int) SeenAtCreation { get; private set; }

        /// <summary>
        /// Records what was in place at the moment of waking, for a test to read later.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = (Node.Position, Parts.Count);
    }
}
