namespace Quillory.Engine;

// The order of one frame. docs/engine.md describes it; keep the two alike.
public sealed partial class Runtime
{
    /// <summary>
    /// While this node is active, only it and its descendants run and get input. The rest of the game stands still
    /// as under another app's full-screen view; game time stops, and the node runs at full speed whatever the time scale.
    /// </summary>
    public Node? Takeover { get; set; }

    /// <summary>The takeover as it stood when the frame began, so that the click that ends it reaches nothing beneath.</summary>
    internal Node? FrameTakeover { get; private set; }

    public void Frame()
    {
        using var scope = mainThread.Enter();
        FrameTakeover = Takeover is { ActiveInHierarchy: true } ? Takeover : null;
        var held = FrameTakeover is not null;
        if (!held)
        {
            SceneLoader.LoadPending();
        }

        Clock.Advance(held);
        Input.Advance(held);
        Ambience.Advance(Clock.UnscaledDelta, Input.Stirred);
        mainThread.Drain();
        Lifecycle.StartNewcomers();
        while (Clock.TakePhysicsStep())
        {
            PhysicsStep();
        }

        Pointer.Route();
        if (!held)
        {
            Physics.Present(Clock.PhysicsShare);
            Physics.Press.Advance();
        }

        Lifecycle.Tick(Callback.Update);
        Scheduler.Resume(this, ResumePoint.Update);
        Tweens.Advance(this);
        Lifecycle.Tick(Callback.Animate);
        Lifecycle.Tick(Callback.LateUpdate);
        Gui.Begin();
        Lifecycle.Tick(Callback.Gui);
        Scheduler.Resume(this, ResumePoint.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Module<Listener>().Advance(Clock.UnscaledDelta);
    }

    internal bool Runs(Node? node) => FrameTakeover is null || (node is not null && node.IsInside(FrameTakeover));

    private void PhysicsStep()
    {
        Clock.EnterPhysicsStep();
        Lifecycle.Tick(Callback.PhysicsStep);
        Physics.Step();
        Scheduler.Resume(this, ResumePoint.PhysicsStep);
        Clock.LeavePhysicsStep();
    }
}
