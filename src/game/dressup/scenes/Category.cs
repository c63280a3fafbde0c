namespace DressUp;

/// <summary>One slot of the doll, with the list of items for it.</summary>
/// <param name="Holder">The name of its holder in the wardrobe panel, and of its tab.</param>
/// <param name="Part">The name of the doll's part.</param>
/// <param name="Folder">The resource folder of its items.</param>
/// <param name="Pictogram">Its element in art/dressup/pictograms.</param>
/// <param name="Order">The part's place in the drawing order.</param>
/// <param name="View">Where the camera looks while it is being chosen.</param>
public sealed record Category(string Holder, string Part, string Folder, string Pictogram, int Order, (Vector2 At, float Size) View)
{
    /// <summary>The operation of its items.</summary>
    public Action<UiButtonClicks> Apply { get; init; } = item => item.ApplyObject();

    /// <summary>The item that a new doll starts with. A list that has none offers the empty choice instead.</summary>
    public string? First { get; init; }

    public bool HasLocks { get; init; } = true;

    /// <summary>A second layer that goes with each item, on the part's first child.</summary>
    public (string Folder, int Order)? Second { get; init; }

    /// <summary>The picture behind each icon, and the part of an item that lines up with it.</summary>
    public (string Art, Rect? Window) Cell { get; init; } = ("plain", null);

    /// <summary>Where on the doll it sparkles, in world units from the middle of her face.</summary>
    public float SparkleHeight { get; init; }

    public Sprite Icon => $"dressup/pictograms#{Pictogram}";

    /// <summary>The stored key that says that the whole list was bought.</summary>
    public string UnlockKey => $"DressUp_{Part}_Unlocked";

    public List<string> Items => Wardrobe.ItemsIn(Folder, withEmptyChoice: First is null);
}
