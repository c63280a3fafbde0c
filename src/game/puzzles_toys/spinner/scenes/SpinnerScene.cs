/*
 * Builds the spinner toy as one tree of nodes and wires its components together. The skin's
 * renderer and the FidgetSpinnerSimple2D share a node under a mirrored parent, and the skin
 * buttons and the effects are handed that same renderer or spinner. From then on the components do
 * the work: swipes change spinSpeed, and the label, whirr, needle, effects and hint read it.
 */
namespace Quillory.Game.Toys;

/// <summary>A spinner afloat in space, between its speed dial and the row of skins.</summary>
public static class SpinnerScene
{
    private const int OpenSkins = 5;

    /// <summary>
    /// The order matters twice: it gives each button its skin, and the names from index OpenSkins
    /// on, here "doughnuts" and "rockets", start locked.
    /// </summary>
    private static readonly string[] Skins = ["classic", "star", "ladybirds", "pinwheel", "melon", "doughnuts", "rockets"];

    public static readonly Scene Scene = new("fidgetspinner", Build);

    private static void Build(Node stage)
    {
        stage.Backdrop("spinner/space");
        stage.Music("music/dream").Volume = 0.7f;

        var ui = stage.Canvas("UI");
        var dial = ui.Picture("Dial", "spinner/dial#scale", new(0, -230), anchor: Anchor.Top).Node;
        var label = dial.Label("Speed", "", new(0, -76), width: 430);
        var needle = dial.Picture("Needle", "spinner/dial#needle").Node;

        Sprite[] skins = [.. Skins.Select(name => Art.Get($"spinner/{name}"))];

        // The label calls a positive speed clockwise, and in a mirror it is.
        var mirror = stage.Child("Mirror");
        mirror.Scale = new(-1, 1);
        var skin = mirror.Sprite("Spinner", skins[0], order: 4);
        var spinner = skin.Node.Add(new FidgetSpinnerSimple2D
        {
            // The starting skin comes twice, so that there is a button to go back to it.
            SpinnerSprite = [skins[0], .. skins],
            spinAudio = stage.Sound("Whirr", "spinner/whirr", loop: true),
            rpmText = label,
        });
        AddEffects(mirror, spinner, skin, needle);

        var row = ui.ChoiceRow("Skins", Skins.Length, Palette.Blue.Lighter());
        foreach (var (index, name) in Skins.Index())
        {
            var locked = index >= OpenSkins;
            var button = row.Choice(name, skins[index], locked);
            // FidgetSelection takes its skin at its sibling index plus one: the first button reads
            // SpinnerSprite[1], the starting skin again, and the seventh reads SpinnerSprite[7],
            // the last of eight. The cells must therefore stay in the order of Skins, with no
            // other node before them in the row.
            button.Clicked = button.Node.Add(new FidgetSelection { Spinner = skin, isLocked = locked }).ChangeSpinner;
        }

        row[0].MarkChosen();
        // The lesson compares the whole-number speed at press and at release, so a swipe from rest
        // that leaves 180 counts as a success and one that leaves 0 brings the hand back.
        stage.HintHand().Flick(new Vector2(-0.6f, 1.5f), new Vector2(1.8f, 1.1f))
            .WaitingWhile(() => spinner.spinSpeed != 0).Teach(() => (int)spinner.spinSpeed);
        stage.AddPausePanel(leaving: spinner.MatricaHomeCall, home: spinner.Home);
    }

    /// <summary>
    /// The effects hang under the same mirror as the skin, so SpinEffects can copy local angles and
    /// scales without converting them. The orders stack streaks, shadow and after-image at 1, 2 and
    /// 3, below the skin at 4.
    /// </summary>
    private static void AddEffects(Node mirror, FidgetSpinnerSimple2D spinner, SpriteRenderer skin, Node needle)
    {
        var effects = mirror.Child("Effects");
        var shadow = effects.Sprite("Shadow", skin.Sprite, new(-0.04f, -0.14f), order: 2);
        shadow.Color = Palette.Plum.WithAlpha(0.18f);
        effects.Add(new SpinEffects
        {
            Spinner = spinner,
            Skin = skin,
            Shadow = shadow,
            AfterImage = effects.Sprite("After-image", skin.Sprite, order: 3),
            Streaks = effects.Sprite("Streaks", "spinner/streaks", order: 1).Node,
            Needle = needle,
            Sparks = effects.Child("Sparks").Add(new ParticleSystem
            {
                Sprites = ["ui/sparkle", "ui/confetti#star"],
                Colors = [Color.White, Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Green],
                Loop = true,
                PlayOnEnable = true,
                Speed = (4, 6),
                Drag = 0.8f,
                Lifetime = (0.9f, 1.3f),
                Size = (0.22f, 0.4f),
                Spin = (-200, 200),
            }),
        });
    }
}
