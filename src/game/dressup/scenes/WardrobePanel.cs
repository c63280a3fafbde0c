/*
 * Builds the wardrobe's tray with one tab and one list of items per entry of Wardrobe.Categories.
 * The constructor makes the tab and the list of a row together, then links the lists in a chain,
 * so that each names the next to load and the last names the random button. AddList fills a list
 * from its category, and AddItem ties each button to the part of the doll that it changes. The row
 * number is shared by categories, tabs, lists and the doll's children, so a change of order in one
 * must be made in them all.
 */
namespace DressUp;

/// <summary>The first item panel: a tab and a list for each slot of the doll.</summary>
internal sealed class WardrobePanel
{
    private readonly Node doll;
    private readonly Node wearSound;

    /// <param name="ui">The canvas.</param>
    /// <param name="doll">The part container.</param>
    /// <param name="random">The button that appears once all lists have loaded.</param>
    public WardrobePanel(Node ui, Node doll, Node random)
    {
        this.doll = doll;
        Tray = new ItemTray(ui, "Wardrobe", Palette.Pink);
        Tray.Root.Add(new TabBarFollower(Tray.Tabs, Tray.OpenTab));
        wearSound = ui.Sound("Wear sound", "dressup/wear").Node;

        // It is only read when the doll is saved.
        ChosenBackground = ui.Picture("Chosen background", doll[Doll.BackgroundSlot].Worn()).Hidden();

        var tabSound = ui.Sound("Tab sound", "common/tick").Node;
        foreach (var (row, category) in Wardrobe.Categories.Index())
        {
            Lists.Add(AddList(category, row));
            var tab = new UiButtonClicks { xPos = ItemTray.ContentX(row), tapSound = tabSound };
            (tab.cameraPosition, tab.orthoSize) = category.View;
            // Each pass of the loop declares its own tab, so every handler scrolls to the position
            // of its own row.
            Tray.AddTab(tab, category.Icon).Silent().Clicked = () => tab.MainScrool(tab.xPos);
            Tabs.Add(tab);
        }

        // Linking needs a second pass, since a list points at one made after it. With 14
        // categories, row 0 gets list 1, while row 13 finds no list 14 and gets the random button.
        foreach (var (row, list) in Lists.Index())
        {
            list.nextToLoad = Lists.ElementAtOrDefault(row + 1)?.Node ?? random;
        }
    }

    public ItemTray Tray { get; }

    public List<UiButtonClicks> Tabs { get; } = [];

    public List<UiButtonClicks> Lists { get; } = [];

    public Image ChosenBackground { get; }

    private UiButtonClicks AddList(Category category, int row)
    {
        var list = Tray.AddList(category.Holder);
        var at = DollFigure.Origin + new Vector2(0, category.SparkleHeight);
        // The size follows the category's camera view, so sparkles fill a like share of the
        // screen: the face view of 2.5 gets less than half the size that the whole view of 5.2
        // gets.
        var sparkles = Scenes.Stage.Sparkles($"{category.Holder} sparkles", at, 1.4f * category.View.Size / Camera.DefaultSize);
        list.Add(new EnableDisableObjects { particleSystem = sparkles });
        foreach (var name in category.Items)
        {
            AddItem(list, name, category, doll[row]);
        }

        if (category.Cell.Art != "plain")
        {
            var head = doll[0].Require<SpriteRenderer>();
            list.Add(new FaceCells(category.Cell.Art, head));
        }

        // Only the first list starts enabled; the others are reached through nextToLoad.
        return list.Add(new UiButtonClicks
        {
            ScroolParent = true,
            Enabled = row == 0,
            UnlockItemName = category.UnlockKey,
            saveDoll = Wardrobe.Store,
        });
    }

    private void AddItem(Node list, string name, Category category, Node part)
    {
        var isEmpty = name == Doll.EmptyChoice;
        // Dress and Dress2 exclude each other, so an item of one needs the node of the other.
        // Neither has a second layer, which leaves nextToLoad free to carry it; for eyes or hair
        // it carries the part's first child, and for lips it is null.
        var otherDress = part.Name switch { "Dress" => doll.Find("Dress2"), "Dress2" => doll.Find("Dress"), _ => null };
        var item = new UiButtonClicks
        {
            mySpriteRenderer = part.Require<SpriteRenderer>(),
            myImage = part.SiblingIndex == Doll.BackgroundSlot ? ChosenBackground : null,
            nextToLoad = category.Second is null ? otherDress : part[0],
            path = category.Second?.Folder ?? "",
            tapSound = wearSound,
        };

        var icon = new Thumbnail { Window = isEmpty ? null : category.Cell.Window };
        var button = ItemTray.AddItem(list, name, item, icon, category.Cell.Art, chosen: name == Wardrobe.StartingItem(category));
        // RandomDresses invokes this same handler to dress the doll at random, so all that
        // choosing an item does must be reachable from here.
        button.Clicked = isEmpty ? item.MakeNull : () => category.Apply(item);
        if (otherDress is not null)
        {
            button.Node.Add(new AudioSource { Clip = Sounds.Get("dressup/dress") });
        }

        if (category.Second?.Folder == Wardrobe.BodyFolder)
        {
            // A skin tone is a blank head, so its icon borrows a face.
            foreach (var feature in new[] { "dressup/eyes/brown", "dressup/lips/smile" })
            {
                icon.Node.Cover("Feature").Add(new Thumbnail { Sprite = feature, Window = icon.Window });
            }
        }
    }
}
