/*
 * Builds two hidden stalls, one for each order of the games, and hands their nodes to a single
 * GamesSceneSelectionManager. Stall lays out the scrolling grid and its awning, and calls AddTile
 * for each game. A tile's button passes the scene name to the manager, while a tile whose game has
 * a pack also carries a veil that starts the download and shows its progress.
 */
using Main;

namespace Quillory.Shell;

/// <summary>The selection screen: a stall of tiles, one for each row of the game table, that scroll under an awning.</summary>
internal static class SelectionScene
{
    private const float AwningHeight = 200;

    private static readonly Vector2 TileSize = new(460, 500);
    private static readonly Color[] PlateColors = [Palette.Pink, Palette.Blue, Palette.Orange, Palette.Violet, Palette.Green];

    public static void Build(Node stage)
    {
        var selection = new GamesSceneSelectionManager
        {
            bgOld = stage.Backdrop("shell/selection-meadow").Node,
            BgNew = stage.Backdrop("shell/selection-candy").Node,
            newInnerBg = Art.Get("shell/awning").With("color", Palette.Violet.Lighter(0.3f)),
        };
        stage.Music("music/playroom");
        stage.Child("Level packs").Add<LevelPackFetcher>();

        var canvas = stage.Canvas("Selection");
        (selection.ScrollView, selection.ScroolPos, selection.innerBg) = Stall(canvas, "Usual order", Games.All, selection);
        (selection.ScrollView1, selection.ScroolPos1, selection.innerBg1) = Stall(canvas, "Mixed order", Games.Mixed, selection);
        canvas.Picture("Logo", "shell/logo", new(0, -125), new(560, 203), Anchor.Top);
        canvas.SettingsButton();
        stage.AddSettingsPanel();
        // Added last, when both stalls are in its fields, so nothing it does on being added can
        // find them unset.
        canvas.Add(selection);
    }

    private static (Node Stall, Node Tiles, Node Awning) Stall(
        Node canvas, string name, IReadOnlyList<GameEntry> games, GamesSceneSelectionManager selection)
    {
        var stall = canvas.Cover(name).Hide();
        var size = new Vector2(Screen.Width, Screen.Height - AwningHeight - Kit.BannerHeight);
        // The list fills the room between awning and banner, so its centre moves by half their
        // difference: a banner of 120 would give (120 - 200) / 2, or 40 down.
        var tiles = stall.ScrollView("Tiles", new(0, (Kit.BannerHeight - AwningHeight) / 2), size, vertical: true).Content;
        tiles.Add(new GridLayout { CellSize = TileSize, Spacing = new(50, 40), Padding = new(0, 110), Columns = 2 });
        foreach (var (index, game) in games.Index())
        {
            // The colours start over after the fifth tile: index 5 gives 5 % 5 = 0, pink again.
            AddTile(tiles, game, PlateColors[index % PlateColors.Length], selection);
        }

        // With two columns an odd count leaves one place empty in the last row: after 7 games the
        // hedgehog takes the eighth.
        if (games.Count % 2 == 1)
        {
            tiles.Box("Spare place").Picture("Hedgehog", "shell/hedgehog-cheer", size: TileSize).Node.Add(new Sway { Rock = 3 });
        }

        // The tiles come in only once they have been scrolled back to where the player was.
        tiles.Opacity = 0;
        // A remembered Y of 0 means there is nothing to scroll back to, so the fade starts at
        // once.
        tiles.TweenOpacity(1, 0.15f).Delay(GamesSceneSelectionManager.LastPos.Y == 0 ? 0 : GamesSceneSelectionManager.RestoreDelay);

        // Two halves make up the awning. The right one is a child, placed from the left one's
        // centre: at a width of 1080 they sit at -270 and -270 + 540 = 270. Whatever moves or
        // hides the returned node takes both along.
        var awning = stall.Plate("Awning", "shell/awning", new(-Screen.Width / 4, -145), anchor: Anchor.Top).Node;
        awning.Plate("Right half", "shell/awning", new(Screen.Width / 2, 0));
        return (stall, tiles, awning);
    }

    private static void AddTile(Node tiles, GameEntry game, Color color, GamesSceneSelectionManager selection)
    {
        var tile = tiles.Box(game.Id, size: TileSize);
        Action<string> report = game.Kind == GameKind.Toy ? selection.LoadSceneByToyName : selection.LoadSceneByGameName;
        // Joined delegates run in order with the same argument, so the choice is reported before
        // the scene changes.
        var choose = report + selection.ChangeScene;
        tile.Add(new Button { Clicked = () => choose(game.SceneName), PressedScale = new(0.95f, 0.92f) }).Once();
        tile.Add<HitArea>();

        var picture = tile.Picture("Picture", game.Tile, new(0, 20), new(TileSize.X)).Node;
        if (game.Pack is { } pack)
        {
            var progress = picture.Picture("Progress", "shell/tile-veil", size: picture.Size);
            // SelfDownloadWork sets the fill to what is still missing, so at 25% downloaded three
            // quarters of the veil remain.
            progress.FillFrom = FillFrom.Clock;
            progress.Node.Picture("Arrow", "shell/download", size: new(130)).Node.Add(new Sway { Drift = new(0, 14), Period = 1 });
            // Parse throws on a name the enum lacks, so a pack shown on a tile needs a
            // DownLoadEnums value spelled exactly like it, case included.
            progress.Node.Add(new SelfDownloadWork { Downloads = Enum.Parse<DownLoadEnums>(pack.Name) });
        }

        var plate = tile.Plate("Plate", Art.Get("ui/pill").With("color", color), new(0, -204), new(370, 92)).Node;
        plate.Text("Title", game.Title, 46, box: new(320, 76));
    }
}
