using MakeoverSalon;
using Quillory.Painter;
using Quillory.Shell;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

/// <summary>A child who does what a tool's hand shows, stopping a little short, gets each step of her care done.</summary>
public class MakeoverHintTests
{
    /// <summary>How far short of where the hand lets go a child may stop.</summary>
    private const float ShortOfTheEnd = 20;

    [Fact]
    public void CopyingEachToolsHandExactlyDoesItsStep()
    {
        using var app = At(Games.Makeover);
        var s = app.Find<MakeoverSalonManager>();
        app.Wait(2.6);

        // Where the hands of each step are, and what comes after it. A tray and the tool that it feeds are one step.
        (Node[] Step, Node Next)[] steps =
        [
            ([s.tool1], s.tool2), ([s.tool2], s.tool3), ([s.tool3], s.tool4), ([s.tool4], s.tool5), ([s.tool5], s.tool6),
            ([s.tool6], s.tool7), ([s.tool7], s.tool8), ([s.tool8], s.tool9), ([s.tool9], s.tool11),
            ([s.tool10, s.tool11], s.tool12), ([s.tool12, s.tool13], s.tool14), ([s.tool14, s.tool15], s.tool16),
            ([s.tool16, s.tool17], s.tool18), ([s.tool18, s.tool19], s.tool20), ([s.tool20], s.tool21),
            ([s.tool21, s.tool22], s.tool23),
        ];
        foreach (var (step, next) in steps)
        {
            var name = step[^1].Name;
            app.WaitUntil(name, () => step.Any(part => part.Alive()?.ActiveInHierarchy == true), timeout: 10);
            if (step[0] == s.tool4)
            {
                // The foam's hand shows a hold only until the first one, and the foam wants a longer one.
                app.Hold(Screen.Center, 3.5);
                continue;
            }

            for (var (copies, idle) = (1, 0); ; copies++)
            {
                app.WaitUntil($"the hand of {name}, or the next step", () => Shown(app, step) is not null || next.Alive()?.ActiveInHierarchy == true, 15);
                if (next.Alive()?.ActiveInHierarchy == true)
                {
                    break;
                }

                Assert.True(copies <= 30, $"Thirty copies of the hand did not finish {name}.");
                var (before, picked) = (Done(step), ScroolPanelWorking.instance);
                var way = WatchTheHand(app, step);
                app.DragThrough(Short(way), speed: 1e6f);
                bool Moved() => Done(step) > before || ScroolPanelWorking.instance != picked || next.Alive()?.ActiveInHierarchy == true;
                app.TryWaitUntil(Moved, 2);

                // A gentle brush may have to pass twice before a pixel counts as painted.
                idle = Moved() ? 0 : idle + 1;
                Assert.True(idle < 3, $"Copy {copies} in {name}, from {way[0]} to {way[^1]}, was the third in a row that did nothing.");
            }
        }
    }

    /// <summary>The way, less its last stretch: a child copies it a little short.</summary>
    private static List<Vector2> Short(List<Vector2> way) =>
        [.. way.Take(way.FindLastIndex(point => Vector2.Distance(point, way[^1]) >= ShortOfTheEnd) + 1)];

    /// <summary>How far a step has got: fewer of its spots wait to be touched, or its painters have done more.</summary>
    private static float Done(Node[] step) => step.Sum(part => part.Alive() is not { } alive ? 100
        : -alive.AllInChildren<DropFalse>(includeInactive: true).Count(spot => !spot.StopUpdate)
          + alive.AllInChildren<ToolPainter>(includeInactive: true).Sum(painter => painter.StepProgress01 + (painter.completeTask ? 1 : 0)));

    /// <summary>Where the fingertip of the step's hand goes, frame by frame, in one press that is seen whole.</summary>
    private static List<Vector2> WatchTheHand(App app, Node[] step)
    {
        while (true)
        {
            HintHand? hand = null;
            app.WaitUntil($"the hand of {step[^1].Name} to lift", () => (hand = Shown()) is not null && !Pressing(hand), timeout: 15);
            app.WaitUntil("the hand to press", () => Pressing(hand!));
            var (seen, way, tools) = (hand!.Tip.Opacity > 0.9f, new List<Vector2>(), Tools());
            for (; Pressing(hand); app.Step())
            {
                way.Add(hand.Tip.ToScreen());
            }

            // A tool that was still coming in took the hand with it: what it showed is not where the tool is now.
            if (seen && tools.SequenceEqual(Tools()))
            {
                return way;
            }
        }

        List<Vector2> Tools() => [.. app.All<ItemDrag>().Where(tool => step.Any(tool.Node.IsInside)).Select(tool => tool.Node.ToScreen())];

        static bool Pressing(HintHand hand) => hand.Glove.LocalPosition == Vector2.Zero;

        HintHand? Shown() => MakeoverHintTests.Shown(app, step);
    }

    private static HintHand? Shown(App app, Node[] step) =>
        app.All<HintHand>().Find(hand => step.Any(part => part.Alive() is { } alive && hand.Node.IsInside(alive)) && hand.Tip.Opacity > 0.5f);
}
