/*
 * Lays out the switch board and ties each switch to its gadget. Three world canvases are stacked
 * as board, night and lights, so what must stay bright in the dark goes on the last. Lever makes
 * the part that the switches share; Flipped and Cord add a button that flips the switch at a
 * click, and Held adds a collider that reports press and release. Each returns the switch, so that
 * a Gadgets method can be chained to it.
 */
using Switch = switchOnOff.switchOnOff;

namespace Quillory.Game.Toys;

/// <summary>A bedroom with a board of switches, each of which works something beside it.</summary>
public static class SwitchBoardScene
{
    public static readonly Scene Scene = new("switchonoff", Build);

    private static void Build(Node stage)
    {
        stage.Backdrop("switches/room");
        stage.Music("music/music-box").Volume = 0.6f;

        // In the world, so that the push buttons' colliders lie where their pictures do.
        var board = stage.Canvas("Board", order: 0, CanvasSpace.World);
        // Made before the lamp cord, which needs this node in order to show and hide it.
        var night = Night(stage);
        var lights = stage.Canvas("Lights", order: 2, CanvasSpace.World);

        // The cords glow in the dark, so that the way back to daylight is easy to find.
        lights.Cord("Garland cord", new(-215, 960), Palette.Blue).Garland(board, lights, new(0, 432));
        // This cord alone is given the night, so one pull both shows the dark layer and, through
        // the switch's status, fades the lamp out.
        lights.Cord("Lamp cord", new(215, 960), Palette.Yellow, dims: night).CeilingLamp(board, new(0, 960));

        board.Flipped("Yellow rocker", "rocker", new(-305, 158), Palette.Yellow).Bulb(board, lights, new(-305, 300), Palette.Yellow);
        board.Flipped("Pink rocker", "rocker", new(0, 158), Palette.Pink).Bulb(board, lights, new(0, 300), Palette.Pink);
        board.Flipped("Green rocker", "rocker", new(305, 158), Palette.Green).Bulb(board, lights, new(305, 300), Palette.Green);

        board.Flipped("Windmill toggle", "toggle", new(-345, -54), Palette.Orange).Windmill(board, new(-128, -54));
        board.Flipped("Rocket toggle", "toggle", new(122, -54), Palette.Red).Rocket(board, new(344, -80));
        board.Flipped("Radio knob", "knob", new(-345, -320), Palette.Violet).Radio(board, lights, new(-124, -318));
        board.Flipped("Rainbow slider", "slider", new(132, -320), Palette.Green).Rainbow(board, new(352, -340));

        board.Held("Chick button", new(-305, -672), Palette.Red).Animal(board, new(-305, -532), "chick");
        board.Held("Frog button", new(0, -672), Palette.Blue).Animal(board, new(0, -532), "frog");
        board.Held("Kitten button", new(305, -672), Palette.Violet).Animal(board, new(305, -532), "kitten");

        // Gathered only now, when every switch is on the stage.
        var switches = stage.AllInChildren<Switch>();
        // Each switch has its own bit, so any flip changes the number: the third switch alone
        // gives 4, and with the first as well 5. A plain count would miss one going on as another
        // goes off. The twelve switches fit easily into an int.
        stage.HintHand().Tap(Spot.Covering(board.Find("Pink rocker")!)).Teach(() => switches.Sum(lever => lever.myStatus ? 1 << switches.IndexOf(lever) : 0));
        // Neither method uses anything of its own switch, so the first one serves for the whole
        // board.
        stage.AddPausePanel(leaving: switches[0].MatricaHomeCall, home: switches[0].Home);
    }

    private static Node Night(Node stage)
    {
        // Hidden at the start to agree with the lamp switch, which starts off; each pull then
        // turns both over.
        var night = stage.Canvas("Night", order: 1, CanvasSpace.World).Hide();
        night.Plate("Dark", null, size: Screen.Size).Color = Color.Hex("#1A0E8C90");
        night.Picture("Moon and stars", "switches/night", new(0, 720));
        return night;
    }

    /// <summary>A kind of switch is a picture with the layers "on" and "off", and a click of the same name.</summary>
    private static Switch Lever(this Node board, string name, string kind, Vector2 at, Color color)
    {
        var art = Art.Get($"switches/{kind}").With("color", color);
        // The picture starts as "off" because the switch's status starts false. The switch later
        // looks for the Image on this same node, so the two have to stay together.
        var node = board.Image(name, art.Part("off"), at).Node;
        node.Add(new AudioSource { Clip = Sounds.Get($"switches/{kind}") });
        return node.Add(new Switch { on = art.Part("on"), Off = art.Part("off") });
    }

    private static Switch Flipped(this Node board, string name, string kind, Vector2 at, Color color)
    {
        var lever = board.Lever(name, kind, at, color);
        // The button is silent because the switch brings a click of its own.
        lever.Node.Add(new Button { Clicked = lever.SwitchOnOff }).Silent();
        return lever;
    }

    /// <summary>
    /// A push button has a collider in place of a Button, so the press turns it on and the release
    /// turns it off. Its image lets the pointer through to that collider. The collider spans 75
    /// below to 205 above the button's place, which takes in the animal 140 above, and 120 to
    /// either side, which keeps clear of the neighbours 305 away.
    /// </summary>
    private static Switch Held(this Node board, string name, Vector2 at, Color color)
    {
        var lever = board.Lever(name, "push", at, color);
        lever.Node.Require<Image>().BlocksPointer = false;

        // It reaches up over the animal, which a child will press as often as the button.
        lever.Node.Add(new BoxCollider { Size = new(240, 280), Offset = new(0, 65), IsTrigger = true });
        return lever;
    }

    private static Switch Cord(this Node layer, string name, Vector2 hook, Color color, Node? dims = null)
    {
        var lever = layer.Lever(name, "cord", hook, color);
        (lever.Node.Pivot, lever.Node.AnchoredPosition) = (new(0.5f, 1), hook + new Vector2(0, 8));
        // The pivot at the top edge makes the cord swing from its hook, and the unequal periods
        // keep the two cords from swinging in step.
        lever.Node.Add(new Sway { Rock = 2.5f, Period = dims is null ? 2.3f : 2.7f });
        // Pressing stretches the cord to 1.14 of its length, downwards from the hook, like a pull.
        // With no node to dim, the call only flips the switch.
        lever.Node.Add(new Button { Clicked = () => lever.SwitchOnOff(dims), PressedScale = new(0.97f, 1.14f) }).Silent();
        return lever;
    }
}
