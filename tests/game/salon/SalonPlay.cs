using Quillory.Salon;
using Quillory.Shell;

namespace Quillory.Tests.Game.Salon;

/// <summary>What the tests of the makeover and the hair salon share.</summary>
internal static class SalonPlay
{
    /// <summary>With the new placement, an interstitial is due between steps every fifteen seconds.</summary>
    public static App At(GameEntry game, bool newPlacement = false, int seed = 1)
    {
        var flag = newPlacement ? "true" : "false";
        var remote = ServiceAnswers.Remote($"\"Ads_Placement_New\":{flag},\"NextInterstitialDelay\":40,\"First_Ad_Frequency\":15,\"InGame_Ads_Frequency\":15");
        return Launch.At(game, ServiceAnswers.Launching(remote) with { Seed = seed });
    }

    public static IEnumerable<string> Activities(int count) => Enumerable.Range(1, count).Select(number => $"Activity{number}");

    /// <summary>Plays up to and including the first step of that name.</summary>
    public static void PlayUntil(this IEnumerable<string> steps, string name) => Assert.Contains(name, steps);

    /// <summary>Dawdles over the last pick until an ad is due, which with the new placement has to come before the panel.</summary>
    public static void FinishWithAnAdDue(
        this App app, IEnumerable<string> steps, string lastPick, bool newPlacement, Action<string>? each = null)
    {
        foreach (var step in steps)
        {
            each?.Invoke(step);
            if (step == lastPick)
            {
                app.Wait(45);
                app.Interruptions.Remove(Interruptions.SitThroughAd);
            }
        }

        Assert.Equal((newPlacement, !newPlacement), (AdsHelper.instance.IsOnBreak, app.Sees("Win panel")));
        app.Interruptions.Add(Interruptions.SitThroughAd);
        app.WaitForWin();
    }

    /// <summary>Leaves after each of the player's moves in turn. Every visit has to look and begin like the first.</summary>
    public static void LeaveAtEveryStep(GameEntry game, GameName reportedAs, PortraitPlayer player)
    {
        using var app = Launch.AtSelection();
        List<string>? firstSight = null;
        for (var moves = 1; ; moves++)
        {
            var before = Reported().Count;
            app.Open(game);
            List<string> sight = [.. Scenes.Stage.AllInChildren<SpriteRenderer>().Select(shown => $"{shown.Node.Path} {shown.Sprite}")];
            Assert.Equal(firstSight ??= sight, sight);
            if (player.Steps(app).Take(moves).Count() < moves)
            {
                return;
            }

            // By turns with the last step's delayed calls still pending, and with the next step begun.
            if (moves % 2 == 0)
            {
                Dabble(app);
            }

            app.GoHome();
            var steps = Reported()[before..];
            Assert.Equal(["Start", .. Activities(steps.Count - 2), "Home"], steps);
            Assert.DoesNotContain(Audio.Playing, sound => sound.StartsWith("salon/", StringComparison.Ordinal));
            Assert.Null(PaintHost.current);
        }

        List<string> Reported() => [.. app.ReportedSteps("MainGame", reportedAs.ToString())];
    }

    /// <summary>The pictures that show under a node.</summary>
    public static List<Sprite> Pictures(Node node) =>
        [.. node.AllInChildren<SpriteRenderer>().Where(shown => shown.Alpha > 0).Select(shown => shown.Sprite).OfType<Sprite>()];

    /// <summary>Takes the step's tool, if it has one, once across her head.</summary>
    private static void Dabble(App app)
    {
        app.Wait(3.2);
        if (app.All<DragTool>().Find(tool => tool.Enabled && Camera.Main.View.Contains(tool.Node.Position)) is { } ready)
        {
            var hold = app.Grab(ready.Node);
            app.MoveTo(Screen.Center + new Vector2(-200, 300) + hold);
            app.Release();
        }
    }
}
