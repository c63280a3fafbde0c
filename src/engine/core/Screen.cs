namespace Quillory.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static int RefreshRate => Runtime.Current.Host.RefreshRate;

    /// <summary>The frame rate that the host keeps to while <see cref="VerticalSync"/> is off or not to be had.</summary>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    public static bool VerticalSync { get => State.VerticalSync; set => State.VerticalSync = value; }

    /// <summary>The display should not go to sleep while the app is up.</summary>
    public static bool KeepAwake { get => State.KeepAwake; set => State.KeepAwake = value; }

    private static Settings State => Runtime.Current.Module<Settings>();

    private sealed class Settings
    {
        public int TargetFrameRate { get; set; } = 60;

        public bool VerticalSync { get; set; } = true;

        public bool KeepAwake { get; set; }
    }
}
