namespace DressUp;

/// <summary>Builds a doll's part container: a child for each slot, then the stickers' parent and the pet.</summary>
public static class DollFigure
{
    /// <summary>Where the middle of her face is in the play scene's world.</summary>
    public static readonly Vector2 Origin = new(0.1f, 3.5f);

    /// <summary>The middle of the photo, from her face.</summary>
    public static readonly Vector2 PhotoCenter = new(0, -2.1f);

    private const float FillSeconds = 0.6f;
    private const int PetOrder = 16;

    private static readonly Vector2 BackgroundCenter = new(0, -2.7f);

    /// <summary>The doll that the player dresses, in her first items.</summary>
    public static Node DressableDoll(this Node stage)
    {
        var doll = stage.Child("Charecter", Origin).AddParts();
        foreach (var (category, part) in Wardrobe.Categories.Zip(doll.Children))
        {
            var first = Wardrobe.StartingItem(category);
            part.Wear(Resources.Sprite(category.Folder + first));
            if (category.Second is { } second)
            {
                part[0].Wear(Resources.Sprite(second.Folder + first));
            }
        }

        AddFillAnimation(doll.Find("Dress")!);
        AddFillAnimation(doll.Find("Dress2")!);
        return doll;
    }

    /// <summary>A doll to look at. She is given a sprite for each slot, and finds the second layers herself.</summary>
    public static Node AsShownDoll(this Node doll)
    {
        doll.AddParts().Add<SortingGroup>();
        foreach (var (category, part) in Wardrobe.Categories.Zip(doll.Children))
        {
            if (category.Second is { } second)
            {
                part[0].Add(new SecondLayer(second.Folder));
            }
        }

        return doll;
    }

    /// <summary>A doll that shows off a look: an item's number for each slot but the background, 0 for none.</summary>
    public static Node Model(this Node parent, string name, Vector2 at, float scale, params int[] items)
    {
        var doll = parent.Child(name, at).Scaled(scale).AsShownDoll();
        foreach (var (slot, item) in items.Index())
        {
            doll[slot].Wear(Wardrobe.Store.SpriteOf(slot, $"{item}"));
        }

        return doll;
    }

    private static Node AddParts(this Node doll)
    {
        foreach (var category in Wardrobe.Categories)
        {
            var part = doll.Sprite(category.Part, null, order: category.Order).Node;
            if (category.Second is { } second)
            {
                part.Sprite("Second layer", null, order: second.Order);
            }
        }

        doll[Doll.BackgroundSlot].LocalPosition = BackgroundCenter;
        doll.Child(UiButtonClicks2.StickerParent);
        doll.Sprite("Pet", null, new(-1.5f, -4.55f), PetOrder);
        return doll;
    }

    // A mask sweeps down from her shoulders: the new dress shows inside it and the old one outside.
    private static void AddFillAnimation(Node part)
    {
        var worn = part.Require<SpriteRenderer>();
        worn.Masking = Masking.Outside;
        part.Add(new SortingGroup { SortingOrder = worn.SortingOrder });

        var fill = part.Sprite("Fill", null, order: worn.SortingOrder + 1).Hidden();
        fill.Masking = Masking.Inside;
        var wipe = part.Child("Wipe").Hide();
        wipe.Add(new SpriteMask { Sprite = "ui/square", Size = new(3, 4.4f) });

        var events = part.Add<AnimationFunctionCalling>();
        part.Add(new Animator(new Clip(UiButtonClicks.FillState)
            .Active(fill.Node, (0, true))
            .Active(wipe, (0, true))
            .Position(wipe, (0, new Vector2(0, 1.4f)), (FillSeconds, new Vector2(0, -2.9f)))
            .Event(FillSeconds, events.AfterFillAnimation)));
    }
}
