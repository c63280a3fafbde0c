/*
 * Builds a level's nodes from JSON: the template's delegate parses a plan, adds the Level with its
 * ink limit, then the couples, hurdles, gifts and, if asked for, the hint. The couples fill
 * level.players first, because the hurdles and the hint read that list. LinesScene makes one
 * template for each level text and also calls Gift for its hidden samples.
 */
using DrawLine;

namespace Quillory.Game.Lines;

/// <summary>Turns a level's file into the template that furnishes the meadow.</summary>
internal static class LevelBuilder
{
    public static Template Template(string json, int index) => new($"Level {index + 1}", root =>
    {
        var plan = Json.FromJson<LevelPlan>(json)!;
        var level = root.Add(new Level { maxLimit = plan.ink * LevelPlan.Unit });
        level.players.AddRange(plan.couples.Select((couple, number) => root.Couple(couple, number, outfit: index)));
        level.hurdles.AddRange(plan.hurdles.Select(hurdle => root.Hurdle(hurdle, level.players)));
        plan.gifts.ForEach(gift => root.Gift(gift.kind, gift.at));
        if (plan.hint)
        {
            root.Hint(level.players[0]);
        }
    });

    public static Gift Gift(this Node parent, GiftToBring kind, Vector2 at = default)
    {
        Sprite art = kind switch
        {
            GiftToBring.RED_RING or GiftToBring.BLUE_RING => "lines/ring",
            GiftToBring.RED_FLOWERS or GiftToBring.BLUE_FLOWERS => "lines/flowers",
            _ => "lines/shoes",
        };
        var node = parent.Child(kind.ToString(), at);
        node.Tag = DrawLine.Gift.Tag;
        // The colour rests on the enum's order: values below BLUE_RING come out red, the rest
        // blue.
        node.Sprite("Picture", art.With("color", kind < GiftToBring.BLUE_RING ? Palette.Red : Couples.Blue), order: MeadowOrder.Gift);
        node.Sparkles("Sparkles", scale: 0.6f);
        node.Add(new CircleCollider { Radius = 0.42f, IsTrigger = true });
        node.Add(new AudioSource { Clip = Sounds.Get("common/sparkle") });
        return node.Add(new Gift { giftType = kind });
    }

    // The hand and a dotted line show the straight way until the first touch.
    private static void Hint(this Node root, PathDrawer walker)
    {
        var hint = root.Child("Hint");
        var hand = hint.HintHand("Hand");
        var trail = hint.Child("Trail");

        const int Dots = 14;
        // Steps 2 to 12 of 14 give eleven dots, from 1/7 to 6/7 of the way, which leaves the ends
        // by the two figures bare.
        for (var step = 2; step < Dots - 1; step++)
        {
            // Walker and target are both children of the level, so local positions fit the trail
            // whatever the level's own scale.
            var at = Vector2.Lerp(walker.Node.LocalPosition, walker.targetPoint.Node.LocalPosition, (float)step / Dots);
            trail.Sprite("Dot", "lines/dot", at, MeadowOrder.Ground);
        }

        hint.Add(new Indication { prince = walker, pathAnimation = trail, Hand = hand });
    }
}
