/// <summary>The gates through which an object plays its own sound, and a few helpers that the games share.</summary>
public static partial class AppController
{
    public static bool isSound = true;

    /// <summary>The index of the saved doll that the dress-up screens show.</summary>
    public static int dollLoadNumber;

    private const float ReferenceWidth = 720;
    private const float ReferenceHeight = 1280;

    /// <summary>Plays the object's sound unless it is playing.</summary>
    public static void soundCheck(Node? speaker)
    {
        if (SourceOf(speaker) is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    /// <summary>Plays the object's sound from its start.</summary>
    public static void soundCheck1(Node? speaker) => SourceOf(speaker)?.Play();

    public static void soundCheckStop(Node? speaker) => SourceOf(speaker)?.Stop();

    /// <summary>From the 720 by 1280 reference portrait to the screen.</summary>
    public static float getMWidth(float length) => length * 100 / ReferenceWidth / 100 * Screen.Width;

    public static float getMHeight(float length) => length * 100 / ReferenceHeight / 100 * Screen.Height;

    /// <summary>From the screen to the reference portrait.</summary>
    public static float getRWidth(float length) => length * 100 / Screen.Width / 100 * ReferenceWidth;

    public static float getRHeight(float length) => length * 100 / Screen.Height / 100 * ReferenceHeight;

    private static AudioSource? SourceOf(Node? speaker) => isSound ? speaker.Alive()?.Get<AudioSource>() : null;
}
