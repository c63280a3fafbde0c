/*
 * Builds a tray with a list of stickers and a list of pets, and the bin in the world. Each item is
 * a UiButtonClicks2 with the same unlock panel and tap sound. A sticker's tap moves one hidden
 * template to the next place and then calls ApplyNewItems, while the pets all share the doll's
 * single pet sprite, so one replaces another.
 */
namespace DressUp;

/// <summary>The second item panel, for decorating the photo: stickers, a pet, the trash and the unlock panel.</summary>
internal sealed class StickerPanel
{
    /// <summary>
    /// Higher than the pet's 16 in DollFigure, which draws stickers over the pet.
    /// </summary>
    private const int StickerOrder = 20;

    // New stickers take these places around the doll in turn, so that none lands on the one before.
    private static readonly Vector2[] Places =
        [new(-1.7f, 4.4f), new(1.9f, 4.1f), new(-1.7f, 2.6f), new(1.9f, 2.3f), new(-1.7f, 0.6f)];

    private readonly ItemTray tray;
    private readonly Node unlockPanel;
    private readonly Node sound;

    public StickerPanel(Node stage, Node ui, Node unlockPanel, Node doll)
    {
        tray = new ItemTray(ui, "Sticker panel", Palette.Blue);
        tray.Root.RoundButton("Done", "tick", () => tray.Root.Hide(), new(-110, 490), Anchor.BottomRight);
        this.unlockPanel = unlockPanel;
        sound = ui.Sound("Sticker sound", "common/pop").Node;
        AddTrash(stage);

        var stickers = AddList("Items", "stickers");
        // The pets' list starts disabled, and the stickers' list holds its node as nextToLoad.
        var pets = AddList("Pets", "pets");
        (stickers.nextToLoad, pets.Enabled) = (pets.Node, false);
        AddStickers(stickers.Node, stage);
        AddPets(pets.Node, doll.Find("Pet")!);
    }

    public Node Panel => tray.Root;

    private static void AddTrash(Node stage)
    {
        var mark = stage.Canvas("Trash", space: CanvasSpace.World).Picture(DragObject.TrashName, "dressup/bin", new(400, -110));
        mark.Enabled = false;
        mark.Node.Child("Opening").Add(new BoxCollider { Size = new(70, 90), IsTrigger = true });
        mark.Node.Add(new AudioSource { Clip = Sounds.Get("dressup/bin") });
    }

    private UiButtonClicks2 AddList(string holder, string pictogram)
    {
        // Taken before the list is added, while the count is still the new list's index: 0 for the
        // stickers, then one screen width to the left for the pets.
        var x = ItemTray.ContentX(tray.Content.Children.Count);
        var list = tray.AddList(holder);
        var tab = new UiButtonClicks2();
        tray.AddTab(tab, $"dressup/pictograms#{pictogram}").Clicked = () => tab.MainScrool(x);
        // The key follows the holder's name, as in DressUp_Items_Unlocked, so renaming a holder
        // loses touch with what was stored under the old key.
        var key = $"DressUp_{holder}_Unlocked";
        return list.Add(new UiButtonClicks2 { ScroolParent = true, saveDoll = Wardrobe.Store, UnlockItemName = key });
    }

    private void AddStickers(Node list, Node stage)
    {
        var template = stage.Sprite("Sticker", null, Places[0], StickerOrder).Hidden().Node;
        template.Add(new CircleCollider { Radius = 0.55f, IsTrigger = true });
        template.Add<DragObject>();
        template.Add<PopIn>();

        // One counter serves all the buttons. It rises with each tap, and the sixth tap has 5 % 5
        // = 0 and returns to the first place.
        var placed = 0;
        foreach (var name in Wardrobe.Stickers)
        {
            var item = NewItem();
            item.nextToLoad = template;
            ItemTray.AddItem(list, name, item, new Image()).Clicked = () =>
            {
                // The template has to move first, because ApplyNewItems works from it.
                template.Position = Places[placed++ % Places.Length];
                item.ApplyNewItems();
            };
        }
    }

    private void AddPets(Node list, Node pet)
    {
        // The pointer finds the nearest collider, and stickers are drawn over the pet.
        pet.Z = UiButtonClicks2.StickerDepth + 1;
        var body = pet.Add(new CapsuleCollider { Size = new(1, 1.4f), IsTrigger = true, Enabled = false });
        pet.Add(new DragAnim { x = 1.1f, y = 1.1f });
        foreach (var name in Wardrobe.Pets)
        {
            var item = NewItem();
            item.mySpriteRenderer = pet.Require<SpriteRenderer>();
            var isEmpty = name == Doll.EmptyChoice;
            var button = ItemTray.AddItem(list, name, item, new Thumbnail());
            button.Clicked = isEmpty ? item.MakeNull : item.ApplyObject;
            // Added after the item's own action, so it sees the result: without a pet the collider
            // is off and an empty spot cannot be dragged.
            button.Clicked += () => body.Enabled = pet.Worn() is not null;
            button.Sound = isEmpty ? Sounds.Get("common/click") : null;
        }
    }

    /// <summary>
    /// An item is not complete yet: AddItem still gives it the store and its two frames.
    /// </summary>
    private UiButtonClicks2 NewItem() => new() { UnlockPanel = unlockPanel, tapSound = sound, lcok = true };
}
