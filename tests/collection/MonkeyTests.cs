/*
 * Lets a monkey play one round, then checks that it reached every game.
 */
using Quillory.Shell;

namespace Quillory.Tests.Collection;

public sealed class MonkeyTests
{
    [Fact]
    public void OneRoundOfTheMonkeyBreaksNoGameInAnyWeather()
    {
        using var app = Launch.Start();
        var monkey = new Monkey(app);

        monkey.Play(Monkey.EventsPerRound);

        Assert.Equal(Games.All.Select(game => game.Id).Order(StringComparer.Ordinal), monkey.GamesSeen);
        // Between 1 and one less than the round, so each condition both held and lifted.
        Assert.All(
            [monkey.EventsWithNewPlacement, monkey.EventsWithFailingAds, monkey.EventsOffline],
            events => Assert.InRange(events, 1, Monkey.EventsPerRound - 1));
    }
}
