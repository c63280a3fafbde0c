namespace Quillory.Hueloom;

/// <summary>The pens, by pen index, and how each is come by.</summary>
public static class PenBox
{
    public static readonly IReadOnlyList<Entry> All =
    [
        new("pencil"),
        new("crayon", FromBar: true),
        new("brush", FromBar: true),
        new("wand", FromBar: true),
        new("marker", ForAd: true),
        new("carrot", ForAd: true),
        new("feather", Price: 400),
        new("rocket", Price: 800),
    ];

    /// <summary>The indices of the pens that the bar gives, in order.</summary>
    public static int[] BarPens => [.. Enumerable.Range(0, All.Count).Where(pen => All[pen].FromBar)];

    public static Sprite[] BarPictures => Array.ConvertAll(BarPens, pen => All[pen].Picture);

    /// <summary>A pen. Its file has the layers "ink", which takes the paint's colour, and "body".</summary>
    public sealed record Entry(string Name, bool FromBar = false, bool ForAd = false, int Price = 0)
    {
        public Sprite Picture => Art.Get($"coloring/pens/{Name}");
    }
}
