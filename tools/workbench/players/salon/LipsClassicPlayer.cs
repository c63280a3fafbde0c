/*
 * Works through the lip tools in the order the game brings them up, then picks a charm and
 * confirms. Use waits for each tool before scribbling and adds its time to Scribbles, which keeps
 * growing if the same player plays again.
 */
using LipArt;

namespace Quillory.Workbench;

/// <summary>Plays the older lip art: laser, lipstick, gloss, a charm.</summary>
public sealed class LipsClassicPlayer : IPlayer
{
    public string Game => "lips-classic";

    /// <summary>How long each tool took, in seconds.</summary>
    public List<double> Scribbles { get; } = [];

    public void Play(App app)
    {
        PlayToTheEnd(app, "dots", "cherries");
        app.GoHome();
    }

    public void PlayToTheEnd(App app, string lipstick, string charm)
    {
        var game = app.Find<LipArt_Manager>();
        Use(app, game.lazzerHandler);
        app.TapCell("Lipsticks", lipstick);
        Use(app, game.lipstickHandler);
        Use(app, game.glossHandler);
        app.TapCell("Charms", charm);
        app.Wait(1);
        app.Shot("charm");
        app.DoubleTap(app.Find("Tick"));
        app.WaitForWin();
    }

    public void Use(App app, LipstickToolHandler tool)
    {
        // Running alone is not enough: the brush must also be visible before it can be dragged.
        app.WaitUntil($"{tool} to be ready", () => tool.IsRunning && tool.brushDrag.ActiveInHierarchy);
        app.Wait(0.6);
        app.Shot(tool.brushDrag.Name);
        // The lips are measured once, and that area serves the whole scribble until the tool
        // reports completion.
        var lips = SalonGestures.OnScreen(app.Find<LipArt_Manager>().paint.Node.Require<SpriteRenderer>());
        Scribbles.Add(app.Scribble(tool.brushDrag, () => lips, () => tool.completed));
    }
}
