namespace Quillory.Game.Toys;

/// <summary>A kind of flower.</summary>
/// <param name="Picture">Its head in art/flower, with the layers "centre" and "leaf-0" onwards, clockwise from the top.</param>
/// <param name="Leaves">How many leaves ring the centre; an even number.</param>
/// <param name="Looks">How many of them the picture has a layer for. The rest of the ring repeats these.</param>
/// <param name="Blossoms">The colour of its two side blossoms.</param>
public sealed record FlowerKind(string Picture, int Leaves, int Looks, Color Blossoms)
{
    public static readonly FlowerKind[] All =
    [
        new("cosmos", Leaves: 8, Looks: 2, Palette.Violet),
        new("sunflower", Leaves: 14, Looks: 2, Palette.Blue),
        new("daisy", Leaves: 12, Looks: 2, Palette.Pink),
        new("poppy", Leaves: 6, Looks: 2, Palette.Orange),
        new("rainbow", Leaves: 10, Looks: 10, Palette.Red),
    ];

    public Sprite Art => $"flower/{Picture}";
}
