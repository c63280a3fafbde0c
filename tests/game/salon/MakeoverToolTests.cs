using MakeoverSalon;
using Quillory.Shell;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

/// <summary>The tools that are carried from spot to spot on her face, handled as a child copies the hint.</summary>
public class MakeoverToolTests
{
    /// <summary>
    /// The tweezers and the cream tube work at their ends, away from where they are held. A hand that led the finger
    /// itself to a pimple left the tube's end short of it, and once the finger's place was a pimple, showed no move at all.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void DoingWhatTheHandShowsTreatsEverySpot(int step)
    {
        using var app = At(Games.Makeover);
        var salon = app.Find<MakeoverSalonManager>();
        app.Wait(2.6);
        salon.Tool1Complete();
        if (step == 3)
        {
            salon.Tool2Complete();
        }

        var (tool, after) = step == 2 ? (salon.tool2, salon.tool3) : (salon.tool3, salon.tool4);
        app.Wait(1.2);
        var spots = tool.AllInChildren<DropFalse>();
        for (var drags = 1; spots.Find(spot => !spot.StopUpdate) is { } next; drags++)
        {
            var (from, to) = WatchTheHand(app);
            app.Press(from);
            app.MoveTo(to, App.HandSpeed / 2);
            app.TryWaitUntil(() => next.StopUpdate, 1.5);
            app.Wait(1);
            app.Release();
            Assert.True(next.StopUpdate, $"drag {drags} to {next.Node.ToScreen()}: the hand went from {from} to {to}");
        }

        app.WaitUntil("the next step", () => after.Active, timeout: 5);
    }

    /// <summary>Where the hand presses and where it lets go, in a gesture that is seen whole.</summary>
    private static (Vector2 From, Vector2 To) WatchTheHand(App app)
    {
        while (true)
        {
            HintHand? hand = null;
            app.WaitUntil("the hand to lift", () => (hand = Shown()) is not null && !Pressing(hand));
            app.WaitUntil("the hand to press", () => Pressing(hand!));
            var (seen, from, to) = (hand!.Tip.Opacity > 0.9f, hand.Tip.ToScreen(), hand.Tip.ToScreen());
            for (; Pressing(hand); app.Step())
            {
                to = hand.Tip.ToScreen();
            }

            if (seen)
            {
                return (from, to);
            }
        }

        static bool Pressing(HintHand hand) => hand.Glove.LocalPosition == Vector2.Zero;

        HintHand? Shown() => app.All<HintHand>().Find(found => found.Node.ActiveInHierarchy);
    }
}
