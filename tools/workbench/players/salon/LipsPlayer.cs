/*
 * Plays one round of the lip game: Play runs the care steps, paints two lipsticks, adds a charm,
 * waits for the win and goes home. Steps that are scribbled go through Rub, which records their
 * seconds in Scribbles, and steps that need one tap go through TapSpot. Both begin with a Find
 * that waits for their step, so the calls must follow the order in which the game offers its
 * tools.
 */
using NewLipArt;

namespace Quillory.Workbench;

/// <summary>Plays the newer lip art: all the care, two lipsticks, a charm.</summary>
public sealed class LipsPlayer : IPlayer
{
    public string Game => "lips";

    /// <summary>How long each step that is done by scribbling took, in seconds.</summary>
    public List<double> Scribbles { get; } = [];

    public void Play(App app)
    {
        CareForTheLips(app);
        PaintLipstick(app, "cherry");
        PaintLipstick(app, "rainbow");
        Finish(app, "butterfly");
        app.WaitForWin();
        app.GoHome();
    }

    public void CareForTheLips(App app)
    {
        var game = app.Find<NewLipArt_Manager>();
        var sponge = app.Find<MobileDrag2D_MultiFade>(tool => tool.Enabled);
        app.Wait(0.8);
        app.Shot("dry lips");
        // The sponge step has no completeTask to ask, so it counts as done once the sponge itself
        // is no longer enabled.
        Scribbles.Add(app.Scribble(sponge.Node, () => SalonGestures.OnScreen(sponge.fadeSprites[0]), () => !sponge.Enabled));
        Rub(app, game.Tool2);
        Rub(app, game.Tool3);
        Rub(app, game.Tool4);
        TapSpot(app, "Steamer spot");
        Rub(app, game.Tool6);
        TapSpot(app, "Bottle spot");
        TapSpot(app, "Dropper spot");
        TapSpot(app, "Mask spot");
        Rub(app, game.Tool9);
    }

    public void PaintLipstick(App app, string lipstick)
    {
        app.TapCell("Lipsticks", lipstick);
        // Both lipsticks are painted in the same Tool10, so the cell has to be tapped before Rub
        // looks for an enabled painter there.
        Rub(app, app.Find<NewLipArt_Manager>().Tool10);
    }

    public static void Finish(App app, string charm)
    {
        app.Tap("Lipstick done");
        app.TapCell("Charms", charm);
        app.Wait(1);
        app.Shot("charm");
        app.Tap("Tick");
    }

    public void Rub(App app, Node step)
    {
        var painter = app.Find<NewLipArt.Paint>(paint => paint.Node.IsInside(step) && paint.Enabled && paint.PenDrager!.Enabled);
        app.Wait(0.5);
        app.Shot(step.Name);

        // The tool is held by its middle and works at its tip.
        var tool = painter.PenDrager!.Node;
        var lips = SalonGestures.OnScreen(painter.Node.Require<SpriteRenderer>());
        // Scribble steers the tool's own node, not its pen, so the box is shifted by the way from
        // pen to tool. With the pen 80 units left of the tool, the box moves 80 to the right and
        // the pen stays over the lips.
        var held = lips with { Min = lips.Min + tool.ToScreen() - painter.pen!.ToScreen() };
        Scribbles.Add(app.Scribble(tool, () => held, () => painter.completeTask));
    }

    private static void TapSpot(App app, string name)
    {
        var spot = app.Find(name);
        app.Wait(0.5);
        app.Shot(name);
        app.Tap(spot);
        app.Wait(0.4);
        app.Shot($"after {name}");
        app.Wait(1);
        app.Shot($"later {name}");
    }
}
