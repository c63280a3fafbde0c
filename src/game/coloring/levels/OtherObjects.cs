namespace Quillory.Hueloom;

/// <summary>A decoration that a finished step shows. It fades in the first time.</summary>
public sealed class OtherObjects : Component
{
    public SpriteRenderer? objectSprite;

    protected override void OnEnable() => ObjectGroupingManager.Instance.AddObjectToGroup(Node);

    protected override void OnStart() => objectSprite?.TweenFade(1, 0.7f).Ease(Ease.Linear);
}
