/*
 * Builds the merge game's home: a front screen and a hidden shop on one canvas, with a coin label
 * for both. Build makes the view first, gives it to HomeController along with the wares and the
 * managers, and then ties the events of both screens to the controller. Buttons call Home or Shop,
 * which pass the press on through those events, so the screens can be made before the controller
 * exists. Shop takes its cells from the Cell template once the controller starts and opens it.
 */
using DollMerge;
using Main;

namespace Quillory.Game.Merge;

/// <summary>The merge game's front screen in the orchard, and its shop.</summary>
public static class MergeHomeScene
{
    public static readonly Scene Scene = new(HomeController.SceneName, Build);

    private static readonly Template Cell = new("Cell", node =>
    {
        var button = node.AsCell(null).Silent();
        // The initializer runs from top to bottom: node[0] is read before the highlight and badge
        // are added, so AsCell must already have left a first child with an Image.
        button.Clicked = node.Add(new DetailItem
        {
            previewItem = node[0].Require<Image>(),
            highlight = node.Plate("Chosen", "ui/cell-selected", anchor: Anchor.Stretch).Node.Hide(),
            lockItem = node.LockBadge().Node,
        }).OnClick;
    });

    private static void Build(Node stage)
    {
        stage.Music("music/playroom");
        // This node must carry the save and sound managers required below. PassData also looks for
        // the DataManager on the save manager's own node.
        var manager = stage.AddManager();
        var canvas = stage.Canvas("UI");
        var view = canvas.Add(new HomeView
        {
            uiHome = FrontScreen(canvas.Cover("Front")),
            uiShop = ShopScreen(canvas.Cover("Shop screen").Hide()),
            txtCoin = canvas.Label("Coins", "0", new(0, -115), 400, "ui/coin", Anchor.Top),
        });
        var controller = manager.Add(new HomeController
        {
            model = Wares.Create(),
            view = view,
            saveManager = manager.Require<SaveManager>(),
            soundManager = manager.Require<DollMerge.SoundManager>(),
            canvasTransform = canvas,
        });

        view.Home.OnButtonNewGame = controller.ButtonNewGame;
        view.Home.OnButtonShop = controller.ButtonShop;
        // The instance is looked up at the press and not here, since the settings panel is added
        // only at the end of Build.
        view.Home.OnButtonSettings = () => SettingsPanel.instance.OpenSettings();
        view.Shop.OnButtonX = controller.ButtonX;
        view.Shop.OnButtonGet = controller.ButtonGet;

        // Nothing moves here that could be paused; the corner goes to the settings and close buttons.
        stage.AddPausePanel(leaving: controller.saveManager.MatricaHomeCall).pause.Hide();
        stage.AddSettingsPanel();
    }

    private static Home FrontScreen(Node screen)
    {
        var home = screen.Add<Home>();
        // Level 10 is the highest index used below, so the set needs at least eleven pictures.
        var fruit = Wares.Pictures("merge/fruits");
        screen.Picture("Orchard", "merge/orchard");
        screen.Text("Title", "Fruit Merge", 140, new(0, 650)).Color = Palette.Yellow;

        // Spells out what MergeFruit does: two items of level 4 make one of level 5.
        var rule = screen.Plate("Rule", "ui/panel", new(0, 385), new(940, 320)).Node;
        rule.Picture("First", fruit[4], new(-310, 8), new(160));
        rule.Ink("Plus", "+", 100, new(-185, 8));
        rule.Picture("Second", fruit[4], new(-60, 8), new(160));
        rule.Ink("Makes", "=", 100, new(90, 8));
        rule.Picture("Result", fruit[5], new(265, 12), new(200)).Node.Pulsing();

        foreach (var (level, x, height) in new[] { (9, -360, 330), (10, 345, 320), (1, -150, 125), (7, 10, 220), (0, 165, 85) })
        {
            // Half the height is added to 290 so that fruits of unequal size stand on one line: a
            // height of 330 gives 455, and 85 gives 332 by whole-number division. The period grows
            // with the level, from 2 at level 0 to 3.25 at level 10, so they sway out of step.
            screen.Picture("Fruit", fruit[level], new(x, 290 + (height / 2)), new(height), Anchor.Bottom).Node
                .Add(new Sway { Rock = 3, Period = 2 + (level / 8f) });
        }

        home.txtHighScore = screen.Label("High score", "0", new(0, 140), 400, "merge/trophy");
        screen.WideButton("New game", "play", home.ButtonNewGame, new(-115, -90), 380).Silent().Node.Scaled(1.3f);
        screen.RoundButton("Shop", "shop", home.ButtonShop, new(275, -90), scale: 1.3f).Silent();
        screen.RoundButton("Settings", "settings", home.ButtonSettings, Kit.TopRightCorner, Anchor.TopRight).Silent();
        return home;
    }

    private static Shop ShopScreen(Node screen)
    {
        // Made before its widgets because the buttons take its methods. The fields filled below
        // must be set by the time OpenShop runs.
        var shop = screen.Add(new Shop { prefItems = Cell });
        screen.Picture("Wall", "merge/shop-wall");
        screen.Picture("Awning", "merge/awning", new(0, -165), anchor: Anchor.Top);
        screen.RoundButton("Close", "close", shop.ButtonX, Kit.TopRightCorner, Anchor.TopRight).Silent();

        var window = screen.Plate("Window", null, new(0, 300), new(864, 560));
        window.Color = Palette.Blue.Lighter(0.75f);
        shop.previewItem = window.Node.Picture("Preview", null, size: window.Node.Size);
        // The frame is 936 by 632 around a window of 864 by 560, so it reaches 36 beyond each
        // side.
        window.Node.Plate("Frame", "ui/frame", size: window.Node.Size + new Vector2(72));

        Tab("Backgrounds", TypeShop.Background, "ui/button-gallery#icon", new(184, 198), -210, Palette.Blue);
        Tab("Item sets", TypeShop.Object, "merge/fruits#level-1?trim", new(112), 210, Palette.Yellow);

        shop.scrollRect = screen.Picker("Shelf", new(0, -405), length: 878, cell: 264);
        var backgrounds = shop.scrollRect.Content;
        // The order must follow TypeShop, whose value is the index: 0 for backgrounds, 1 for item
        // sets. The copy is taken before OpenShop adds cells, or the second page would start with
        // those of the first.
        shop.content = [backgrounds, backgrounds.Clone(backgrounds.Parent)];

        shop.btnEquiped = screen.WideButton("Get", null, shop.ButtonGet, new(0, -690), 520, caption: "").Silent().Once();
        shop.frameButton = shop.btnEquiped.Node.Require<Image>();
        shop.txtButton = shop.btnEquiped.Node.Find("Caption")!.Require<Text>();
        shop.priceCoin = shop.btnEquiped.Node.Picture("Coin", "ui/coin", new(-170, 8), new(96)).Node;
        // Both frames come from the sprite that the button has now, so this must precede the first
        // ChangeStateButton, which replaces it.
        shop.buttons = [shop.frameButton.Sprite!, shop.frameButton.Sprite!.With("color", Palette.Orange)];
        return shop;

        // The tabs are made before shop.content is set; that works because the lambda reads the
        // shop only when pressed.
        void Tab(string name, TypeShop page, Sprite icon, Vector2 iconSize, float x, Color color) => screen
            .WideButton(name, null, () => shop.SwitchToggle(page), new(x, -135), 380, color: color)
            .Silent().Node.Picture("Icon", icon, new(0, 6), iconSize);
    }
}
