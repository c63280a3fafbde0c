namespace DrawLine;

/// <summary>The gifts that lie in the meadow and that a princess may wish for.</summary>
public enum GiftToBring
{
    NONE,
    RED_RING,
    RED_FLOWERS,
    RED_SHOES,
    BLUE_RING,
    BLUE_FLOWERS,
    BLUE_SHOES,
}
