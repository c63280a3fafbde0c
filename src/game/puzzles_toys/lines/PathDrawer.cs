namespace DrawLine;

/// <summary>A walker: the player draws his path, and he walks it. This part is the drawing, and his temper while he waits.</summary>
public sealed partial class PathDrawer : Component
{
    /// <summary>A path must end nearer than this to its target.</summary>
    public const float TargetReach = 0.5f;

    private const float PatienceSeconds = 3;
    private const float MoodSeconds = 2;

    /// <summary>Seconds since the last change of mood or touch.</summary>
    public float timer;

    /// <summary>The node that moves along the path.</summary>
    public Node targetObject = null!;

    /// <summary>The area in which his path must begin.</summary>
    public Node clickableCollider = null!;
    public Skeleton princeAnimation = null!;
    public Skeleton PrincessAnimation = null!;
    public LineRenderer? lineRenderer;

    /// <summary>A touch nearer than this to the path's last point adds nothing.</summary>
    public float minDistance = 0.1f;
    public Color lineStartColor = new(0, 1, 0), lineEndColor = new(0, 1, 0);
    public float lineWidth = 0.1f;
    public TargetScript targetPoint = null!;
    public List<Vector2> pathPoints = [];
    public bool isDrawing;
    public bool touchenable = true;

    /// <summary>His path was accepted, and cannot be drawn again in this level.</summary>
    public bool isDrawn;
    public float pathLength;

    private Tween? nextMood;

    public static Vector2 GetMouseWorldPosition() => Camera.Main.ScreenToWorld(Input.Position);

    public void ChangeMood()
    {
        GameManager.FailAction(princeAnimation, Rng.Range(1, 3) == 1 ? "mad" : "furious", true);
        nextMood?.Kill();
        nextMood = Tween.After(MoodSeconds, ChangeMood, this);
    }

    protected override void OnStart()
    {
        StartRace = false;
        PrincessAnimation = targetPoint.Node[0][0].Require<Skeleton>();
        carriage?.Active = isCarriage;
        if (lineRenderer is { } line)
        {
            // The line shows the path's own list, so the two never differ.
            (line.Points, line.WorldSpace, line.Width) = (pathPoints, true, lineWidth);
            (line.Color, line.EndColor) = (lineStartColor, lineEndColor);
        }
    }

    protected override void OnUpdate()
    {
        if (PausePanelWork.instance.isPanelOpen || isDrawn)
        {
            return;
        }

        LosePatience();
        if (touchenable && Input.Pressed)
        {
            TouchDown();
        }

        if (isDrawing && Input.Held)
        {
            ExtendPath(GetMouseWorldPosition());
        }
        else if (isDrawing)
        {
            EndPath();
        }
    }

    private void LosePatience()
    {
        timer += Time.Delta;
        if (timer > PatienceSeconds && nextMood is not { IsPlaying: true })
        {
            ChangeMood();
            timer = 0;
        }
    }

    private void CalmDown()
    {
        GameManager.FailAction(princeAnimation, "idle", true);
        timer = 0;
        nextMood?.Kill();
    }

    private void TouchDown()
    {
        Indication.Instance?.StopIndication();
        CalmDown();
        if (!Ui.TouchBeganOnUi && Physics.At(GetMouseWorldPosition())?.Node == clickableCollider)
        {
            pathPoints.Clear();
            isDrawing = true;
            pathLength = 0;
            GameManager.instance.drawAudio.Play();
        }
    }

    private void ExtendPath(Vector2 point)
    {
        var step = pathPoints.Count == 0 ? 0 : Vector2.Distance(pathPoints[^1], point);
        if (pathPoints.Count == 0 || step > minDistance)
        {
            pathLength += step;
            pathPoints.Add(point);
            ProgressBar.instance.SetBar(pathLength, GameManager.instance.currentLevel.maxLimit);
        }
    }

    private void EndPath()
    {
        isDrawing = false;
        GameManager.instance.drawAudio.Stop();
        if (Vector2.Distance(pathPoints[^1], targetPoint.Node.Position) < TargetReach)
        {
            isDrawn = true;
            CalmDown();
            GameManager.instance.DrawPath();
        }
        else
        {
            ProgressBar.instance.ResetBar();
            pathPoints.Clear();
        }
    }
}
