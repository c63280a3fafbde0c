/*
 * Drives Animator through clips on a bare node, with the app's clock advancing 1/60 s a step.
 * Expected values follow from clip time, which is the time stepped multiplied by Speed.
 */
namespace Quillory.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void StatesFollowTriggersAndBoolsAndARebindRestoresTheStart()
    {
        using var app = App.WithScene(_ => { });
        var node = new Node("lid") { Rotation = 5 };
        var beats = 0;
        var animator = node.Add(new Animator(
            new Clip("Idle", 0.5f) { Loop = true }.Event(0.25f, () => beats++),
            new Clip("Open") { Next = "Wide" }.Eased(Ease.Linear).Rotation(node, (0, 0), (1, 90)),
            new Clip("Wide", 0.1f)).On("Lift", to: "Open").When("Bored", true, to: "Idle", from: "Wide"));
        animator.Entry = "Idle";

        app.Wait(1);
        // The half-second loop passes its 0.25 s mark at 0.25 and 0.75 s, hence two beats.
        Assert.Equal(2, beats);

        animator.SetTrigger("Lift");
        animator.Speed = 2;
        // 15 steps are 0.25 s; at speed 2 that is half of the one-second clip, so 45 of 90
        // degrees.
        app.Step(15);
        Assert.Equal(45, node.Rotation, 0.01);
        Assert.Equal(0.5, animator.NormalizedTime, 0.001);

        // Long enough to finish "Open" and "Wide"; "Wide" then holds, as Bored is not yet true.
        app.Wait(1);
        Assert.Equal(("Wide", 90), (animator.State, node.Rotation));
        animator.SetBool("Bored", true);
        app.Step();
        Assert.Equal("Idle", animator.State);

        animator.Rebind();
        Assert.Equal(5, node.Rotation);
    }

    [Fact]
    public void ALoopRunsBackwardsPastItsStart()
    {
        using var app = App.WithScene(_ => { });
        var wheel = new Node("wheel");
        var spin = new Clip("Spin") { Loop = true }.Eased(Ease.Linear).Rotation(wheel, (0, 0), (1, 360));
        wheel.Add(new Animator(spin) { Entry = "Spin", Speed = -1 });

        // A quarter second backwards from 0 wraps to 0.75 of the turn, which is 270 degrees.
        app.Step(15);

        Assert.Equal(270, wheel.Rotation, 0.1);
    }

    [Fact]
    public void PlayingFromTheMiddleSkipsEarlierEventsAndTheLastFiresOnce()
    {
        using var app = App.WithScene(_ => { });
        List<string> events = [];
        var animator = new Node("tool").Add(new Animator(
            new Clip("Rub").Event(0.2f, () => events.Add("early")).Event(1, () => events.Add("end"))));

        // Starts beyond the event at 0.2; the two-second wait would reveal a second firing of the
        // last one.
        animator.Play("Rub", 0.5f);
        app.Wait(2);

        Assert.Equal(["end"], events);
    }
}
