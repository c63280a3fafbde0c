/*
 * Plays clips on a two-bone figure and checks the result in two ways: by the colour of single
 * pixels, and by when a clip's entry raises Ended. The app field builds the stage afresh for each
 * test case, and the Skeleton property looks the component up in it.
 */
namespace Quillory.Tests.Engine.Skeletons;

public sealed class SkeletonTests : IDisposable
{
    private static readonly Sprite Figure = Art.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -300 600 600">
          <rect id="body" x="-30" y="-200" width="60" height="200" fill="#F00"/>
          <rect id="head" x="-50" y="-300" width="100" height="100" fill="#0F0"/>
          <rect id="sore-head" x="-50" y="-300" width="100" height="100" fill="#00F"/>
        </svg>
        """);

    private static readonly Rig Rig = new(
        [new Bone("head", "body", new(0, -200), "head"), new Bone("body", Layer: "body")],
        [new SkeletonClip("stand", 1), new SkeletonClip("fall", 1).Turn("body", 0, 90).Show("head", (0.5f, "sore-head"))]);

    private readonly App app = App.WithScene(stage => stage.Child("Figure").Add(new Skeleton { Rig = Rig, Drawing = Figure }));

    private Skeleton Skeleton => app.Find<Skeleton>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_bone_carries_its_children_and_a_one_shot_holds_its_last_pose_under_the_tint()
    {
        Assert.Equal(new Color32(0, 255, 0, 255), app.ColorAt(Screen.Center + new Vector2(0, 250)));

        // The body's quarter turn carries the head from 250 above the centre to 250 left of it.
        // Two seconds outlast the one-second clip, so the blue sore-head must still show, and the
        // tint makes its blue 255 * 0.2 = 51.
        Skeleton.SetAnimation("fall", loop: false);
        Skeleton.Tint = new Color(1, 1, 0.2f);
        app.Wait(2);
        Assert.Equal(new Color32(0, 0, 51, 255), app.ColorAt(Screen.Center + new Vector2(-250, 0)));
    }

    [Theory]
    [InlineData(false, 1, 0.75)]
    [InlineData(false, -1, 0.25)]
    [InlineData(true, -1, 3)]
    public void The_end_notice_comes_once_when_a_one_shot_runs_out_or_else_when_it_is_replaced(bool loop, float speed, double endsAt)
    {
        var entry = Skeleton.SetAnimation("fall", loop)!;
        (entry.Time, entry.TimeScale) = (0.25f, speed);
        var start = Time.Now;
        List<float> notices = [];
        entry.Ended += () => notices.Add(Time.Now - start);

        // An unknown clip gives null and must leave the current entry playing; otherwise the
        // loop's notice would come at 0.
        Assert.Null(Skeleton.SetAnimation("fly", loop: true));
        app.Wait(3);
        Skeleton.SetAnimation("stand", loop: true);
        Assert.Equal(endsAt, Assert.Single(notices), 0.04);
    }

    [Fact]
    public void A_clip_set_by_the_replaced_entrys_notice_does_not_displace_the_new_one()
    {
        // This handler runs inside the next SetAnimation call, so its "stand" competes with the
        // entry that call is putting in place.
        Skeleton.SetAnimation("fall", loop: false)!.Ended += () => Skeleton.SetAnimation("stand", loop: true);
        var again = Skeleton.SetAnimation("fall", loop: false);
        app.Wait(0.5);
        Assert.Same(again, Skeleton.Current);
    }
}
