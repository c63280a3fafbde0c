/*
 * Plays the flower toy through a launched app and checks what plucking does: how a leaf flies off,
 * when the hint hand shows, and how a bare flower is replaced. Each test launches its own app and
 * gets a finished flower from FlowerPlayer before it touches anything. Results are read from the
 * LeafsHandler of the flower and from its leafScript components. The waits are tuned to the toy's
 * animations, so a change in their length calls for new numbers here.
 */
using FlowerGame;
using Quillory.Game.Toys;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Toys;

public sealed class FlowerTests
{
    [Fact]
    public void A_leaf_flies_off_spinning_and_is_counted_while_a_petal_only_drops()
    {
        using var app = Launch.At(Games.Flower);
        var flower = FlowerPlayer.WaitForFlower(app);
        var (leaf, petal) = (app.All<leafScript>()[^1], app.All<Petal>()[0]);
        var (from, angle) = (leaf.Node.Position, leaf.Node.Rotation);
        app.Tap(petal);
        // The petal was tapped first because it must not count as a pluck: the hand is still
        // active after it and goes only with the leaf below.
        Assert.True(flower.indication!.Node.Active);

        app.Tap(leaf);
        app.Wait(0.2);
        Assert.True(leaf.Node.Position.Y > from.Y + 0.5f);
        Assert.True(Math.Abs(MathX.DeltaAngle(angle, leaf.Node.Rotation)) > 30);
        Assert.Equal((null, false), (app.ShownHint(), leaf._collider.Enabled));

        // With the 0.2 s above, about 2.8 s have passed: the leaf is well below its start but not
        // yet counted. The count and the removal come within the next second.
        app.Wait(2.6);
        Assert.True(leaf.Node.Position.Y < from.Y - 2 && petal.Node.Position.Y < -5);
        Assert.Equal(0, flower.leafsRemove);
        app.Wait(1);
        Assert.Equal((1, true), (flower.leafsRemove, leaf.IsDestroyed));
    }

    [Fact]
    public void The_hand_shows_a_leaf_to_tap_until_the_first_pluck_and_never_again()
    {
        using var app = Launch.At(Games.Flower);
        var flower = FlowerPlayer.WaitForFlower(app);
        var hand = app.WaitForHint(timeout: 2);
        Assert.Same(flower.indication, hand);

        // A tap beside the flower is no pluck: the hand is back as soon as the finger is up.
        app.Tap(new Vector2(40, 1100));
        app.WaitForHint(timeout: 0.3);

        // Tapping where it taps plucks a leaf, and the hint is over, however the child goes on.
        var on = app.All<leafScript>().Count(leaf => leaf.RB.Frozen);
        app.Tap(app.Gesture(hand)[^1]);
        Assert.Equal(on - 1, app.All<leafScript>().Count(leaf => leaf.RB.Frozen));
        Assert.Null(app.ShownHint());
        app.Tap(new Vector2(40, 1100));
        FlowerPlayer.Pluck(app, 1);
        // The timeout is the passing result here: ten idle seconds, after a miss and another
        // pluck, must go by without a hand.
        Assert.False(app.TryWaitUntil(() => app.ShownHint() is not null, 10), "The hand came back.");
    }

    [Fact]
    public void Every_kind_can_be_plucked_bare_and_grows_again()
    {
        using var app = Launch.At(Games.Flower);
        var flower = FlowerPlayer.WaitForFlower(app);
        app.Wait(4);
        foreach (var (index, kind) in FlowerKind.All.Index())
        {
            app.Tap(kind.Picture);
            var plucked = FlowerPlayer.WaitForFlower(app, flower);
            FlowerPlayer.Pluck(app, plucked.totalLeafsNumber);
            app.Wait(3.8);
            // For 3.8 s the bare flower is still the only one; its successor must not exist yet.
            Assert.Equal([plucked], app.All<LeafsHandler>());

            flower = FlowerPlayer.WaitForFlower(app, plucked);
            app.Wait(0.4);
            Assert.True(Vector2.Distance(plucked.innerPart.Position, flower.innerPart.Position) < 0.1f, "It opens from the bare head.");
            app.Wait(2.4);
            // Both flowers exist while the new one opens, with the old head already hidden. Only
            // 0.4 s later the old handler must be gone.
            Assert.Equal((2, false), (app.All<LeafsHandler>().Count, plucked.innerPart.ActiveInHierarchy));
            app.Wait(0.4);
            Assert.Equal([$"{index}"], app.All<LeafsHandler>().Select(handler => handler.Node.Name));
            // A kind with 10 leaves must give 12 components here, so leaves left over from the old
            // flower would break the count.
            Assert.Equal(kind.Leaves + 2, app.All<leafScript>().Count);
        }
    }

    // While leaves fall, during the shake, while the new flower grows, and while the old one lingers.
    [Theory]
    [InlineData(1)]
    [InlineData(3.2)]
    [InlineData(3.9)]
    [InlineData(5)]
    public void Flowers_chosen_during_a_regrowth_leave_the_last_one_alone(double secondsAfterPlucking)
    {
        using var app = Launch.At(Games.Flower);
        FlowerPlayer.Pluck(app, FlowerPlayer.WaitForFlower(app).totalLeafsNumber);
        app.Wait(secondsAfterPlucking);
        app.Tap("sunflower");
        app.Tap("daisy");
        // Checked after 0.6 s and again after 5.6 s, so that a late step of the interrupted
        // regrowth cannot add a flower or rescale the chosen one unnoticed.
        foreach (var wait in new[] { 0.6, 5 })
        {
            app.Wait(wait);
            var flower = Assert.Single(app.All<LeafsHandler>());
            Assert.Equal(("2", 0, Vector2.One), (flower.Node.Name, flower.leafsRemove, flower.Node.Scale));
        }
    }
}
