/*
 * Builds the lip spa's stage and wires it to NewLipArt_Manager. Build fills the manager's fields
 * while it makes the face, the ten steps, the pickers and the closing panels, and adds the manager
 * to the stage at the end. The step methods take callbacks from the manager and share one hint
 * hand; these come into play later, as clips and painters reach their marks. Only the first step
 * is shown at once.
 */
using Quillory.Salon;

namespace NewLipArt;

/// <summary>The lip spa: a close-up of a girl in her robe, with the tools on the counter in front of her.</summary>
public sealed partial class LipSpaScene
{
    public static readonly Scene Scene = new("LipArt", stage => new LipSpaScene(stage).Build());

    /// <summary>Elements of lips/lipsticks, and of lips/lipstick for the stick itself.</summary>
    private static readonly string[] Lipsticks = ["cherry", "hearts", "rainbow", "stars", "melon", "mermaid", "candy", "sunset"];

    /// <summary>Elements of lips/charms.</summary>
    private static readonly string[] Charms = ["diamond", "heart", "star", "butterfly", "flower", "pearls"];

    private static readonly Vector2 Mouth = SalonKit.ArtPoint(0, 120);

    private readonly Node stage;
    private readonly NewLipArt_Manager game = new();
    private readonly HintHand hint;

    private LipSpaScene(Node stage)
    {
        this.stage = stage;
        hint = stage.HintHand().Hidden();
    }

    private void Build()
    {
        stage.Music("music/music-box");
        stage.AddSounds<SoundManager>();
        game.toolHint = hint;
        game.stillToDo = stage.Child("Still to do", Mouth);
        game.lipObject = stage.Sprite("Face", "lips/face").Node;
        game.piersingSprite = game.lipObject.Sprite("Charm", null, Mouth, SalonKit.ToolOrder - 1);
        game.miniParticals = stage.Sparkles("Sparkles", Mouth, 1.3f);

        // The look named here is the one the step before ends with: brushing uncovers "smooth", so
        // Steam starts from it and fades in "steamed". Steps without a name get that look from
        // their own painter, as Balm does with "steamed".
        game.Tool1 = Sponge(Step("Sponge", 1, "dry").Show());
        game.Tool2 = Rinse(Step("Rinse", 2, "dry"));
        game.Tool3 = Scrub(Step("Scrub", 3));
        game.Tool4 = Brush(Step("Brush", 4, "smooth"));
        game.Tool5 = Steam(Step("Steam", 5, "smooth"));
        game.Tool6 = Balm(Step("Balm", 6));
        game.Tool7 = Serum(Step("Serum", 7, "balmed"));
        game.Tool8 = Mask(Step("Mask", 8, "nourished"));
        game.Tool9 = Wipe(Step("Wipe", 9, "soft"));
        game.Tool10 = Lipstick(Step("Lipstick", 10));

        AddPickers(stage.Canvas("UI"));
        stage.AddPausePanel(leaving: game.MatricaHomeCall);
        var completion = stage.AddCompletionPanel(new() { Frame = new(740, 800), Leaving = game.MatricaHomeCall });
        game.completionContainer =
            completion.Work.Showcase(NewLipArt_Manager.ShowpieceScale, NewLipArt_Manager.ShowpieceY, size: 0.69f, originY: -104);
        // Added last, when the fields above are filled, so that the manager starts up with its
        // steps, panels and buttons in place.
        stage.Child("Game").Add(game);
    }

    private void AddPickers(Node ui)
    {
        ui.AddProgressBar(game);

        // This array and the next follow the order of Lipsticks, so one index serves for the
        // choice and the stick: 2 gives "rainbow" in both.
        game.lipstickTextures = [.. Lipsticks.Select(name => Art.Get($"lips/lipsticks#{name}"))];
        game.lipstickColors = [.. Lipsticks.Select(name => Art.Get($"lips/lipstick#{name}"))];
        (game.lipstickPanel, game.lipstickButton) = ui.Choices("Lipsticks", game.lipstickTextures, Palette.Pink);
        game.lipStickComplete = ui.TickAboveChoices("Lipstick done").WithHand();

        game.piersingSprites = [.. Charms.Select(name => Art.Get($"lips/charms#{name}"))];
        (game.piersingPanel, game.piersingButton) = ui.Choices("Charms", game.piersingSprites, Palette.Violet);
        game.tickButton = ui.TickAboveChoices("Tick").WithHand();
        game.TickButton = game.tickButton.Require<Button>();
    }

    /// <summary>A hidden step. Each brings its own look of the lips, and lies over the steps before it.</summary>
    private Node Step(string name, int number, string? lips = null)
    {
        var step = stage.Child(name).Hide();
        // The number puts a whole step over the earlier ones. Orders inside it, such as 1 for a
        // painter or 3 for the mask, count only among its own nodes.
        step.Add(new SortingGroup { SortingOrder = number });
        if (lips is not null)
        {
            step.Sprite("Lips", $"lips/care#{lips}", Mouth);
        }

        return step;
    }
}
