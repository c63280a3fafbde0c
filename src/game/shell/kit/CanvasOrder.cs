namespace Quillory.Shell;

/// <summary>The sorting orders of the shared canvases. A game's own canvases stay below <see cref="Hint"/>.</summary>
public static class CanvasOrder
{
    public const int Hint = 15;
    public const int Pause = 20;
    public const int Completion = 30;
    public const int Settings = 40;
    public const int Fade = 50;
    public const int BannerBackground = 60;
    public const int Rating = 70;
    public const int AdBreak = 80;
    public const int Offline = 90;
}
