/*
 * Turns each board model into a template that builds the whole board: its picture, its bubbles and
 * the two slides. PopItManager finds a template by its name and plays the slides by their state
 * names, so both must agree with its constants. Each bubble registers itself with the manager when
 * it starts, and its Popped event brings up the dimple.
 */
using PopItGame;

namespace Quillory.Game.Toys;

/// <summary>The templates of the pop-it boards.</summary>
public static class PopItBoards
{
    /// <summary>Where a board rests. Its parent stands there too, since the slides are measured from it.</summary>
    public static readonly Vector2 Home = new(0, 0.4f);

    /// <summary>The silicone's colours from the top, each with its note, so that a stroke down the board plays a scale.</summary>
    public static readonly (Color Color, int Semitones)[] Stripes =
    [
        (Color.Hex("#FF5F7A"), 9), (Palette.Orange, 7), (Color.Hex("#FFD23F"), 4), (Color.Hex("#5FD98F"), 2),
        (Color.Hex("#4FD6D0"), 0), (Palette.Blue, -3), (Palette.Violet, -5), (Color.Hex("#FF8FC0"), -8),
    ];

    /// <summary>
    /// Counts from one: model 0 gives "1 (1)", which with the prefix is the manager's first board.
    /// A button hands its node's name back to the manager, so buttons and templates must both be
    /// named here.
    /// </summary>
    public static string ButtonName(int model) => $"1 ({model + 1})";

    public static IEnumerable<Template> Templates() =>
        BoardModel.All.Select((model, index) => new Template(PopItManager.ModelPrefix + ButtonName(index), board => Build(board, model)));

    private static void Build(Node board, BoardModel model)
    {
        board.LocalPosition = Home;
        board.Add(new SpriteRenderer { Sprite = model.Art });
        board.Add(new AudioSource { Clip = Sounds.Get("popit/all-popped") });
        foreach (var (stripe, at) in model.Bubbles)
        {
            // The stripe is an index into Stripes, so a model may use 0 to 7.
            AddBubble(board, at, Stripes[stripe].Color, Stripes[stripe].Semitones);
        }

        var offStage = new Vector2(6.6f, 0);
        // Both slides end by 0.9 seconds, inside the one second that the manager waits before its
        // next step. A longer clip would be cut off.
        var leave = new Clip(PopItManager.LeaveState)
            .Rotation(board, (0, 0), (0.12f, 4), (0.26f, -4), (0.42f, 0), (0.9f, 24))
            .Eased(Ease.InBack).Position(board, (0, Vector2.Zero), (0.25f, Vector2.Zero), (0.9f, -offStage));
        var enter = new Clip(PopItManager.EnterState)
            .Rotation(board, (0, -24), (0.45f, 5), (0.7f, -2), (0.9f, 0))
            .Eased(Ease.OutBack).Position(board, (0, offStage), (0.8f, Vector2.Zero));
        board.Add(new Animator(leave, enter));
    }

    private static void AddBubble(Node board, Vector2 at, Color color, int semitones)
    {
        var art = Art.Get("popit/bubble").With("color", color);
        var node = board.Sprite("Bubble", art.Part("dome"), at, order: 2).Node;
        // A child of the dome's node, which a pop leaves in place: just the dome's renderer is
        // turned off, so the dimple can still show.
        var dimple = node.Sprite("Dimple", art.Part("dimple"), order: 1).Node.Hide();
        node.Add(new CircleCollider { Radius = 0.275f, IsTrigger = true });
        // Twelve semitones double the pitch: 9 gives about 1.68, 0 gives 1 and -8 gives about
        // 0.63.
        node.Add(new AudioSource { Clip = Sounds.Get("popit/pop"), Pitch = MathF.Pow(2, semitones / 12f) });
        node.Add<PopItGame.PopItGame>().Popped += () => dimple.Show().Scaled(1.35f).TweenScale(1, 0.45f).Ease(Ease.OutElastic);
    }
}
