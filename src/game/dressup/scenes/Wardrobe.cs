namespace DressUp;

/// <summary>All that the doll can wear, and the one store that remembers dolls and unlocks for the run.</summary>
public static class Wardrobe
{
    public const string Root = "Anime Slicing/";
    public const string BodyFolder = Root + "Skin/2/";
    public const string StickerFolder = Root + "Stickers/";
    public const string PetFolder = Root + "Pets/";

    /// <summary>Units of the doll's art to a world unit.</summary>
    public const float ArtScale = 215;

    public static readonly Vector2 CellSize = new(200, 220);

    /// <summary>The part of a cell that its icon may fill.</summary>
    public static readonly Vector2 IconSize = new(166, 182);

    /// <summary>The camera's view of the whole doll, above the wardrobe panel.</summary>
    public static readonly (Vector2 At, float Size) Whole = (new(0.1f, 0.4f), 5.2f);

    private const string BrowFolder = Root + "Eyes/2/";
    private const int LockEvery = 3;

    private static readonly (Vector2, float) Face = (new(0.1f, 3.2f), 2.5f);
    private static readonly (Vector2, float) Head = (new(0.1f, 2.9f), 3.4f);
    private static readonly (Vector2, float) Legs = (new(0.1f, -0.8f), 2.9f);

    /// <summary>In slot order, which is also the order of the steps and of the lock table.</summary>
    public static readonly Category[] Categories =
    [
        new("Skin", "skin", Root + "Skin/1/", "skin", 10, Face)
        {
            First = "1", HasLocks = false, Second = (BodyFolder, 4), Cell = ("plain", Window(0.42f, -25)),
        },
        new("Eyes", "eyes", Root + "Eyes/1/", "eyes", 12, Face)
        {
            First = "1", Apply = item => item.ApplyEye(), Second = (BrowFolder, 12), Cell = ("eyes", Window(0.62f, 12)),
        },
        new("Lips", "lips", Root + "Lips/", "lips", 12, Face)
        {
            First = "1", Cell = ("lips", Window(1.3f, 95)), SparkleHeight = -0.5f,
        },
        new("Hair", "hair", DollParts.HairFolder, "hair", 3, Head)
        {
            First = "1", Apply = item => item.ApplyHair(), Second = (Root + "Hair/2/", 13), SparkleHeight = 0.8f,
        },
        new("Blush", "blush", Root + "Blush/", "cheeks", 11, Face) { Cell = ("cheeks", Window(0.62f, 42)), SparkleHeight = -0.3f },
        new("ADress", "Dress", Root + "dresss/Gowns/", "dresses", 8, Whole)
        {
            Apply = item => item.ApplyDress(null), SparkleHeight = -2.2f,
        },
        new("Outfit", "Dress2", DollParts.OutfitFolder, "outfits", 7, Whole)
        {
            Apply = item => item.ApplyDress(null), SparkleHeight = -2.2f,
        },
        new("Socks", "Socks", DollParts.SocksFolder, "socks", 5, Legs) { SparkleHeight = -4.5f },
        new("Shoes", "Shoes", Root + "Shoes/", "shoes", 6, Legs) { SparkleHeight = -5.1f },
        new("Tail", "Tail", Root + "Tail/", "tails", 2, Whole) { SparkleHeight = -3.3f },
        new("Wings", "wings", Root + "Wings/", "wings", 1, Whole) { SparkleHeight = -1.5f },
        new("Head Accessories", "HeadAccessories", Root + "Head Accessories/", "hats", 15, Head) { SparkleHeight = 1.1f },
        new("glasses", "Glasses", Root + "Glasses/", "glasses", 14, Face) { Cell = ("glasses", Window(0.48f, -12)) },
        new("Background", "Background", Root + "Background/", "places", 0, Whole)
        {
            First = "1", Apply = item => item.ApplyBg(), Cell = ("plain", new Rect(-3.3f, -3, 6.6f, 7.4f)), SparkleHeight = -2.2f,
        },
    ];

    public static SaveDoll Store => field ??= new SaveDoll
    {
        ItemsLock = [.. Categories.Select(category => Row(category.Folder, category.Items, category.HasLocks))],
        ItemsLock1 = [Row(StickerFolder, Stickers, hasLocks: true), Row(PetFolder, Pets, hasLocks: true)],
        eye = [.. Resources.Sprites(BrowFolder)],
    };

    /// <summary>The item that a new doll starts with; her skin is that of the doll chosen in the boutique.</summary>
    public static string StartingItem(Category category) =>
        category == Categories[0] && category.Items.ElementAtOrDefault(Prefs.GetInt(RandomDresses.CurrentDollKey)) is { } chosen
            ? chosen
            : category.First ?? Doll.EmptyChoice;

    /// <summary>The place of a doll's skin in its list, which is also that of her body among the bodies.</summary>
    public static int SkinOf(Node doll) => Math.Max(0, Categories[0].Items.IndexOf(doll[0].Worn()?.Name ?? ""));

    public static List<string> Stickers => ItemsIn(StickerFolder, withEmptyChoice: false);

    public static List<string> Pets => ItemsIn(PetFolder, withEmptyChoice: true);

    /// <summary>The names of a list's items, in order.</summary>
    public static List<string> ItemsIn(string folder, bool withEmptyChoice)
    {
        var items = Resources.Sprites(folder).Select(sprite => sprite.Name).Where(name => name != Doll.EmptyChoice);
        return withEmptyChoice ? [Doll.EmptyChoice, .. items] : [.. items];
    }

    private static ItemLock Row(string folder, List<string> items, bool hasLocks)
    {
        var row = new ItemLock { path = folder };
        foreach (var (position, name) in items.Index())
        {
            row.status[position] = hasLocks && name != Doll.EmptyChoice && int.Parse(name) % LockEvery == 0;
        }

        return row;
    }

    /// <summary>What an icon shows of the doll at a scale, around a point so many units of art below the middle of her face.</summary>
    private static Rect Window(float scale, float below) => Rect.Around(new(0, -below / ArtScale), IconSize / scale / ArtScale);
}
