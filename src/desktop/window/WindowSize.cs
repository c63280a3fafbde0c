using System.Globalization;

namespace Quillory.Desktop;

/// <summary>A width and a height on the desktop.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 100;

    private const int Largest = 8192;
    private const float ShareOfDisplay = 0.9f;

    /// <summary>The part of a window of this size that the game's screen fills, measured from the top left corner.</summary>
    public Rect Picture => new Rect(0, 0, Width, Height).Fit(Screen.Size);

    /// <summary>Reads "720x1280".</summary>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new(across, down)
            : throw new StartupException($"'{text}' is not a size; give WxH, each from {Smallest} to {Largest}, such as 720x1280");

    /// <summary>A window of the game's shape that leaves room for its title bar on a display of this size.</summary>
    public WindowSize FittingWindow()
    {
        var size = Picture.Size * ShareOfDisplay;
        return new((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>The whole pixels inside the window that cover an area given in pixels from its top left corner; null where none do.</summary>
    public (int Left, int Top, int Width, int Height)? Cover(Rect area)
    {
        var (left, top) = (Math.Max(0, (int)MathF.Floor(area.Min.X)), Math.Max(0, (int)MathF.Floor(area.Min.Y)));
        var (right, bottom) = (Math.Min(Width, (int)MathF.Ceiling(area.Max.X)), Math.Min(Height, (int)MathF.Ceiling(area.Max.Y)));
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : null;
    }

    /// <summary>A point of the window in the game's screen units, whose y runs upwards.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var share = (new Vector2(x, y) - Picture.Min) / Picture.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
