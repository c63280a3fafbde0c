namespace Quillory.Hueloom;

/// <summary>The root of a picture: names its two phases, and starts the first.</summary>
public sealed class Character : Component
{
    /// <summary>A gallery picture whose progress is kept, and whose areas the camera fits itself to.</summary>
    public bool canScaleInGallery;
    public DrawOutline? outlines;
    public PaintColors paintAreas = null!;
    public VisibilityChecker _visibilityCheckers = null!;

    /// <summary>There is nothing to trace, and the colours pick themselves.</summary>
    public bool GalleryCharacter;

    /// <summary>In the gallery scene the camera goes to <see cref="comPos"/> and <see cref="comOrtho"/> at the end.</summary>
    public bool changeCamera;
    public float comOrtho;
    public Vector2 comPos;

    /// <summary>The eraser of an eraser level, or the pen of the special picture.</summary>
    public Node? Ereaser;
    public bool isEreaserWork;

    public void StartOutline() => outlines?.Node.Show();

    public void StartPainting() => paintAreas.Node.Show();

    public void StopPainting() => paintAreas.Node.Hide();

    protected override void OnEnable()
    {
        if (GalleryCharacter)
        {
            Run(StartPaint());
        }
        else
        {
            StartOutline();
        }
    }

    private Steps StartPaint()
    {
        yield return Wait.EndOfFrame;
        Log.Info("Painting is start here");
        LevelManager.Instance.PenController.Animations.pauseUpdate = true;
        StartPainting();
        UIManager.Instance.OpenColorsPallet(start: true, 0, 0.1f);
        paintAreas.SelectedArea.SetActiveIndicator(true);
    }
}
