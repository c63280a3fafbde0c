namespace Quillory.Hueloom;

/// <summary>How much of the current area shows the picked colour.</summary>
public sealed class ColorPercentage : Component
{
    public int TotalPaintArea;
    public int coloredArea;

    /// <summary>From 0 to 1; 0 while there is no area.</summary>
    public float Ratio => Counter?.Ratio(Counted) ?? 0;

    public int Total => TotalPaintArea = Counter?.Total ?? 0;

    /// <summary>The texels painted since <see cref="UpdateSolid"/>.</summary>
    public int Solid => (Counter?.Count(Counted) ?? 0) - coloredArea;

    private static Color Counted => UIManager.Instance._brushColor;

    private static ColorCounter? Counter =>
        LevelManager.Instance.currentCharacter?.paintAreas is { PaintAreas.Length: > 0 } areas
            ? areas.SelectedArea.paintColorCounter
            : null;

    public void UpdateSolid() => coloredArea += Solid;
}
