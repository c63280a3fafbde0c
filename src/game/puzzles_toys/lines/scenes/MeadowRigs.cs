/*
 * Defines the bones and animation clips of the royal pair, the carriage and three of the hurdles.
 * A rig joins a list of bones, which may name a parent, a joint and a picture layer, with clips
 * whose tracks refer to those bones by name. Couples and Hurdles hand the rigs to Skeleton
 * components that start on "idle", and PathDrawer asks for "mad", "furious" and "idle", so a
 * renamed bone or clip must change everywhere it is named. Negative y points up: the head's joint
 * lies at -108, the legs' at -44.
 */
namespace Quillory.Game.Lines;

/// <summary>The skeletons of everything that moves in the meadow.</summary>
internal static class MeadowRigs
{
    /// <summary>
    /// Must stay above Royal: static initializers run in textual order, so further down it would
    /// still be zero when Royal reads it for both feeling bones.
    /// </summary>
    private static readonly Vector2 BesideHead = new(-82, -250);

    /// <summary>Shared by the prince and the princess.</summary>
    public static Rig Royal { get; } = new(
        [
            new("root"),
            new("back", "body", new(0, -105), "back"),
            new("left leg", "root", new(-15, -44), "leg-left"),
            new("right leg", "root", new(14, -44), "leg-right"),
            new("body", "root", new(0, -40), "body"),
            new("head", "body", new(0, -108), "head"),
            new("face", "head", new(0, -150), "face-smile"),
            new("left arm", "body", new(-28, -94), "arm-left"),
            new("right arm", "body", new(28, -94), "arm-right"),
            new("feeling", "root", BesideHead),
            new("second feeling", "root", BesideHead),
        ],
        [Idle(), Walk(), Mad(), Furious(), FallBack(), Sad(), Heartbreak(), Celebrate()]);

    /// <summary>
    /// Shadow and wheels have no parent, so they stay still while the coach rocks on its joint.
    /// </summary>
    public static Rig Carriage { get; } = new(
        [
            new("shadow", Layer: "shadow"),
            new("coach", Joint: new(0, 60), Layer: "coach"),
            new("left wheel", Layer: "wheel-left"),
            new("right wheel", Layer: "wheel-right"),
        ],
        [new SkeletonClip("idle", 1.6f) { Rests = true }.Turn("coach", -1.5f, 1.5f, -1.5f)]);

    /// <summary>
    /// Nine wing keys make four beats to one bob of the body, and the wings bob along as its
    /// children.
    /// </summary>
    public static Rig Bee { get; } = new(
        [new("wings", "body", new(0, -24), "wings"), new("body", Layer: "body")],
        [
            new SkeletonClip("idle", 0.8f)
                .Move("body", (0, 6), (0, -6), (0, 6))
                .Scale("wings", (1, 1), (1, 0.6f), (1, 1), (1, 0.6f), (1, 1), (1, 0.6f), (1, 1), (1, 0.6f), (1, 1)),
        ]);

    /// <summary>
    /// The feet are not children of the body, so they shuffle sideways without taking on its
    /// rocking.
    /// </summary>
    public static Rig Hedgehog { get; } = new(
        [new("feet", Layer: "feet"), new("body", Joint: new(0, 40), Layer: "body")],
        [new SkeletonClip("idle", 0.4f).Turn("body", -3, 3, -3).Move("feet", (-9, 0), (9, 0), (-9, 0))]);

    /// <summary>
    /// Wings and feet hang from the body and so rise with it, at the middle key, where the wings
    /// reach 28.
    /// </summary>
    public static Rig Dragon { get; } = new(
        [new("wings", "body", new(-24, 10), "wings"), new("feet", "body", new(0, 60), "feet"), new("body", Layer: "body")],
        [new SkeletonClip("idle", 0.7f).Turn("wings", -8, 28, -8).Turn("feet", -8, 4, -8).Move("body", (0, 6), (0, -8), (0, 6))]);

    /// <summary>
    /// The blink lasts from 2.3 to 2.45 seconds, and the smile is back before the clip ends at 2.6.
    /// </summary>
    private static SkeletonClip Idle() => new SkeletonClip("idle", 2.6f) { Rests = true }
        .Scale("body", (1, 1), (1.01f, 1.03f), (1, 1))
        .Turn("head", -2, 2, -2)
        .Turn("left arm", 0, -7, 0)
        .Turn("right arm", 0, 7, 0)
        .Show("face", (2.3f, "face-blink"), (2.45f, "face-smile"));

    /// <summary>
    /// One cycle is two steps, so the root bobs twice. Each arm swings against the leg of its own
    /// side.
    /// </summary>
    private static SkeletonClip Walk() => new SkeletonClip("walk", 0.4f)
        .Move("root", (0, 0), (0, -10), (0, 0), (0, -10), (0, 0))
        .Turn("body", -5)
        .Turn("back", -6, -14, -6)
        .Turn("left leg", 35, -35, 35)
        .Turn("right leg", -35, 35, -35)
        .Turn("left arm", -35, 25, -35)
        .Turn("right arm", 35, -25, 35);

