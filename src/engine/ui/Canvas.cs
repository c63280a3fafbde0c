namespace Quillory.Engine;

/// <summary>
/// The root of some UI, as large as the screen and measured in screen units. What is under it draws in tree order
/// at the canvas's place in the sorting order. A canvas under another only gives its subtree a place of its own.
/// </summary>
public sealed class Canvas : Sorted
{
    public CanvasSpace Space { get; init; }

    /// <summary>The camera that it follows or is seen through; by default the main one.</summary>
    public Camera Camera { get => field.Alive() ?? Camera.Main; set; }

    internal bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    internal Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Puts the canvas back over the screen or over its camera's view.</summary>
    internal void Fit()
    {
        if (Space == CanvasSpace.World || !IsRoot)
        {
            return;
        }

        var onScreen = Space == CanvasSpace.Screen;
        var outer = Node.Parent!.WorldScale;
        Node.Position = onScreen ? Screen.Center : Camera.Node.Position;
        Node.Rotation = onScreen ? 0 : Camera.Node.Rotation;
        Node.Scale = outer.X * outer.Y == 0 ? Node.Scale : new Vector2(onScreen ? 1 : 2 * Camera.Size / Screen.Height) / outer;
    }

    private protected override void OnAttach()
    {
        if (IsRoot && Node.Size == default)
        {
            Node.Size = Screen.Size;
        }

        Fit();
    }

    protected override void OnLateUpdate() => Fit();
}
