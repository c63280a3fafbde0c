/*
 * Sets up the doll sort scene in code and defines the templates from which SaveLevel builds its
 * levels. The scene's setup makes the controller and the loader first, because the level frame
 * takes both, and then fills in the loader's panel and button, which need the frame's interface.
 * Room and Doll run for each instance of their templates and wire the nodes they make into a Tile
 * or an Item.
 */
using Duvadeda;
using Quillory.Sorting;

namespace DuvaDeda;

/// <summary>The scene of doll sort, and the towers, rooms and dolls of its levels. A world unit is 100 units of art.</summary>
public static class Dreamland
{
    // Rooms are drawn from order 0, resting dolls up to 1100, and dolls in the air from about 2000.
    private const int CoverOrder = 100;
    /// <summary>
    /// Lies between the resting dolls and the flying ones, so a blanket hides the dolls of its own
    /// stack but not one that passes in front.
    /// </summary>
    private const int BlanketOrder = 1500;

    public static readonly Scene Scene = new("DuvaDeda", stage =>
    {
        stage.FixedBackdrop("dolls/dreamland");
        stage.Music("music/dream");
        var controller = new GameManager
        {
            tapAudio = stage.Sound("Lift", "dolls/giggle"),
            dropAudio = stage.Sound("Lower", "dolls/settle"),
            moveAudio = stage.Sound("Fly", "dolls/fly"),
            placeAudio = stage.Sound("Land", "dolls/land"),
            sleepAudio = stage.Sound("Sleep", "dolls/lullaby"),
            unlock = stage.Sound("Unlock sound", "common/unlock"),
        };
        // Each doll template takes its figure's name, and SaveLevel compares that name with the
        // ItemID in the level data. Renaming a figure therefore breaks the levels that use it.
        var loader = new SaveLevel
        {
            blockPrefab = new("Tower", node => node.Add(new Block { arcHeight = 2 })),
            tilePrefab = new("Room", Room),
            items = [.. Art.Folder("dolls/figures").Select(figure => new Template(figure.Name, node => Doll(node, figure)))],
        };

        var ui = stage.AddLevelFrame(loader, controller);
        loader.panel = ui.LevelJumper(loader);
        loader.unlockButton = KeyButton(ui);
        // Kept by the controller so that SaveLevel can switch the badge off on the level where
        // unlocking is free.
        controller.RewardIcon = loader.unlockButton.Picture("Video", "ui/badge-video", new(92, 46), new(84)).Node;
        stage.Child("Hint").Add(new DollsHint { Controller = controller, Hand = stage.HintHand().Hidden() });
    });

    private static Node KeyButton(Node ui)
    {
        // Made ahead of its node because the button needs the handler at once; it is attached
        // further down.
        var unlock = new UnlockButton();
        var at = new Vector2(0, Kit.BannerHeight + 100);
        var button = ui.WideButton(
            "Unlock", icon: null, unlock.UnlockTile, at, width: 240, color: Palette.Violet, anchor: Anchor.Bottom).Node;
        button.Picture("Key", "dolls/key", new(0, 8));
        button.Add(unlock);
        return button;
    }

    private static void Room(Node node)
    {
        // Holds all that belongs to sleep. The sparkles and snores play on enable, so showing this
        // one node through Tile's particles field starts them.
        var night = node.Sprite("Night", "dolls/night", order: CoverOrder).Hidden().Node;
        night.Sprite("Blanket", "dolls/blanket", order: BlanketOrder);
        night.Sparkles("Sparkles", scale: 1.2f, playOnEnable: true).Burst = 10;
        night.Child("Snores", new(0.72f, 0.05f)).Add(Snores());
        node.Add(new BoxCollider { Size = new(2.6f, 3.6f), Offset = new(0, 0.2f) });
        node.Add(new Tile
        {
            top = Look("Top", "dolls/room-top"),
            mid = Look("Middle", "dolls/room-middle"),
            bottom = Look("Bottom", "dolls/room-bottom"),
            lockTop = Look("Top lock", "dolls/shutters"),
            lockMid = Look("Middle lock", "dolls/shutters"),
            lockBottom = Look("Bottom lock", "dolls/shutters"),
            hideSprite = node.Sprite("Cover", "dolls/cover", order: CoverOrder).Hidden(),
            particles = night,
        });

        // Returns the hidden holder and not the picture in it, since Tile shows and hides the
        // holder and sets the drawing order on its children.
        Node Look(string name, Sprite art) => node.Child(name).Hide().Sprite("Picture", art).Node.Parent!;
    }

    private static ParticleSystem Snores() => new()
    {
        Sprites = ["dolls/snore"],
        Burst = 1,
        Duration = 1.7f,
        Loop = true,
        PlayOnEnable = true,
        Lifetime = (1.2f, 1.7f),
        Direction = (55, 80),
        Speed = 0.45f,
        Size = 0.46f,
        EndSize = 1.7f,
        SortingOrder = BlanketOrder + 1,
    };

    /// <summary>
    /// The Item sits on the root with figure and slippers below it, so Tile's scaling of the item's
    /// node shrinks or grows the whole doll.
    /// </summary>
    private static void Doll(Node node, Sprite figure) => node.Add(new Item
    {
        animation = node.Child("Figure").Add(new Skeleton { Rig = DollRig.Rig, Drawing = figure }),
        spriteRenderer = node.Sprite("Slippers", "dolls/slippers"),
    });
}
