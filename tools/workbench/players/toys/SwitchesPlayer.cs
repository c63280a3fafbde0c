/*
 * Works the switches in two groups: those with a collider on their own node are pressed and held,
 * the rest are tapped by Flip. The tapped ones go on and then off in one order, with the lamp cord
 * last.
 */
using Switch = switchOnOff.switchOnOff;

namespace Quillory.Workbench;

/// <summary>Turns every switch on, the room's dimmer last, and then off again.</summary>
public sealed class SwitchesPlayer : IPlayer
{
    public string Game => "switches";

    public void Play(App app)
    {
        app.Wait(1.8);
        app.Shot("all off");
        var held = app.All<Switch>().FindAll(lever => lever.Node.Get<Collider>() is not null);
        // False sorts before true, which puts the cord at the end, where flipped[^1] finds it.
        var flipped = app.All<Switch>().Except(held).OrderBy(lever => lever.Node.Name == "Lamp cord").ToList();
        foreach (var button in held)
        {
            app.Press(App.Aim(button.Node));
            app.WaitUntil($"{button} to go down", () => button.myStatus);
            app.Wait(0.6);
            app.Shot(button.Node.Name.ToLowerInvariant());
            app.Release();
        }

        flipped[..^1].ForEach(lever => Flip(app, lever));
        app.Shot("all on");
        Flip(app, flipped[^1]);
        app.Shot("night");
        flipped.ForEach(lever => Flip(app, lever));
        app.GoHome();
    }

    private static void Flip(App app, Switch lever)
    {
        var was = lever.myStatus;
        app.Tap(App.Aim(lever.Node));
        // Comparing with the earlier status lets the same method serve for on and off.
        app.WaitUntil($"{lever} to flip", () => lever.myStatus != was);
        app.Wait(0.5);
    }
}
