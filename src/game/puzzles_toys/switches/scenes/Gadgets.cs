/*
 * Puts the pictures of each gadget beside its switch and describes how they move. Each public
 * method builds its nodes, then passes Works a pose function, and Works adds a Gadget to the
 * switch's own node. That Gadget reads the switch's status as it animates, raises or lowers a
 * power between 0 and 1, and calls the pose with it and the running time. Poses are called while
 * the switch is off as well, so at power 0 each has to leave its gadget looking at rest.
 */
using Switch = switchOnOff.switchOnOff;

namespace Quillory.Game.Toys;

/// <summary>The things that the switches work. Lights put their glow on a layer that the dimming does not reach.</summary>
public static class Gadgets
{
    public static void Bulb(this Switch lever, Node board, Node lights, Vector2 at, Color color)
    {
        board.Picture("Bulb", "switches/bulb#dark", at);
        var lit = lights.Picture("Lit bulb", Art.Get("switches/bulb#lit").With("color", color), at).Node;
        // The glow fades in over the dark picture by power alone, while its size breathes by 2.5
        // percent either way, about once in 1.26 seconds.
        lever.Works((power, time) => (lit.Opacity, lit.Scale) = (power, new(1 + (0.025f * MathF.Sin(time * 5)))));
    }

    /// <summary>The room's own light, which goes out when its switch brings on the night.</summary>
    public static void CeilingLamp(this Switch lever, Node board, Vector2 at)
    {
        var lamp = board.Box("Lamp", at);
        lamp.Add(new Sway { Rock = 1.5f, Period = 4 });
        lamp.Picture("Dark", "switches/lamp#dark", new(0, -210));
        var lit = lamp.Picture("Lit", "switches/lamp#lit", new(0, -210)).Node;
        // Reversed on purpose: power 0 means the switch is off and the lamp is fully lit, so the
        // scene starts in daylight.
        lever.Works((power, _) => lit.Opacity = 1 - power);
    }

    public static void Garland(this Switch lever, Node board, Node lights, Vector2 at)
    {
        board.Picture("Garland", "switches/garland#dark", at);
        var even = lights.Picture("Even lights", "switches/garland#even", at).Node;
        var odd = lights.Picture("Odd lights", "switches/garland#odd", at).Node;
        lever.Works(sound: "common/sparkle", pose: (power, time) =>
        {
            // The two sets twinkle in opposition: at full power one is at 1.1 when the other is at
            // 0.6, and they meet at 0.85.
            var twinkle = 0.25f * MathF.Sin(time * 5);
            (even.Opacity, odd.Opacity) = (power * (0.85f + twinkle), power * (0.85f - twinkle));
        });
    }

    public static void Windmill(this Switch lever, Node board, Vector2 at)
    {
        board.Picture("Windmill", "switches/windmill#tower", at);
        var sails = board.Picture("Sails", "switches/windmill#sails", at + new Vector2(0, 5)).Node;
        sails.Pivot = new(0.5f, 0.52f);
        // Only the running time turns the sails. It grows in proportion to power, so they gather
        // speed over 0.6 seconds and coast to a halt over 1.6, which from full power is another
        // 0.8 seconds of running, or 240 degrees. The time is not reset, so they start again from
        // where they stopped.
        lever.Works((_, time) => sails.LocalRotation = -300 * time, rise: 0.6f, fall: 1.6f, "common/whoosh");
    }

    public static void Rocket(this Switch lever, Node board, Vector2 at)
    {
        var rocket = board.Box("Rocket", at);
        var flame = rocket.Picture("Flame", "switches/rocket#flame").Node;
        rocket.Picture("Ship", "switches/rocket#ship");
        lever.Works(rise: 0.5f, fall: 0.5f, sound: "switches/rocket", pose: (power, time) =>
        {
            // At full power the rocket hovers between 36 and 52 above its place. SmoothStep eases
            // it off the ground and brings it back to exactly that place at power 0.
            rocket.AnchoredPosition = at + new Vector2(0, MathX.SmoothStep(power) * (44 + (8 * MathF.Sin(time * 4))));
            rocket.LocalRotation = power * 4 * MathF.Sin(time * 7);
            // The flame shrinks to 0.4 of its height at rest and flickers between 0.89 and 1.03 at
            // full power.
            flame.Scale = new(1, float.Lerp(0.4f, 0.96f + (0.07f * MathF.Sin(time * 30)), power));
        });
    }

