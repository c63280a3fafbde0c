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
        Assert.True(flower.indication!.Node.Active);

        app.Tap(leaf);
        app.Wait(0.2);
        Assert.True(leaf.Node.Position.Y > from.Y + 0.5f);
        Assert.True(Math.Abs(MathX.DeltaAngle(angle, leaf.Node.Rotation)) > 30);
        Assert.Equal((null, false), (app.ShownHint(), leaf._collider.Enabled));

        app.Wait(2.6);
        Assert.True(leaf.Node.Position.Y < from.Y - 2 && petal.Node.Position.Y < -5);
        Assert.Equal(0, flower.leafsRemove);
        app.Wait(1);
        Assert.Equal((1, true), (flower.leafsRemove, leaf.IsDestroyed));
    }

    [Fact]
    public void When_plucking_stops_the_hand_points_at_a_leaf_left_even_when_only_the_stem_has_any()
    {
        using var app = Launch.At(Games.Flower);
        FlowerPlayer.WaitForFlower(app);
        List<leafScript> Left() => [.. app.All<leafScript>().Where(leaf => leaf._collider.Enabled)];
        while (Left().Count > 2)
        {
            app.Tap(App.Aim(Left().MaxBy(leaf => leaf.Node.Position.Y)!.Node));
            app.Wait(0.25);
        }

        app.Wait(5);
        Assert.Null(app.ShownHint());
        var hand = app.WaitForHint(timeout: 2);
        var stem = Left();
        Assert.All(stem, leaf => Assert.Equal("Stem", leaf.Node.Parent!.Name));
        var pointedAt = stem.MinBy(leaf => Vector2.Distance(App.Aim(leaf.Node), hand.Tip.ToScreen()))!;
        Assert.True(pointedAt._collider.Contains(Camera.Main.ScreenToWorld(hand.Tip.ToScreen())));
        Assert.InRange(app.MostHidden(hand, () => pointedAt.spriteRenderer.Painted()), 0, 0.25f);

        FlowerPlayer.Pluck(app, 1);
        app.Wait(5);
        Assert.Null(app.ShownHint());
        app.WaitForHint(timeout: 2);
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
            Assert.Equal([plucked], app.All<LeafsHandler>());

            flower = FlowerPlayer.WaitForFlower(app, plucked);
            app.Wait(0.4);
            Assert.True(Vector2.Distance(plucked.innerPart.Position, flower.innerPart.Position) < 0.1f, "It opens from the bare head.");
            app.Wait(2.4);
            Assert.Equal((2, false), (app.All<LeafsHandler>().Count, plucked.innerPart.ActiveInHierarchy));
            app.Wait(0.4);
            Assert.Equal([$"{index}"], app.All<LeafsHandler>().Select(handler => handler.Node.Name));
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
        foreach (var wait in new[] { 0.6, 5 })
        {
            app.Wait(wait);
            var flower = Assert.Single(app.All<LeafsHandler>());
            Assert.Equal(("2", 0, Vector2.One), (flower.Node.Name, flower.leafsRemove, flower.Node.Scale));
        }
    }
}
