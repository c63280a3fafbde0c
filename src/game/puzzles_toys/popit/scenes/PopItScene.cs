/*
 * Sets up the pop-it scene around one PopItManager, which loads the boards into the "Boards" node
 * and moves the burst's node to each pop. The model buttons ask it for another board, and RowToPop
 * reads its bubbles to place the two marks that the hint hand is dragged between.
 */
using PopItGame;

namespace Quillory.Game.Toys;

/// <summary>A picnic blanket with a pop-it on it, above the row of models.</summary>
public static class PopItScene
{
    private const int OpenModels = 4;

    public static readonly Scene Scene = new(PopItManager.PackName, Build);

    private static void Build(Node stage)
    {
        stage.Backdrop("popit/picnic");
        stage.Music("music/playroom").Volume = 0.6f;

        // A little smaller than drawn, so that whiskers and points keep clear of the screen's edges.
        var boards = stage.Child("Boards", PopItBoards.Home).Scaled(0.95f);
        var manager = stage.Child("Pop-it").Add(new PopItManager { CanvasParent = boards, Particals = Burst(stage) });

        var row = stage.Canvas("UI").ChoiceRow("Models", BoardModel.All.Length, Palette.Violet.Lighter());
        foreach (var (index, model) in BoardModel.All.Index())
        {
            // Indexes 0 to 3 are open; from 4 on, a button asks for a rewarded ad before it swaps
            // the board.
            var locked = index >= OpenModels;
            var button = row.Choice(PopItBoards.ButtonName(index), model.Art, locked);
            button.Clicked = button.Node.Add(new SelectPopIt { MyParent = row, isLocked = locked }).ChangePopIt;
        }

        // These places hold until RowToPop finds a bubble to pop and moves the marks to its row.
        var (from, to) = (stage.Child("Stroke from", new(-1.2f, -0.5f)), stage.Child("Stroke to", new(1.2f, -0.5f)));
        stage.Child("Row to pop").Add(new RowToPop { Board = manager, From = from, To = to });
        // The count reads the manager's list afresh each time, because a new board replaces that
        // list; a saved reference would keep counting the old bubbles.
        stage.HintHand().Drag(from, to)
            .Teach(() => manager.allPopIts.Count(static bubble => bubble.myStatus));
        stage.AddPausePanel(leaving: manager.MatricaHomeCall, home: manager.Home);
    }

    private static ParticleSystem Burst(Node stage) => stage.Child("Burst").Add(new ParticleSystem
    {
        Sprites = ["ui/sparkle", "ui/confetti#star", "ui/confetti#dot"],
        Colors = [Color.White, Color.White, Color.White, .. PopItBoards.Stripes.Select(stripe => stripe.Color.Lighter(0.3f))],
        Burst = 10,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.7f),
        Speed = (2, 5),
        Drag = 4,
        Gravity = new(0, -2),
        Size = (0.2f, 0.36f),
        EndSize = 0.3f,
        Spin = (-240, 240),
        LeaveBehind = true,
        SortingOrder = 3,
    });
}
