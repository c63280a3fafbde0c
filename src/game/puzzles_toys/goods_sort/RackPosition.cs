namespace GoodsSort;

/// <summary>Where in the cabinet a rack stands, which chooses its picture. Level files store the numbers.</summary>
public enum RackPosition
{
    Center,
    Right,
    Left,
    TopCenter,
    TopRight,
    TopLeft,
}
