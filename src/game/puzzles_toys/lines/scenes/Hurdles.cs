/*
 * Builds one hurdle from a level's plan: the kind's name picks its area, sound and look from a
 * table, and the plan's own fields choose how it moves. The extension method puts tag, trigger
 * area, sound and picture on one node, then adds the Hurdle component with its target and speed.
 * LevelBuilder calls it after the couples are built, because a chasing hurdle looks its couple up
 * in the list of walkers.
 */
using DrawLine;

namespace Quillory.Game.Lines;

/// <summary>The kinds of hurdle that a level may name, and how one is built.</summary>
internal static class Hurdles
{
    // The areas are a little smaller than the pictures, so that a near miss counts as a miss.
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["bramble"] = new(new(0.8f, 0.76f), "lines/bump"),
        ["boulder"] = new(new(0.84f, 0.74f), "lines/bump"),
        ["fence"] = new(new(1.5f, 0.5f), "lines/bump"),
        ["pond"] = new(new(1.75f, 0.85f), "lines/splash", Order: MeadowOrder.Ground),
        ["hedgehog"] = new(new(0.8f, 0.55f), "lines/squeak", MeadowRigs.Hedgehog),
        ["bee"] = new(new(0.62f, 0.48f), "lines/buzz", MeadowRigs.Bee, MeadowOrder.Flier),
        ["dragon"] = new(new(0.8f, 0.7f), "lines/growl", MeadowRigs.Dragon, MeadowOrder.Flier),
    };

    public static Hurdle Hurdle(this Node root, LevelPlan.Obstacle plan, List<PathDrawer> walkers)
    {
        // A kind missing from the table throws KeyNotFoundException here, before any node is made.
        var kind = Kinds[plan.kind];
        var node = root.Child(plan.kind, plan.at);
        node.Tag = DrawLine.Hurdle.Tag;
        node.Add(new CapsuleCollider { Size = kind.Area, Horizontal = true, IsTrigger = true });
        node.Add(new AudioSource { Clip = Sounds.Get(kind.Sound) });
        node.Add<Component>(kind.Rig is { } rig
            ? new Skeleton { Rig = rig, Drawing = $"lines/{plan.kind}", Order = kind.Order, StartClip = "idle" }
            : new SpriteRenderer { Sprite = $"lines/{plan.kind}", SortingOrder = kind.Order });

        // The first match wins, so a plan with both an end and a couple to chase patrols.
        var hurdle = node.Add(plan switch
        {
            { to: { } end } => new Hurdle { type = HurdleType.MOVING, target = root.Child("End of beat", end) },
            { chases: { } couple } => new Hurdle { type = HurdleType.FOLLOWING, target = walkers[couple].targetPoint.playerHolder },
            _ => new Hurdle(),
        });
        (hurdle.speed, hurdle.reachTolerance) = (plan.speed * LevelPlan.Unit, 0.02f);
        // Without a target the comparison with null is false, so a hurdle that stands still is not
        // flipped.
        if (hurdle.target?.Position.X < node.Position.X)
        {
            hurdle.FlipX();
        }

        return hurdle;
    }

    private sealed record Kind(Vector2 Area, string Sound, Rig? Rig = null, int Order = MeadowOrder.Hurdle);
}
