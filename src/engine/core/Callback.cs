namespace Quillory.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Gui,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}
