/*
 * Defines one shared skeleton and its clips, which Item picks by the name constants. Arms and head
 * hang from the body, so they follow its turns and squashes. The cheering clips swap the resting
 * picture for separate arms that can move.
 */
namespace DuvaDeda;

/// <summary>The bones and the four animations that all dolls share. The layers are those of art/dolls/figures.</summary>
public static class DollRig
{
    /// <summary>
    /// Its first and last poses match, so the loop has no jump; the eyes close from 2.9 to 3.05
    /// seconds.
    /// </summary>
    public const string Resting = "1_Resting";
    /// <summary>
    /// Also played backwards from its middle, 0.35 of 0.7 seconds, to calm a doll down, so changes
    /// here show in both directions.
    /// </summary>
    public const string Selected = "2_Selected";
    /// <summary>
    /// Loops after Selected and starts from the pose that one ends in.
    /// </summary>
    public const string Waving = "3_Selected2";
    public const string Sleep = "5_Sleep";

    // A resting doll's arms are part of its body's picture, which keeps a full board cheap to draw.
    public static readonly Rig Rig = new(
        [
            new Bone("left arm", "body", new(-38, 52)),
            new Bone("right arm", "body", new(38, 52)),
            new Bone("body", Joint: new(0, 90), Layer: "body-resting"),
            new Bone("head", "body", new(0, 44), "head"),
        ],
        [
            new SkeletonClip(Resting, 4) { Rests = true }
                .Turn("head", 0, 3, 0, -3, 0)
                .Move("head", (0, 0), (0, 3), (0, 0), (0, 3), (0, 0))
                .Show("head", (2.9f, "head-blink"), (3.05f, "head")),
            Cheering(Selected, 0.7f)
                .Scale("body", (1, 1), (1.1f, 0.88f), (0.96f, 1.06f), (1, 1), (1, 1))
                .Turn("left arm", 70, 40, -10, 10, 0)
                .Turn("right arm", -70, -40, 10, -10, 0),
            Cheering(Waving, 0.9f)
                .Turn("body", 0, 5, 0, -5, 0)
                .Turn("left arm", 0, 35, 0, 35, 0)
                .Turn("right arm", 0, -35, 0, -35, 0),
            new SkeletonClip(Sleep, 1)
                .Scale("body", (1, 1), (0.97f, 1.05f), (1.03f, 0.96f))
                .Turn("head", 0, 3, -11)
                .Move("head", (0, 0), (0, -3), (0, 5))
                .Show("head", (0, "head-blink"), (0.3f, "head-asleep")),
        ]);

    private static SkeletonClip Cheering(string name, float seconds) => new SkeletonClip(name, seconds)
        .Show("body", "body")
        .Show("left arm", "arm-left")
        .Show("right arm", "arm-right")
        .Show("head", "head-happy");
}
