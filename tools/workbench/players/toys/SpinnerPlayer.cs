/*
 * Drives the spinner through swipes and checks its speed after them: four flicks to full speed,
 * one short flick backwards to brake, then a wait for a full stop. Only then are the other skins
 * tapped, and each is given a spin.
 */
namespace Quillory.Workbench;

/// <summary>Spins the spinner up, brakes it, lets it stop, and tries the other skins.</summary>
public sealed class SpinnerPlayer : IPlayer
{
    public string Game => "spinner";

    /// <summary>A swipe along the spinner's upper edge: clockwise for a positive length.</summary>
    public static void Flick(App app, float length, float speed = App.HandSpeed)
    {
        var top = app.Find<FidgetSpinnerSimple2D>().Node.ToScreen() + new Vector2(0, 300);
        // The swipe is centred on the top point, so 400 runs from 200 left to 200 right and a
        // negative length runs the other way.
        app.Drag(top - new Vector2(length / 2, 0), top + new Vector2(length / 2, 0), speed);
    }

    public void Play(App app)
    {
        var spinner = app.Find<FidgetSpinnerSimple2D>();
        app.Wait(1.8);
        app.Shot("at rest");
        for (var i = 0; i < 4; i++)
        {
            Flick(app, 400);
        }

        app.WaitUntil("full speed", () => spinner.CurrentRpm > 170);
        app.Wait(0.6);
        app.Shot("full speed");
        Flick(app, -120);
        // The speed has to fall from above 170 to below 90 within half a second.
        app.WaitUntil("the brake to bite", () => spinner.CurrentRpm < 90, timeout: 0.5);
        app.Wait(0.4);
        app.Shot("braked");
        app.WaitUntil("the spinner to stop", () => spinner.spinSpeed == 0);

        foreach (var skin in app.All<FidgetSelection>().Skip(1))
        {
            app.Tap(skin);
            // The sprite list is one ahead of the sibling index: sibling 1 expects sprite 2.
            app.WaitUntil($"the skin {skin.Node.Name}", () => skin.Spinner.Sprite == spinner.SpinnerSprite[skin.Node.SiblingIndex + 1]);
            Flick(app, -240);
            app.Wait(0.8);
            app.Shot(skin.Node.Name);
        }

        app.GoHome();
    }
}
