using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>The makeover's drag tool. It keeps to its depth plane whatever moves it.</summary>
public sealed class ItemDrag : CareTool
{
    /// <summary>The tool that appeared last, which is the current step's.</summary>
    public static ItemDrag? instance { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        ForceZ();
    }

    protected override void OnLateUpdate() => ForceZ();
}
