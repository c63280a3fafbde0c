using Quillory.Shell;
using SimpleEyeBlink = MakeoverSalon.SimpleEyeBlink;

namespace Quillory.Salon;

/// <summary>The room that the makeover and the hair salon have in common: a character who sits behind a counter.</summary>
public static class PortraitSalon
{
    /// <summary>Where the origin of her drawings, between her eyes, lies in the world.</summary>
    public static readonly Vector2 Seat = new(0, 0.9375f);

    /// <summary>Where in the world a tool's tip rests until it is picked up.</summary>
    public static readonly Vector2 ToolRest = new(0.9f, -2.25f);

    private const int CounterOrder = 90;
    private const float CounterY = 665;

    /// <summary>In the frame she is so large, and so high, that her shoulders stand on its lower edge.</summary>
    private const float FramedSize = 0.69f;
    private const float FramedY = 42;

    private static readonly Vector2 FrameSize = new(720, 900);

    /// <summary>Builds the room from an art folder, with its music and panels, and hands the controller its shared parts.</summary>
    /// <returns>The canvas for the pickers.</returns>
    public static Node Furnish(Node stage, SalonController salon, string art, string music, float showpieceScale, float showpieceY)
    {
        stage.Child("Salon").Add(salon);
        stage.Backdrop($"{art}/room");
        stage.Sprite("Counter", $"{art}/counter", SalonKit.ArtPoint(0, CounterY), CounterOrder);
        stage.Music(music);
        salon.miniParticals = stage.Sparkles("Task burst", Seat, scale: 1.5f);
        (salon.miniParticals.Area, salon.miniParticals.Burst) = (new(420), 30);

        var ui = stage.Canvas("UI");
        ui.AddProgressBar(salon);
        stage.AddPausePanel(salon.MatricaHomeCall);
        var frame = stage.AddCompletionPanel(new() { Frame = FrameSize, Leaving = salon.MatricaHomeCall }).Work;
        frame.Plate("Backdrop", "salon/portrait-backdrop", anchor: Anchor.Stretch);
        salon.completionContainer = frame.Showcase(showpieceScale, showpieceY, FramedSize, FramedY);
        return ui;
    }

    /// <summary>Lets her blink after a moment, slowly enough for a child to see it.</summary>
    public static void AddBlinking(Node girl, SimpleEyeBlink blink)
    {
        (blink.closeDuration, blink.openDelay) = (0.1f, 0.12f);
        girl.Child("Blinking").Add(blink).Node.Add(new Animator(new Clip("Wake").Event(2, blink.Blink)) { Entry = "Wake" });
    }
}
