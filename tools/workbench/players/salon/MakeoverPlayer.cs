/*
 * Plays the makeover as a lazy sequence: each time Steps is resumed it carries out the next
 * gesture and yields a name, which the base class uses for a screenshot. The helpers wait for
 * their own step to be ready before they touch it, so the order of the yields has to match the
 * order in which the salon opens its tools. Trays are picked from with a random generator seeded
 * from the options, so a seed repeats its choices.
 */
using MakeoverSalon;
using Quillory.Painter;

namespace Quillory.Workbench;

/// <summary>Cleans, makes up and dresses the girl, with items that the seed picks.</summary>
public sealed class MakeoverPlayer : PortraitPlayer
{
    public override string Game => "makeover";

    public override IEnumerable<string> Steps(App app)
    {
        var salon = app.Find<MakeoverSalonManager>();
        // One generator serves the whole run, so a pick added or removed early on can change the
        // later choices for the same seed.
        var picks = new Random(app.Options.Seed);
        app.Wait(2.6);
        yield return "messy";
        yield return TouchSpots(app, salon.tool1);
        yield return TouchSpots(app, salon.tool2);
        yield return TouchSpots(app, salon.tool3);
        yield return Massage(app, salon.tool4);
        yield return Scribble(app, salon.tool5);
        yield return Scribble(app, salon.tool6);
        yield return Scribble(app, salon.tool7);
        yield return TouchSpots(app, salon.tool8);
        yield return TouchSpots(app, salon.tool9);
        foreach (var (tray, step) in new[] { (salon.tool10, salon.tool11), (salon.tool12, salon.tool13) })
        {
            yield return Pick(tray);
            yield return Scribble(app, step);
            // Scribble takes only a painter that is not complete, so the second call waits for the
            // next unfinished one in the same step.
            yield return Scribble(app, step);
        }

        yield return Pick(salon.tool14);
        yield return Scribble(app, salon.tool15);
        yield return Pick(salon.tool16);
        yield return Pick(salon.tool18);
        yield return TouchSpots(app, salon.tool19);
        // The first call returns when no spot is left waiting, so this one starts only when tool19
        // has an unfinished spot again.
        yield return TouchSpots(app, salon.tool19);
        yield return Scribble(app, salon.tool20);
        yield return Pick(salon.tool22);
        yield return Scribble(app, salon.tool21);
        (Node Tray, Node Done)[] wardrobe =
        [
            (salon.tool24, salon.EaringhairDone),
            (salon.tool26, salon.NecklesshairDone),
            (salon.tool28, salon.hairDone),
            (salon.tool30, salon.TopsDone),
        ];
        foreach (var (tray, done) in wardrobe)
        {
            yield return Pick(tray);
            // This runs when the sequence is resumed, so the screenshot of the picked item is
            // taken before the done button is tapped.
            app.DoubleTap(done);
        }

        string Pick(Node tray)
        {
            // Next gives 0 to 5, which is used as an index, so a tray needs at least six items.
            app.Pick(tray, picks.Next(ItemsPerPicker));
            app.Wait(1.2);
            return $"picked from {tray.Name}";
        }
    }

    private static string TouchSpots(App app, Node step)
    {
        app.WaitUntil($"the spots of {step}", () => step.ActiveInHierarchy && Waiting() is not null);
        app.Wait(1);
        app.Shot($"before {step.Name}");
        // The spots are searched anew after each carry. Carry returns only once its spot has
        // StopUpdate set, so the same spot is not taken twice in a row.
        while (Waiting() is { } spot)
        {
            app.Carry(spot.otherCollider!.GetInParents<ItemDrag>()!.Node, spot.Node, until: () => spot.StopUpdate);
        }

        app.Wait(0.9);
        return step.Name;

        DropFalse? Waiting() => step.AllInChildren<DropFalse>().Find(spot => !spot.StopUpdate);
    }

    private static string Massage(App app, Node step)
    {
        app.WaitUntil($"{step}", () => step.ActiveInHierarchy);
        app.Wait(0.5);
        app.Shot($"before {step.Name}");
        // The step's node being destroyed is the sign that the massage is over, so the hold is
        // repeated until then.
        while (!step.IsDestroyed)
        {
            app.Hold(Screen.Center, 1.8);
            app.Shot(step.Name);
        }

        return "foamed";
    }

    private string Scribble(App app, Node step)
    {
        var painter = app.Find<ToolPainter>(found => found is { Enabled: true, completeTask: false } && found.Node.IsInside(step));
        ScribbleSeconds.Add(app.Scribble(painter));
        return step.Name;
    }
}
