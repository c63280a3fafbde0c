/*
 * Lays out the flower garden: backdrop, sounds, moving scenery and the row of buttons for choosing
 * a flower. It places no flower itself; the controller, a LeafSelection marked as parent, loads
 * one when it starts. Each button has a LeafSelection of its own, and they all share one cover
 * image with the controller, so a new choice can take over a fade that is still running.
 */
using FlowerGame;
using Quillory.Salon;

namespace Quillory.Game.Toys;

/// <summary>A garden with one big flower in it, above the row of flowers to choose from.</summary>
public static class FlowerScene
{
    /// <summary>
    /// Kinds at index 0 to 2 are open; with five kinds, 3 and 4 start out locked.
    /// </summary>
    private const int OpenFlowers = 3;

    public static readonly Scene Scene = new(LeafSelection.PackName, Build);

    private static void Build(Node stage)
    {
        stage.Backdrop("flower/garden");
        stage.Music("music/meadow").Volume = 0.7f;
        var pluck = stage.AddSounds<HairSaloon.SoundManager>().toolSound;
        (pluck.Clip, pluck.Loop) = (Sounds.Get("flower/pluck"), false);

        AddCloud(stage, new(-0.7f, 4.2f), scale: 1);
        AddCloud(stage, new(2.2f, 3.1f), scale: 0.7f);
        AddButterfly(stage, new(-2.25f, 3.1f));
        stage.Sprite("Soil", "flower/soil", Flowers.Bed + new Vector2(0, -0.04f), order: 1);

        var ui = stage.Canvas("UI");
        // LeafSelection swaps flowers only at the end of this image's fade, so without it no
        // flower would be loaded.
        var cover = ui.Plate("Cover", null, size: Screen.Size);
        cover.Color = Color.Hex("#E4F6EA");
        var controller = stage.Child("Flowers").Add(new LeafSelection { isParent = true, transitionImage = cover });

        var row = ui.ChoiceRow("Kinds", FlowerKind.All.Length, Palette.Yellow.Lighter());
        foreach (var (index, kind) in FlowerKind.All.Index())
        {
            var locked = index >= OpenFlowers;
            var button = row.Choice(kind.Picture, kind.Art, locked);
            var selection = button.Node.Add(new LeafSelection { isLocked = locked, transitionImage = cover });
            // The index becomes loadIndex and so the name of the template to load, which ties the
            // order of the buttons to that of FlowerKind.All.
            button.Clicked = () => selection.ChangeFlower(index);
        }

        stage.AddPausePanel(leaving: controller.MatricaHomeCall);
    }

    /// <summary>
    /// Smaller clouds drift less far but also in less time: scale 0.7 gives a drift of 0.35 and a
    /// period of 15.4.
    /// </summary>
    private static void AddCloud(Node stage, Vector2 at, float scale) =>
        stage.Sprite("Cloud", "flower/cloud", at, order: -3, scale).Node.Add(new Sway { Drift = new(scale / 2, 0), Period = 22 * scale });

    private static void AddButterfly(Node stage, Vector2 at)
    {
        // The wide, slow flight has a node of its own, so that it adds to the butterfly's quick
        // bobbing.
        var flight = stage.Child("Flight", at);
        flight.Add(new Sway { Drift = new(0.25f, 0.3f), Period = 7 });
        var butterfly = flight.Sprite("Butterfly", "flower/butterfly#body", order: -1, scale: 0.8f).Node;
        butterfly.LocalRotation = -20;
        butterfly.Add(new Sway { Drift = new(0, 0.08f), Rock = 10, Period = 1.7f });
        var wings = butterfly.Sprite("Wings", "flower/butterfly#wings", order: -2).Node;
        var flap = new Clip("Flap") { Loop = true, Rests = true }.Scale(wings, (0, Vector2.One), (0.22f, new(0.4f, 1)), (0.44f, Vector2.One));
        wings.Add(new Animator(flap) { Entry = flap.Name });
    }
}
