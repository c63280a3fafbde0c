namespace Quillory.Engine;

/// <summary>Looks at the world from its node. Every scene starts with one, <see cref="Main"/>, at the origin.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;
    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The scene's main camera. A scene that builds its own may set it.</summary>
    public static Camera Main
    {
        get => Runtime.Current.Display.MainCamera;
        set => Runtime.Current.Display.MainCamera = value;
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>Cameras draw in rising order, each over the last.</summary>
    public int Order { get; set; }

    /// <summary>The node layers that it sees, one bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What it clears the screen to; null draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Aspect, 1) * 2 * Size);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.Rotation))
        * Matrix3x2.CreateScale(Screen.Height / (2 * Size)) * Matrix3x2.CreateTranslation(Screen.Center);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + ((point - Screen.Center) * (2 * Size / Screen.Height)).Rotated(Node.Rotation);

    /// <summary>The world point at fractions of the view, from its bottom left corner.</summary>
    public Vector2 ViewportToWorld(Vector2 share) => ScreenToWorld(share * Screen.Size);

    public bool Sees(Node node) => (LayerMask & (1 << node.Layer)) != 0;

    /// <summary>What this camera alone sees of an area of the screen (by default all of it), with no screen canvases.</summary>
    public Texture Capture(Rect? screenArea = null, float scale = 1) => Runtime.Current.Display.Capture(this, screenArea, scale);
}
