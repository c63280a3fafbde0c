/*
 * Plays the whole collection twice within one running app and compares what is left behind. The
 * settled surroundings and the node and byte counts are recorded before the first game. The local
 * function Visit then opens a game, plays it, goes back to the selection when PlayFor answers
 * false, and checks the surroundings against that record. The first round also times the visits,
 * so that the second can break some of them off after a third.
 */
using Quillory.Shell;

namespace Quillory.Tests.Collection;

public sealed class OneSittingTests(ITestOutputHelper output)
{
    private const int Megabyte = 1024 * 1024;

    [Fact]
    public void EveryGameIsPlayedTwiceAndNoneLeavesAnythingToTheNext()
    {
        using var app = Launch.AtSelection();
        var lengths = new Dictionary<string, double>();
        var players = Players.All();
        var untouched = Surroundings.Settled(app);
        var start = Footprint();

        foreach (var player in players)
        {
            var began = app.Host.Now;
            Visit(player, seconds: double.MaxValue);
            // Counted on the host's clock, with the four-second wait in Settled included.
            lengths[player.Game] = app.Host.Now - began;
        }

        var first = Footprint();

        // Backwards, and every other game is left half way before it is played through.
        foreach (var (turn, player) in players.Reverse().Index())
        {
            if (turn % 2 == 0)
            {
                Visit(player, lengths[player.Game] / 3);
            }

            Visit(player, seconds: double.MaxValue);
        }

        var second = Footprint();
        output.WriteLine($"Nodes and bytes: {start} at first, {first} after one round, {second} after two.");
        Assert.InRange(second.Nodes, 0, first.Nodes);

        // The first round fills caches, but a painted picture that outlives its scene is up to five megabytes.
        Assert.InRange(first.Bytes, 0, start.Bytes + (12 * Megabyte));
        Assert.InRange(second.Bytes, 0, first.Bytes + (2 * Megabyte));

        void Visit(IPlayer player, double seconds)
        {
            app.Open(Games.WithId(player.Tile)!);
            if (!player.PlayFor(app, seconds))
            {
                WayOut.ReachSelection(app);
            }

            // The game's name stands on both sides so that a failure says which game it was.
            Assert.Equal((player.Game, untouched), (player.Game, Surroundings.Settled(app)));
        }
    }

    private static (int Nodes, long Bytes) Footprint() =>
        (Scenes.Nodes(includeInactive: true).Count(), GC.GetTotalMemory(forceFullCollection: true));
}
