/*
 * Builds the table while the class's static fields are initialized: each field passes a new entry
 * to Add, which appends it to Rows and returns it. The order of the fields is therefore the order
 * of All, and moving one moves its tile. Mixed groups the same rows by Kind, so it begins
 * Coloring, Goods, PopIt, Makeover. Current, WithId and SceneAfter search these rows or an order
 * made from them.
 */
namespace Quillory.Shell;

/// <summary>The table of games. A row gives a game its tile, its scenes, its packs and its place in the order.</summary>
public static partial class Games
{
    /// <summary>
    /// Must stay above the entries: static fields are initialized from top to bottom, and Add needs
    /// the list.
    /// </summary>
    private static readonly List<GameEntry> Rows = [];

    /// <summary>
    /// The library's pack listing is handed over uncalled and runs when LevelPacks is first read.
    /// With no Pack, the game counts as in the build.
    /// </summary>
    public static readonly GameEntry Coloring = Add(new(
        "coloring", "Colouring", "Hue_Loom", GameKind.Studio, Hueloom.ArtRoom.Levels, Hueloom.ArtRoom.Gallery, Hueloom.NewPenScene.Scene)
    {
        ListLevelPacks = Hueloom.PictureLibrary.Packs,
    });

    public static readonly GameEntry Makeover =
        Add(new("makeover", "Makeover", "Makeover", GameKind.Studio, MakeoverSalon.MakeoverScene.Scene));

    public static readonly GameEntry Hair = Add(new("hair", "Hair Salon", "HairSalon", GameKind.Studio, HairSaloon.HairScene.Scene));

    public static readonly GameEntry Lips =
        Add(new("lips", "Lip Art", "LipArt", GameKind.Studio, NewLipArt.LipSpaScene.Scene));

    /// <summary>
    /// Inside this class DressUp means the field, so the namespace needs global::.
    /// </summary>
    public static readonly GameEntry DressUp = Add(new(
        "dressup", "Dress Up", "DressUp", GameKind.Studio, global::DressUp.DollSelectionScene.Scene, global::DressUp.PlayScene.Scene));

    public static readonly GameEntry Nails =
        Add(new("nails", "Nail Art", "NailArt", GameKind.Studio, NailGame.NailScene.Scene));

    public static readonly GameEntry LipsClassic =
        Add(new("lips-classic", "Lip Studio", "LipArtClassic", GameKind.Studio, LipArt.LipStudioScene.Scene));

    /// <summary>
    /// The pack's name is compared with the first scene's name: if they are equal, IsInBuild is
    /// false and SceneAfter passes the game over.
    /// </summary>
    public static readonly GameEntry Goods = Add(new("goods", "Shelf Sort", "VidoRave", GameKind.Puzzle, GoodsSort.ToyShop.Scene)
    {
        Pack = new("vidorave", "art/goods", "resources/SortRack"),
    });

    public static readonly GameEntry Dolls = Add(new("dolls", "Doll Sort", "DuvaDeda", GameKind.Puzzle, DuvaDeda.Dreamland.Scene)
    {
        Pack = new("duvadeda", "art/dolls", "resources/DuvaDeda"),
    });

    public static readonly GameEntry Lines = Add(new("lines", "Draw a Path", "VaruVududar", GameKind.Puzzle, Game.Lines.LinesScene.Scene)
    {
        Pack = new("varuvududar", "art/lines", "resources/LineLevels"),
    });

    public static readonly GameEntry Merge = Add(new(
        "merge", "Fruit Merge", "FruitMerge", GameKind.Puzzle, Game.Merge.MergeHomeScene.Scene, Game.Merge.MergePlayScene.Scene)
    {
        Pack = new("fruitmerge", "art/merge"),
    });

    public static readonly GameEntry PopIt = Add(new("popit", "Pop It", "PopIt", GameKind.Toy, Game.Toys.PopItScene.Scene)
    {
        Pack = new("popit_game", "art/popit") { Templates = Game.Toys.PopItBoards.Templates },
    });

    public static readonly GameEntry SwitchBoard = Add(new("switches", "Switches", "Switch", GameKind.Toy, Game.Toys.SwitchBoardScene.Scene)
    {
        Pack = new("switchonoff", "art/switches"),
    });

    public static readonly GameEntry Flower = Add(new("flower", "Flowers", "FlowerPluck", GameKind.Toy, Game.Toys.FlowerScene.Scene)
    {
        Pack = new("flower_game", "art/flower") { Templates = Game.Toys.Flowers.Templates },
    });

    /// <summary>
    /// From this last row, SceneAfter in table order wraps to the top and gives Coloring's first
    /// scene.
    /// </summary>
    public static readonly GameEntry Spinner = Add(new("spinner", "Spinner", "Fidget", GameKind.Toy, Game.Toys.SpinnerScene.Scene)
    {
        Pack = new("fidgetspinner", "art/spinner"),
    });
}
