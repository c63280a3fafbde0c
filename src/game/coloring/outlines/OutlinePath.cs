namespace Quillory.Hueloom;

/// <summary>One line to trace, with the camera framing that belongs to it.</summary>
public sealed class OutlinePath : Component
{
    private const float CameraSeconds = 0.5f;

    public SplinePath sComputer = null!;
    public SplineMesh splineMesh = null!;
    public bool changeCamera;
    public float orthographicSize;
    public bool changeCamPos;
    public Vector2 camPos;

    /// <summary>Where an undo returns the cameras to.</summary>
    public float preOrthographicSize;
    public Vector2 preCamPos;

    /// <summary>Shows the decorations that come with this line.</summary>
    public Action? onComplete;

    public Node? Dots { private get; init; }

    public Node? Emoji { private get; init; }

    public Vector2 StartingPoint => sComputer.PointPosition(0);

    public Vector2 endingPoint => sComputer.PointPosition(sComputer.IsClosed ? 0 : sComputer.PointCount - 1);

    /// <summary>On an eraser level, the stroke by which the pen overshoots this line.</summary>
    public ExtraLine? Extra => Node.Children.Count == 2 ? Node[1].Get<ExtraLine>() : null;

    private static LevelManager Level => LevelManager.Instance;

    public void ObjectAnimationPos()
    {
        Level.Zoom(preOrthographicSize, CameraSeconds, Ease.InQuad);
        Level.Pan(preCamPos, CameraSeconds);
    }

    public void ActivateEmoji()
    {
        SetActiveDots(false);
        Emoji?.Show();
    }

    public void SetActiveDots(bool value) => Dots?.Active = value;

    /// <summary>Records the framing that this line did not choose itself.</summary>
    public void delay()
    {
        preOrthographicSize = changeCamera ? orthographicSize : Level.mainCamera.Size;
        preCamPos = changeCamPos ? camPos : Level.mainCamera.Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        if (Node.SiblingIndex == 0)
        {
            // The opening zoom has to settle first.
            CallLater(delay, 3);
        }
        else
        {
            delay();
        }

        if (changeCamera)
        {
            Level.Zoom(preOrthographicSize = orthographicSize, CameraSeconds, Ease.InQuad);
        }

        if (changeCamPos)
        {
            Level.Pan(preCamPos = camPos, CameraSeconds);
        }
    }
}
