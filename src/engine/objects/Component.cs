namespace Quillory.Engine;

/// <summary>Behaviour on a node. Override the callbacks you need; they are listed in the order the engine calls them.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool created;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Raised to stop all routines started so far.</summary>
    internal int RoutineEra { get; private set; }

    internal override Node Home => Node;

    /// <summary>
    /// Runs the steps up to their first wait. They stop when the node is deactivated, not when the component is disabled.
    /// </summary>
    public Routine Run(Steps steps) => Runtime.Current.Scheduler.Run(this, steps);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls an operation after some scaled seconds, also on a node that is inactive by then.</summary>
    public void CallLater(Action operation, float seconds, float repeatEvery = 0) =>
        Runtime.Current.Scheduler.CallLater(this, operation, seconds, repeatEvery);

    /// <summary>Drops this component's pending calls of one operation, or all of them.</summary>
    public void CancelCalls(Action? operation = null) => Runtime.Current.Scheduler.CancelCalls(this, operation);

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal Component CopyFields()
    {
        var copy = (Component)MemberwiseClone();
        copy.created = copy.IsRunning = copy.IsListed = copy.HasStarted = copy.IsDoomed = false;
        return copy;
    }

    internal void EnsureCreated()
    {
        if (!created && !IsDestroyed && Node.ActiveInHierarchy)
        {
            created = true;
            Call(Callback.Create);
        }
    }

    internal void RefreshRunning()
    {
        var running = enabled && created && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Runtime.Current.Lifecycle.Enlist(this);
        }

        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal override void DestroyNow()
    {
        Retire();
        Node.Detach(this);
    }

    internal void Retire()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (created)
        {
            Call(Callback.Destroy);
        }

        IsDoomed = IsDestroyed = true;
        DropPixels();
    }

    /// <summary>Lets go of any texture. A static instance keeps its whole dead scene reachable, and a texture runs to megabytes.</summary>
    internal virtual void DropPixels()
    {
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Gui: OnGui(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Focus or Callback.Blur: OnFocus(callback == Callback.Focus); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Runtime.Current.Report(exception);
        }
    }

    /// <summary>On a fresh copy made by <see cref="Node.Clone"/>, before it is created: forget what belongs to the original.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>For the engine's own components, which a node keeps track of whether it is active or not.</summary>
    private protected virtual void OnAttach() { }

    /// <summary>Once, when the node first is active, whether the component is enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> seconds of scaled time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates, routines and tweens: where animators, skeletons and particles move on.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Once a frame, to put immediate-mode labels and buttons over everything else.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
