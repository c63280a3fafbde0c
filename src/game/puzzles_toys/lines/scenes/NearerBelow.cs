namespace Quillory.Game.Lines;

/// <summary>Of two figures of one drawing order that meet, puts the one lower on the screen in front.</summary>
internal sealed class NearerBelow : Component
{
    protected override void OnLateUpdate() => Node.Z = Node.Position.Y;
}
