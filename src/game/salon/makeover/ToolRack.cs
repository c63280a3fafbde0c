namespace MakeoverSalon;

/// <summary>Holds a step's tool at one place and size on the screen, however the stage around it is zoomed.</summary>
public sealed class ToolRack(Vector2 worldPosition, float worldScale) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        Node.Scale = new Vector2(worldScale) / Node.Parent!.WorldScale;
        Node.Position = worldPosition;
    }
}
