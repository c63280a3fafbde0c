/*
 * Plays each listed game through without a level limit and checks when its full-screen cards
 * appeared.
 */
namespace Quillory.Tests.Collection;

public sealed class InterruptionTests
{
    // The games whose players can play every level in one go.
    public static TheoryData<string> LevelGames => ["coloring", "goods", "dolls", "lines"];

    [Theory, MemberData(nameof(LevelGames))]
    public void Every_level_in_one_go_meets_a_full_screen_card_at_most_once_in_three_minutes_and_not_in_the_first_two(string game)
    {
        using var app = Launch.At(game, new() { Levels = int.MaxValue });
        Players.Named(game).Play(app);

        var cards = app.Cards;
        Assert.NotEmpty(cards.Times);
        // Times are in seconds. A null gap, with no two cards to compare, counts as long enough.
        Assert.True(cards.FirstAt >= 120 && (cards.ClosestGap ?? double.MaxValue) >= 180, $"{game} met {cards}.");
    }
}
