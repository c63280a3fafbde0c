/*
 * Each enable picks a random sprite, moves the node inside the camera's view and schedules the
 * effect's removal.
 */
namespace Quillory.Hueloom;

/// <summary>A word of praise, which takes its effect away with it.</summary>
public sealed class AddTextWithParticle : Component
{
    public Sprite[] appreciativeTextSprite = [];
    public SpriteRenderer spriteRenderer = null!;

    public void AssignRandomSprite() => spriteRenderer.Sprite = Rng.Pick(appreciativeTextSprite);

    protected override void OnEnable()
    {
        AssignRandomSprite();
        Log.Info($"Rotation: {spriteRenderer.Node.Rotation}");
        // The view shrinks by half the scaled width, so a sprite 2 wide at scale 1 keeps its
        // centre 1 inside.
        Node.Position = Camera.Main.View.Grow(-spriteRenderer.LocalBounds.Width * Node.Scale.X / 2).Clamp(Node.Position);
        if (Node.Parent is { Parent: not null } effect)
        {
            Tween.After(2.5f, effect.Destroy, this);
        }
    }
}
