/*
 * Builds the opening scene: music, pause and settings panels, then the boutique with three dressed
 * models and its buttons, and the album that is made over it. DollSelectionManager joins these up:
 * it is given the album, the buttons, the boutique and the models, and a tap on a model is passed
 * to its ChooseDoll.
 */
using Quillory.Salon;

namespace DressUp;

/// <summary>The boutique, where the game begins, and the album that opens over it.</summary>
public static class DollSelectionScene
{
    public static readonly Scene Scene = new(SceneNames.DollSelection, Build);

    /// <summary>The game's tune, which plays on through both of its scenes.</summary>
    internal static void DressUpMusic(this Node stage)
    {
        // PlayScene calls this too, so nothing is added while an instance exists; a second one
        // would play the tune over itself.
        if (BgMusic.instance is null)
        {
            var music = stage.Child("Dress-up music");
            music.Add(new AudioSource { Clip = Sounds.Get("music/music-box"), Loop = true, Bus = AudioBus.BGM });
            music.Add<BgMusic>();
        }
    }

    private static void Build(Node stage)
    {
        stage.DressUpMusic();
        stage.AddPausePanel().pause.Hide();
        stage.AddSettingsPanel();

        var boutique = stage.Child("Boutique");
        boutique.Backdrop("dressup/boutique");
        // Each number goes to the slot at its own index, so a new order of Wardrobe.Categories
        // would redress all three. The Footballer's leading 4 is item 4 of slot 0.
        List<Node> models =
        [
            boutique.Model("Footballer", new(-1.85f, 0.85f), 0.56f, 4, 2, 2, 2, 4, 0, 5, 1, 2, 0, 0, 0, 0),
            boutique.Model("Fairy", new(1.85f, 0.85f), 0.56f, 3, 4, 5, 5, 2, 4, 0, 2, 5, 0, 0, 2, 0),
            boutique.Model("Princess", new(0, 1.35f), 0.74f, 1, 1, 1, 1, 1, 1, 0, 2, 1, 0, 0, 3, 0),
        ];

        var ui = boutique.Canvas("UI");
        ui.Text("Title", "Dress Up", 128, new(0, -330), anchor: Anchor.Top).Color = Palette.Yellow.Lighter();
        var settings = new SettingsManager();
        var cog = ui.RoundButton("Settings", "settings", settings.OpenSettingsPanel, Kit.TopRightCorner, Anchor.TopRight);
        cog.Silent().Node.Add(settings);
        var play = ui.WideButton("Play", "play", null, new(0, 290), 420, anchor: Anchor.Bottom).Silent();
        play.Node.Pulsing(0.05f).Add(new AudioSource { Clip = Sounds.Get("common/chime") });

        var album = stage.Album(over: boutique);
        var gallery = ui.RoundButton("Gallery", "gallery", () => album.Show(), new(-170, 290), Anchor.BottomRight);
        var selection = stage.Child("Selection manager").Add(new DollSelectionManager
        {
            GalleryPanel = album,
            GalleryBtn = gallery.Node,
            playButton = play,
            dollParent = boutique,
            dolls = models,
        });

        // A renderer without a sprite gives null, which OfType drops. Aggregate has no seed, so a
        // model with no sprite at all would throw here.
        foreach (var model in models)
        {
            // Her parts all hang on the middle of her face.
            var figure = model.AllInChildren<SpriteRenderer>().Select(part => part.Sprite?.PaintedBounds).OfType<Rect>()
                .Aggregate((all, part) => all.Union(part));
            model.Add(new BoxCollider { Size = figure.Size, Offset = figure.Center, IsTrigger = true });
            model.Add(new TapTarget(() => selection.ChooseDoll(model)));
        }
    }
}
