namespace Quillory.Hueloom;

/// <summary>Shows the smoothed frame time over everything, for the rest of the run.</summary>
public sealed class FPSDisplay : Component
{
    private const int LineHeight = Screen.Height * 2 / 100;

    public TextAlign fpsAnchor = TextAlign.TopLeft;
    public Color color = new(1, 0, 0);
    public int fontSize = 3;

    /// <summary>Takes the top line of the screen in place of <see cref="rect"/>.</summary>
    public bool SetCustomFrames;
    public Rect rect;
    public string format = "{0:0.0} ms ({1:0.} fps)";

    private float deltaTime;

    public static FPSDisplay? Instance { get => field.Alive(); private set; }

    public float fps => 1 / deltaTime;

    public string Label => string.Format(format, deltaTime * 1000, fps);

    protected override void OnEnable()
    {
        if (SetCustomFrames)
        {
            rect = new Rect(0, Screen.Height - LineHeight, Screen.Width, LineHeight);
        }
    }

    protected override void OnStart()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate() => deltaTime += (Time.UnscaledDelta - deltaTime) * 0.1f;

    protected override void OnGui() => Gui.Label(rect, Label, fontSize * LineHeight, color, fpsAnchor);
}
