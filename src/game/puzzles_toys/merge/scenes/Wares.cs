using DollMerge;

namespace Quillory.Game.Merge;

/// <summary>The backgrounds and item sets of the merge game. Ids are stored, so add new ones at the end.</summary>
internal static class Wares
{
    private const int Levels = 11;

    public static HomeModel Create() => new()
    {
        itemsBG =
        [
            Background(0, "merge/orchard", price: 0),
            Background(1, "merge/candy-land", price: 500),
            Background(2, "merge/moon-base", price: 1500),
        ],
        itemsObject =
        [
            Set(0, TypeObject.Fruits, "merge/fruits", price: 0),
            Set(1, TypeObject.Foods, "merge/sweets", price: 1000),
            Set(2, TypeObject.Planets, "merge/planets", price: 2000),
        ],
    };

    /// <summary>The picture of each level of a set, from the sheet that shows them all.</summary>
    public static List<Sprite> Pictures(Sprite sheet) =>
        [.. Enumerable.Range(0, Levels).Select(level => sheet.Part($"level-{level}").Trimmed())];

    private static ItemBackground Background(int id, Sprite art, int price) => new()
    {
        id = id,
        price = price,
        isLock = price > 0,
        itemBackground = art.Crop(0, 1060, 680, 680),
        preview = art.Crop(0, 1040, 1080, 700),
        background = art.Part("sky"),
        detailBG = art.Part("detail"),
        ground = art.Part("ground"),
    };

    private static ItemObject Set(int id, TypeObject type, Sprite sheet, int price) => new()
    {
        id = id,
        typeObject = type,
        price = price,
        isLock = price > 0,
        itemObject = Pictures(sheet)[6],
        preview = sheet,
        allObject = [.. Pictures(sheet).Select(Item)],
    };

    private static Template Item(Sprite picture)
    {
        var outline = new Lazy<IReadOnlyList<Vector2>>(() => PolygonCollider.ConvexAround(picture).Points);
        return new(picture.Name, node =>
        {
            var width = picture.Bounds.Width;
            var figure = node.Sprite("Picture", picture, order: 1);
            node.Tag = PropertiesFruits.Tag;
            node.Sparkles("Sparkles", scale: 0.45f + (width / 3));
            node.Add(new PropertiesFruits
            {
                spriteRendererFruit = figure,
                transformFruit = figure.Node,
                collide = node.Add(new PolygonCollider { Points = outline.Value, Friction = 0.15f, Bounciness = 0.1f }),

                // Mass grows with the width, not the area: a small item under a far heavier one would tremble.
                rb = node.Add(new Body { Mass = width, LinearDamping = 0.2f, AngularDamping = 1.5f }),
            });
        });
    }
}
