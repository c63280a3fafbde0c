namespace Quillory.Engine;

/// <summary>The house colours.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex("#4A2C4F");
    public static readonly Color Cream = Color.Hex("#FFFBF2");
    public static readonly Color Pink = Color.Hex("#FF6FA5");
    public static readonly Color Red = Color.Hex("#EE3F5E");
    public static readonly Color Orange = Color.Hex("#FF9F5A");
    public static readonly Color Yellow = Color.Hex("#FFC23D");
    public static readonly Color Green = Color.Hex("#45C98A");
    public static readonly Color Blue = Color.Hex("#6EC3FF");
    public static readonly Color Violet = Color.Hex("#A78BFA");
    public static readonly Color Brown = Color.Hex("#A9623F");

    /// <summary>Dims the screen behind a panel. More violet than the plum, which turns grey over a green scene.</summary>
    public static readonly Color Dusk = Color.Hex("#45206EA8");
}
