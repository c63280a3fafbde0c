namespace Quillory.Hueloom;

/// <summary>Runs an action each time its node appears.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
