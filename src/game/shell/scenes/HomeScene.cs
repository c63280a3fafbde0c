/*
 * Puts the home screen together once, under the given stage; afterwards Sway components, clips and
 * tweens move it without further calls. Build makes the HomeScreenManager first, because the
 * logo's clip and the Play button are given its methods. AddSky and AddHedgehog only add pictures
 * and their motion.
 */
using Monetization.Runtime.Ads;

namespace Quillory.Shell;

/// <summary>The home screen: the hedgehog waves from its meadow, between the logo and the Play button.</summary>
internal static class HomeScene
{
    public static void Build(Node stage)
    {
        var home = stage.Child("Home screen").Add<HomeScreenManager>();
        stage.Child("Avoid app-open").Add<AvoidAppOpen>();
        stage.Child("Level packs").Add<LevelPackFetcher>();
        stage.Backdrop("shell/home");
        stage.Music("music/meadow");

        var canvas = stage.Canvas("Home");
        AddSky(canvas);
        AddHedgehog(canvas.Box("Hedgehog", new(0, -130)).Scaled(1.15f));
        var logo = canvas.Picture("Logo", "shell/logo", new(0, 470), new(980, 355)).Node;
        logo.Add(new Sway { Drift = new(0, 12), Period = 3.4f });
        // The logo swells past its size and settles at 0.5 seconds, and only then is LoadAppOpen
        // called. The clip writes the scale and Sway the position, so the two don't disturb each
        // other.
        logo.Add(new Animator(new Clip("Arrive").Scale(logo, (0, 0.9f), (0.25f, 1.04f), (0.5f, 1)).Event(0.5f, home.LoadAppOpen))
        {
            Entry = "Arrive",
        });

        var play = canvas.WideButton("Play", "play", home.OnPlay, new(0, -610), width: 400).Once();
        play.Node.Scaled(1.4f).Pulsing(0.08f);
        play.Clicked += canvas.Sparkles("Play sparkles", play.Node.LocalPosition, scale: 1.8f).Play;

        canvas.SettingsButton();
        stage.AddSettingsPanel();
        // Made before its button, which needs its method, and then added to that button's node.
        var debugger = new MaxDebugger();
        canvas.RoundButton("Ad debugger", "video", debugger.OnMaxDebugger, Kit.TopLeftCorner, Anchor.TopLeft).Node.Add(debugger);
    }

    private static void AddSky(Node canvas)
    {
        var sun = canvas.Box("Sun", new(-350, 790));
        sun.Picture("Rays", "shell/sun#rays").Node.Add(new Sway { Spin = 10 });
        sun.Picture("Face", "shell/sun#face");
        Cloud(new(60, 800), 300, period: 17);
        Cloud(new(380, 250), 260, period: 13);
        // A negative period flips the sign of Sway's sine, so this cloud sets off to the left: a
        // quarter of the way through its 15 seconds it is 70 left of its place at full liveliness.
        // The differing periods keep the clouds from moving as one.
        Cloud(new(-400, 210), 220, period: -15);
        Balloon(new(-440, -90), Palette.Pink, period: 3.2f);
        Balloon(new(440, 40), Palette.Yellow, period: -3.8f);

        void Cloud(Vector2 at, float width, float period) =>
            canvas.Picture("Cloud", "shell/cloud", at, new(width)).Node.Add(new Sway { Drift = new(70, 0), Period = period });

        void Balloon(Vector2 at, Color color, float period) =>
            canvas.Picture("Balloon", Art.Get("shell/balloon").With("color", color), at).Node.Scaled(0.85f)
                .Add(new Sway { Drift = new(0, 26), Rock = 5, Period = period });
    }

    private static void AddHedgehog(Node hedgehog)
    {
        hedgehog.Picture("Body", "shell/hedgehog#body");
        var eyes = hedgehog.Picture("Eyes", "shell/hedgehog#eyes").Node;
        var blink = hedgehog.Picture("Blink", "shell/hedgehog#blink").Node.Hide();
        var arm = hedgehog.Picture("Arm", "shell/hedgehog-arm", new(112, -122)).Node;
        // Set before Sway starts, since Sway takes the rotation it finds then as its middle: the
        // arm waves between -70 and -34 degrees.
        arm.LocalRotation = -52;
        arm.Add(new Sway { Rock = 18, Period = 0.9f });
        // Eyes and blink swap at the same moments, 2.6 and 2.85 seconds into each 3.2-second
        // round. Change both lines together, or the face shows both or neither for a while.
        var idle = new Clip("Idle", 3.2f) { Loop = true, Rests = true }
            .Active(eyes, (0, true), (2.6f, false), (2.85f, true))
            .Active(blink, (0, false), (2.6f, true), (2.85f, false));
        hedgehog.Add(new Animator(idle) { Entry = idle.Name });
    }
}
