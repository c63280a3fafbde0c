namespace Quillory.Game.Lines;

/// <summary>The drawing order of the meadow, from the ground up.</summary>
internal static class MeadowOrder
{
    public const int Ground = 0;
    public const int Path = 1;
    public const int Hurdle = 2;
    public const int Gift = 3;
    public const int Princess = 4;
    public const int Prince = 5;
    public const int Flier = 6;
    public const int Bubble = 7;
}
