namespace Quillory.Game.Toys;

/// <summary>A spinner afloat in space, between its speed dial and the row of skins.</summary>
public static class SpinnerScene
{
    private const int OpenSkins = 4;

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
        var skin = stage.Sprite("Spinner", skins[0], order: 4);
        var spinner = skin.Node.Add(new FidgetSpinnerSimple2D
        {
            SpinnerSprite = skins,
            spinAudio = stage.Sound("Whirr", "spinner/whirr", loop: true),
            rpmText = label,
        });
        AddEffects(stage, spinner, skin, needle);

        var row = ui.ChoiceRow("Skins", Skins.Length - 1, Palette.Blue.Lighter());
        foreach (var (index, name) in Skins.Skip(1).Index())
        {
            var locked = index >= OpenSkins;
            var button = row.Choice(name, skins[index + 1], locked);
            button.Clicked = button.Node.Add(new FidgetSelection { Spinner = skin, isLocked = locked }).ChangeSpinner;
        }

        stage.HintHand().Flick(new Vector2(-0.6f, 1.5f), new Vector2(1.8f, 1.1f)).Until(() => spinner.spinSpeed != 0);
        stage.AddPausePanel(leaving: spinner.MatricaHomeCall, home: spinner.Home);
    }

    private static void AddEffects(Node stage, FidgetSpinnerSimple2D spinner, SpriteRenderer skin, Node needle)
    {
        var effects = stage.Child("Effects");
        var shadow = effects.Sprite("Shadow", skin.Sprite, new(0.04f, -0.14f), order: 2);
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
