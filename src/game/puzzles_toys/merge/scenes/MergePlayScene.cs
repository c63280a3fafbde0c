/*
 * Builds the merge game's play scene. The manager node comes first, because the equipped item set
 * is worked out from its save data, and that set supplies the list of pictures that both the model
 * and the HUD use. The box, the spawner, the top line and the controller follow, then the HUD and
 * the panels. The view is attached last, since it needs the finished HUD and the fail card that
 * the completion panel creates.
 */
using DollMerge;

namespace Quillory.Game.Merge;

/// <summary>The box that items are dropped into, under a cloud that hands them out.</summary>
public static class MergePlayScene
{
    public static readonly Scene Scene = new(GameController.SceneName, Build);

    private const float SpawnerY = 2.7f;
    private const float TopLineY = 1.9f;
    /// <summary>
    /// The floor's upper face, not its middle. The top line at 1.9 lies 5.34 above it, and the
    /// spawner 0.8 above that line.
    /// </summary>
    private const float FloorY = -3.44f;

    // Far thicker than any item, so that one squeezed into a wall is always pushed back into the box.
    private const float WallThickness = 6;

    private static void Build(Node stage)
    {
        stage.Music("music/playroom");
        var manager = stage.AddManager();
        var save = manager.Require<SaveManager>();
        var wares = Wares.Create();
        manager.Require<DataManager>().TakeEquipped(wares);
        // The preview of an item set is its whole sheet, so cutting it up again gives one picture
        // for each level, with the level as its index.
        var pictures = Wares.Pictures(ShopEntry.Equipped(wares.ItemsObj, save.GetObject()).preview);

        var game = stage.Child("Game");
        // The view is still unset here and is filled in at the end of the method. The background
        // sprites start without a picture, at orders -5, -4 and -3, and the walls are given a size
        // but no place.
        var controller = game.Add(new GameController
        {
            model = game.Add(new GameModel { lstObjects = pictures }),
            srBackground = [.. new[] { "Sky", "Detail", "Ground" }.Select((name, i) => stage.Sprite(name, null, order: i - 5))],
            wall = [Solid(stage, "Left wall", new(WallThickness, 60)), Solid(stage, "Right wall", new(WallThickness, 60))],
            poolObject = stage.Child("Items"),
            spawnObject = Spawner(stage),
            lineGameOver = TopLine(stage),
            hint = stage.HintHand().Drag(stage.Child("Aim from", new(0, 1)), stage.Child("Aim to", new(1.6f, 1))).Hidden(),
        });
        // The slab is placed by its middle, half a thickness below the floor line: -3.44 - 3 =
        // -6.44.
        Solid(stage, "Floor", new(20, WallThickness)).Position = new(0, FloorY - (WallThickness / 2));

        var gameUI = Hud(stage.Canvas("UI"), pictures);
        gameUI.OnButtonReturnHome = () => controller.ButtonLoadScene(SceneNames.Selection);
        stage.AddPausePanel(leaving: save.MatricaHomeCall, home: gameUI.ButtonReturn);
        var failCard = stage.AddCompletionPanel(new() { Continues = true, Leaving = save.MatricaHomeCall }).FailCard;
        controller.view = game.Add(new GameView { gameUI = gameUI, uiGameOver = FinalScore(failCard) });
    }

    /// <summary>
    /// The node's scale gives the solid its size, since the collider is given none of its own. The
    /// place is left to the caller.
    /// </summary>
    private static Node Solid(Node stage, string name, Vector2 size)
    {
        var node = stage.Child(name);
        node.Scale = size;
        node.Add(new BoxCollider { Friction = 0.25f });
        return node;
    }

    private static Node Spawner(Node stage)
    {
        var spawner = stage.Child("Spawner", new(0, SpawnerY));
        // The sway sits on the cloud's own node, so the spawner itself stays still while the cloud
        // drifts.
        spawner.Sprite("Cloud", "merge/dropper", new(0, 0.7f)).Node.Add(new Sway { Drift = new(0, 0.03f), Period = 2.4f });
        spawner.Add(new RaycastLine { myOObject = spawner.Sprite("Aim line", "merge/aim-line", order: -1).Node.Hide() });
        return spawner;
    }

    private static GameOver TopLine(Node stage)
    {
        const float Height = 20;
        var line = stage.Sprite("Top Line", "merge/top-line", new(0, TopLineY), order: 2).Node;
        // The trigger starts at the line and reaches 20 upwards, which is why it is offset by half
        // its height. As a trigger it lets items fall through, and it stops 0.05 short of the view
        // on either side.
        line.Add(new BoxCollider { Size = new(Camera.Main.View.Width - 0.1f, Height), Offset = new(0, Height / 2), IsTrigger = true });
        return line.Add<GameOver>();
    }

    private static GameUI Hud(Node canvas, List<Sprite> pictures)
    {
        // Along the ground, every item beside the one it merges into.
        var x = -505f;
        for (var level = 0; level < pictures.Count; level++)
        {
            // Sizes grow from 62 to 114 over the eleven levels. With ten gaps of 4 they fill 1008,
            // so the strip runs from -505 to 503, almost centred. Another count or size needs a
            // new starting x.
            var size = 62 + (level * 5.2f);
            canvas.Picture("Step", pictures[level], new(x + (size / 2), Kit.BannerHeight + 62), new(size), Anchor.Bottom);
            x += size + 4;
        }

        var bubble = canvas.Picture("Next", "merge/next-bubble", new(215, -115), anchor: Anchor.Top).Node;
        return canvas.Add(new GameUI
        {
            txtScore = canvas.Label("Score", "0", new(-95, -115), 380, "ui/coin", Anchor.Top),
            imgNextFruit = bubble.Picture("Item", pictures[0], size: new(112)),
        });
    }

    // The fail panel ends every round; one that scored shows a proud hedgehog with the score instead of tears.
    private static UIGameOver FinalScore(Node failCard)
    {
        var sad = failCard.Find("Hedgehog")!.Scaled(0.8f);
        sad.AnchoredPosition = new(0, 90);
        // Takes its place from the sad hedgehog, so that one must have been moved first.
        var proud = failCard.Picture("Proud hedgehog", "shell/hedgehog-proud", sad.AnchoredPosition).Node.Scaled(0.8f).Hide();
        proud.Add(new Sway { Rock = 3, Period = 1.6f });
        var score = failCard.Box("Final score", new(0, -215)).Scaled(1.3f).Hide();
        return score.Add(new UIGameOver
        {
            txtScore = score.Label("Coins", "0", default, icon: "ui/coin"),
            proudFace = proud,
            sadFace = sad,
            title = failCard.Find("Ribbon/Title")!.Require<Text>(),
            panelSound = failCard.Parent!.Require<AudioSource>(),
            proudSound = Sounds.Get("common/win"),
            sadSound = Sounds.Get("common/fail"),
        });
    }
}