    public static void Radio(this Switch lever, Node board, Node lights, Vector2 at)
    {
        var radio = board.Picture("Radio", "switches/radio", at).Node;
        var notes = lights.Box("Notes", at + new Vector2(0, 50)).Add(new ParticleSystem
        {
            Sprites = ["switches/note"],
            Colors = [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Violet],
            Loop = true,
            PlayOnEnable = true,
            Area = new(130, 10),
            Direction = (65, 115),
            Speed = (70, 120),
            Lifetime = 1.2f,
            Size = (52, 68),
        });
        lever.Works(sound: "switches/radio", pose: (power, time) =>
        {
            // The emitter loops from the start, so this rate is what stops the notes: none at
            // power 0, three a second at full power.
            notes.Rate = power * 3;
            radio.LocalRotation = power * 6 * MathF.Sin(time * 6);
            // The squash runs at twice the pace of the rocking, so the radio bounces twice for
            // each swing to and fro.
            radio.Scale = Vector2.One + (new Vector2(0.04f, -0.05f) * power * MathF.Cos(time * 12));
        });
    }

    public static void Rainbow(this Switch lever, Node board, Vector2 at)
    {
        var bow = board.Picture("Rainbow", "switches/rainbow#bow", at).Node;
        var cloud = board.Picture("Cloud", "switches/rainbow#cloud", at).Node;
        // Opacity is four times the power, so the bow is solid after a quarter of the rise, 0.1
        // seconds, while OutBack is still growing it from half size and past full size before it
        // settles.
        lever.Works(rise: 0.4f, fall: 0.3f, sound: "common/chime", pose: (power, time) =>
        {
            (bow.Scale, bow.Opacity) = (new(float.Lerp(0.5f, 1, Ease.OutBack.At(power))), power * 4);
            cloud.AnchoredPosition = at + new Vector2(0, power * 5 * MathF.Sin(time * 3));
        });
    }

    /// <summary>An animal that hops and calls; its name is that of its picture and of its sound.</summary>
    public static void Animal(this Switch lever, Node board, Vector2 at, string name)
    {
        Sprite quiet = $"switches/{name}#quiet", calling = $"switches/{name}#calling";
        var animal = board.Picture(name, quiet, at);
        // The very short rise makes the animal answer a press almost at once. The longer fall lets
        // it hop on, ever lower, for half a second after release, and it keeps its calling picture
        // until power is back to 0.
        lever.Works(rise: 0.02f, fall: 0.5f, sound: $"switches/{name}", pose: (power, time) =>
        {
            var hop = power * Math.Abs(MathF.Sin(time * 8));
            animal.Sprite = power > 0 ? calling : quiet;
            animal.Node.AnchoredPosition = at + new Vector2(0, 46 * hop);
            animal.Node.Scale = Vector2.One + (new Vector2(-0.08f, 0.12f) * hop);
        });
    }

    /// <summary>
    /// Joins a pose to its switch. The rise and fall are the seconds that power takes between 0 and
    /// 1. Without a sound no audio source is made, and the Gadget then plays nothing.
    /// </summary>
    private static void Works(this Switch lever, Gadget.Poser pose, float rise = 0.12f, float fall = 0.2f, string? sound = null) =>
        lever.Node.Add(new Gadget
        {
            Switch = lever,
            Pose = pose,
            RiseSeconds = rise,
            FallSeconds = fall,
            Sound = sound is null ? null : lever.Node.Sound("Gadget sound", sound),
        });
}
