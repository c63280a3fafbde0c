using Quillory.Salon;

namespace NewLipArt;

/// <summary>
/// The newer lip art's drag tool. It stays in the camera's view, starts afresh whenever it is enabled, and puts the
/// game's tutorial away in every frame in which the screen is touched.
/// </summary>
public sealed class ItemDrag : DragTool
{
    private const float SqueezeSeconds = 0.3f;

    public ItemDrag() => clampToCamera = true;

    protected override Node? Tutorial => NewLipArt_Manager.instance?.tutorial;

    public void ScalseUp() => Node.Scaled(1.4f);

    public void ScalseDown() => Node.Scaled(1.3f);

    public void LayserScalseUp() => Node.Scaled(1.7f);

    public void LayserScalseDown() => Node.Scaled(1.6f);

    public void spongePick() => Node.TweenScale(new Vector2(0.9125f, 0.8125f), SqueezeSeconds);

    public void spongeDrop() => Node.TweenScale(1, SqueezeSeconds);

    protected override void OnEnable() => isDraging = false;

    protected override void ForceZ() => Node.Z = 0;
}
