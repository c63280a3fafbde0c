/*
 * Assembles the goods sort scene: backdrop, music, the controller with its sounds, the loader with
 * its templates, and the hint. Rack, Row and Toy are the recipes behind those templates, and
 * SaveLevel instantiates them as it reads a level, with rows under racks and toys under slots.
 * Item, Tile and TileSet look up their parents through that nesting.
 */
using Quillory.Sorting;

namespace GoodsSort;

/// <summary>The scene of goods sort, and the racks, rows and toys that its levels are made of. A world unit is 100 units of art.</summary>
public static class ToyShop
{
    private const float SlotSpacing = 1.52f;

    public static readonly Scene Scene = new("VidoRave", stage =>
    {
        stage.FixedBackdrop("goods/shop");
        stage.Music("music/puzzle");
        var controller = new GameManager
        {
            tapAudio = stage.Sound("Pick", "goods/pick"),
            dropAudio = stage.Sound("Land", "goods/land"),
            matchAudio = stage.Sound("Match", "goods/match"),
        };
        // Each toy template takes the name of its picture, which a level file's ItemID has to
        // match.
        var loader = new SaveLevel
        {
            blockPrefab = new("Rack", Rack),
            TileSetPrefab = new("Row", Row),
            items = [.. Art.Folder("goods/toys").Select(toy => new Template(toy.Name, node => Toy(node, toy)))],
        };

        loader.saveButton = stage.AddLevelFrame(loader, controller, controller.Home).LevelJumper(loader);
        stage.Child("Hint").Add(new GoodsHint { Controller = controller, Hand = stage.HintHand().Hidden() });
    });

    private static void Rack(Node node)
    {
        // At the drop, an item keeps only touched colliders whose node has this tag, so the box
        // below is the rack's drop area.
        node.Tag = Block.Tag;
        node.Add(new BoxCollider { Size = new(4.8f, 2.7f), IsTrigger = true });
        node.Add(new Block
        {
            spriteRenderer = node.Add<SpriteRenderer>(),
            centerSprite = "goods/rack-center",
            rightSprite = "goods/rack-right",
            leftSprite = "goods/rack-left",
            TopCenterSprite = "goods/rack-top-center",
            TopRightSprite = "goods/rack-top-right",
            TopLeftSprite = "goods/rack-top-left",
        });
    }

    private static void Row(Node node)
    {
        node.Add<TileSet>();
        for (var id = 0; id < 3; id++)
        {
            // The middle slot sits at the row's centre: ids 0, 1 and 2 land at x -1.52, 0 and
            // 1.52. The tileID of a level file refers to these ids.
            var slot = node.Child($"Slot {id}", new((id - 1) * SlotSpacing, 0));
            slot.Sparkles("Sparkles", scale: 1.9f).Burst = 11;
            slot.Add(new Tile { id = id });
        }
    }

    // The controller looks for the picture on the second child.
    private static void Toy(Node node, Sprite art)
    {
        node.Child("Anchor");
        var picture = node.Sprite("Picture", art, order: GameManager.frontSortingIndex);
        picture.Node.Tag = Item.PictureTag;
        // As wide as the slot spacing, so three toys side by side take 4.56 of the rack's 4.8
        // units.
        node.Add(new BoxCollider { Size = new(SlotSpacing, 2.3f) });
        node.Add(new Item { visuals = picture });
    }
}
