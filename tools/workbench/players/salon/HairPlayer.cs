/*
 * Goes through the salon as a lazy sequence: each yield hands the caller a step name, and the code
 * after it runs only when the next step is asked for. The caller can therefore look at the screen
 * between steps, and must enumerate to the end for the styling to finish. Scribbled steps also
 * record how long they took.
 */
using HairSaloon;
using Quillory.Painter;

namespace Quillory.Workbench;

/// <summary>Washes and styles the girl's hair, with items that the seed picks.</summary>
public sealed class HairPlayer : PortraitPlayer
{
    public override string Game => "hair";

    public override IEnumerable<string> Steps(App app)
    {
        var salon = app.Find<HairSaloonManager>();
        // The same seed gives the same three picks.
        var picks = new Random(app.Options.Seed);
        app.Wait(1.6);
        yield return "tangled";
        foreach (var leaf in app.All<leafScript>())
        {
            app.Tap(leaf);
            app.Wait(0.3);
        }

        yield return "leaves flung";
        yield return Scribble(app, salon.Tool2);
        var bottle = app.Find("Shampoo bottle");
        app.Wait(1);
        yield return "shampoo";
        app.Tap(bottle);
        app.Wait(1.6);
        yield return "pouring";
        foreach (var step in new[] { salon.Tool4, salon.Tool5, salon.Tool6, salon.Tool7 })
        {
            yield return Scribble(app, step);
        }

        (Node Tray, Node Done)[] pickers =
        [
            (salon.Tool9, salon.SelectHairStyleNextBtn),
            (salon.Tool10, salon.SelectHairColorNextBtn),
            (salon.Tool11, salon.CompletePanelCall),
        ];
        foreach (var (tray, done) in pickers)
        {
            app.Pick(tray, picks.Next(ItemsPerPicker));
            app.Wait(1.2);
            yield return $"picked from {tray.Name}";
            // Comes after the yield, so that the picked item is still on show while the caller has
            // the step.
            app.DoubleTap(done);
        }
    }

    private string Scribble(App app, Node step)
    {
        // Several tools may be in the scene, so the painter is found by the step that holds it.
        ScribbleSeconds.Add(app.Scribble(app.Find<ToolPainter>(painter => painter.Node.IsInside(step))));
        return step.Name;
    }
}