    /// <summary>
    /// A track with a single value holds a pose: the arms stay put while the right leg taps.
    /// </summary>
    private static SkeletonClip Mad() => new SkeletonClip("mad", 0.6f)
        .Show("face", "face-mad")
        .Turn("head", 5, 2, 5)
        .Turn("left arm", 70)
        .Turn("right arm", -70)
        .Turn("right leg", 0, 22, 0)
        .Show("feeling", "anger")
        .Scale("feeling", (0.9f, 0.9f), (1.25f, 1.25f), (0.9f, 0.9f));

    /// <summary>
    /// The feet stamp in turn: the left leg lifts at the second of five keys, the right at the
    /// fourth.
    /// </summary>
    private static SkeletonClip Furious() => new SkeletonClip("furious", 0.6f)
        .Show("face", "face-furious")
        .Turn("head", -5, 5, -5)
        .Turn("left arm", -50, -85, -50, -85, -50)
        .Turn("right arm", 85, 50, 85, 50, 85)
        .Move("left leg", (0, 0), (0, -14), (0, 0), (0, 0), (0, 0))
        .Move("right leg", (0, 0), (0, 0), (0, 0), (0, -14), (0, 0))
        .Show("feeling", "steam")
        .Move("feeling", (8, 16), (-6, -8), (8, 16))
        .Scale("feeling", (0.6f, 0.6f), (1.1f, 1.1f), (0.6f, 0.6f));

    /// <summary>
    /// Unlike the other clips, this one ends away from its start, with the root at 78 after
    /// swinging past to 82 and back to 72. Played again, it would snap him upright first. The stars
    /// wait until 0.25 seconds, when he is already tipping.
    /// </summary>
    private static SkeletonClip FallBack() => new SkeletonClip("fall back", 0.6f)
        .Show("face", "face-dizzy")
        .Turn("root", 0, 45, 82, 72, 78)
        .Move("root", (0, 0), (10, -70), (30, -40), (34, -52), (36, -42))
        .Turn("left arm", 0, -70, -40)
        .Turn("right arm", 0, 80, 50)
        .Turn("right leg", 0, 50, 30)
        .Show("feeling", (0.25f, "stars"))
        .Move("feeling", (180, 10))
        .Turn("feeling", 0, 240);

    /// <summary>
    /// The single key on the head keeps it 6 lower throughout, while the body slowly sinks and
    /// rises.
    /// </summary>
    private static SkeletonClip Sad() => new SkeletonClip("sad", 1.6f)
        .Show("face", "face-sad")
        .Turn("head", -9, -5, -9)
        .Move("head", (0, 6))
        .Scale("body", (1, 0.96f), (1, 1), (1, 0.96f))
        .Turn("left arm", 22)
        .Turn("right arm", -22)
        .Show("feeling", "rain")
        .Move("feeling", (-6, 0), (6, -4), (-6, 0));

    /// <summary>
    /// The halves of the heart need a bone each, which is what the second feeling is for. Both
    /// start at one place, move 9 apart to either side and tilt 16 outwards. The equal middle keys
    /// hold the break before the halves close again.
    /// </summary>
    private static SkeletonClip Heartbreak() => new SkeletonClip("heartbreak", 1.2f)
        .Show("face", "face-cry")
        .Move("body", (0, 0), (0, 4), (0, 0), (0, 4), (0, 0))
        .Turn("head", 4, -4, 4)
        .Turn("left arm", 115, 130, 115)
        .Turn("right arm", -130, -115, -130)
        .Show("feeling", "heart-left")
        .Show("second feeling", "heart-right")
        .Move("feeling", (0, 0), (-9, 3), (-9, 3), (0, 0))
        .Move("second feeling", (0, 0), (9, 3), (9, 3), (0, 0))
        .Turn("feeling", 0, 16, 16, 0)
        .Turn("second feeling", 0, -16, -16, 0);

    /// <summary>
    /// The root is squashed on the ground and stretched at the top of the jump, 28 up. First and
    /// last keys match, so the clip can repeat without a jolt.
    /// </summary>
    private static SkeletonClip Celebrate() => new SkeletonClip("celebrate", 0.6f)
        .Show("face", "face-joy")
        .Move("root", (0, 0), (0, -28), (0, 0))
        .Scale("root", (1.04f, 0.95f), (0.98f, 1.03f), (1.04f, 0.95f))
        .Turn("left arm", -55, -100, -55)
        .Turn("right arm", 55, 100, 55)
        .Turn("left leg", 0, -18, 0)
        .Turn("right leg", 0, 18, 0)
        .Show("feeling", "heart")
        .Scale("feeling", (0.8f, 0.8f), (1.15f, 1.15f), (0.8f, 0.8f));
}
