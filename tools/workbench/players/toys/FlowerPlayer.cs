using FlowerGame;
using Quillory.Game.Toys;

namespace Quillory.Workbench;

/// <summary>Plucks a flower bare, watches it grow again, and tries the other kinds.</summary>
public sealed class FlowerPlayer : IPlayer
{
    public string Game => "flower";

    /// <summary>Waits until a flower other than the last one stands there uncovered.</summary>
    public static LeafsHandler WaitForFlower(App app, LeafsHandler? last = null)
    {
        var flower = app.Find<LeafsHandler>(other => !ReferenceEquals(other, last));
        app.WaitUntil("the cover to clear", () => LeafSelection.instance.transitionImage!.Alpha == 0);
        return flower;
    }

    /// <summary>Aims again and again at a leaf that is still on, since another may lie in front of it.</summary>
    public static void Pluck(App app, int leaves)
    {
        for (var i = 0; i < leaves; i++)
        {
            app.Tap(App.Aim(app.Find<leafScript>(leaf => leaf.RB.Frozen).Node));
            app.Wait(0.25);
        }
    }

    public void Play(App app)
    {
        var flower = WaitForFlower(app);
        app.Shot("flower");
        foreach (var petal in app.All<Petal>().Take(3))
        {
            app.Tap(petal);
            app.Wait(0.2);
        }

        Pluck(app, 5);
        app.Shot("leaves fly");
        Pluck(app, flower.totalLeafsNumber - 5);
        app.Wait(3.2);
        app.Shot("bare");
        flower = WaitForFlower(app, flower);
        app.Wait(0.35);
        app.Shot("regrowth");
        app.Wait(0.75);
        app.Shot("sprouting");
        app.WaitUntil("the old flower to go", () => app.All<LeafsHandler>().Count == 1);

        foreach (var kind in FlowerKind.All.Skip(1))
        {
            app.Tap(kind.Picture);
            flower = WaitForFlower(app, flower);
            Pluck(app, 4);
            app.Shot(kind.Picture);
        }

        app.GoHome();
    }
}
