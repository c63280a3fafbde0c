namespace DollMerge;

/// <summary>The aim line under the held item.</summary>
public sealed class RaycastLine : Component
{
    /// <summary>Shown while an item is held.</summary>
    public Node myOObject = null!;

    public static RaycastLine instance { get => field.Alive()!; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
