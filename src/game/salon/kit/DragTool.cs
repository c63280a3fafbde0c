namespace Quillory.Salon;

/// <summary>A tool that follows a touch which began on its collider, within a box or the camera's view.</summary>
public abstract class DragTool : Component
{
    /// <summary>Keep the tool in the camera's view, less <see cref="edgePadding"/>, and not in the fixed box.</summary>
    public bool clampToCamera;
    public float edgePadding = 0.5f;
    public bool clampX = true;
    public bool clampY = true;
    public float Xmin = -2;
    public float Xmax = 2;
    public float Ymin = -4;
    public float Ymax = 3;

    /// <summary>From the grab until the touch ends. A tool that is disabled meanwhile does not see that end.</summary>
    public bool isDraging;

    private const int ChildOrder = 6;
    private const float HomingSeconds = 0.45f;

    /// <summary>The share of its grip that must be on the free part of the screen for a tool to be taken again.</summary>
    private const float InReach = 0.7f;

    private Camera? cam;
    private Vector2 offset;
    private Tween? homing;

    public event Action? Picked;

    public event Action? Dropped;

    /// <summary>Where the tool rests in its step, in its parent's space; a tool let go out of reach goes back there.</summary>
    public Vector2? Home { get; set; }

    /// <summary>The game's hint, which any touch puts away.</summary>
    protected virtual Node? Tutorial => null;

    protected virtual bool FollowsStillTouch => true;

    /// <summary>Clamps a point into a box along the chosen axes.</summary>
    public static Vector2 KeepWithin(Rect box, Vector2 point, bool clampX, bool clampY) =>
        new(clampX ? Clamp(point.X, box.Min.X, box.Max.X) : point.X, clampY ? Clamp(point.Y, box.Min.Y, box.Max.Y) : point.Y);

    public void LayserOn(Node g) => AppController.soundCheck(g.Show());

    public void LayserOff(Node g) => AppController.soundCheckStop(g.Hide());

    public void ChildLayer() => Node[0].Require<SpriteRenderer>().SortingOrder = ChildOrder;

    protected override void OnCreate() => cam = Camera.Main;

    protected override void OnStart() => Home ??= Node.LocalPosition;

    protected sealed override void OnUpdate() => HandleTouch();

    /// <summary>Puts the tool on the depth plane that it moves in.</summary>
    protected abstract void ForceZ();

    // The lower bound wins where the two cross.
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private void HandleTouch()
    {
        if (cam == null || Input.Touch is not { } touch)
        {
            return;
        }

        Tutorial.Alive()?.Hide();
        var point = cam.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began when !Ui.TouchBeganOnUi && Physics.At(point) is { } hit && hit == Node.Get<Collider>():
                isDraging = true;
                offset = Node.Position - point;
                homing?.Kill();
                Picked?.Invoke();
                break;
            case TouchPhase.Moved when isDraging && !Ui.TouchBeganOnUi:
            case TouchPhase.Stationary when isDraging && !Ui.TouchBeganOnUi && FollowsStillTouch:
                Node.Position = ClampPos(point + offset, cam);
                ForceZ();
                break;
            case TouchPhase.Ended or TouchPhase.Canceled when isDraging:
                isDraging = false;
                Dropped?.Invoke();
                ReturnIfOutOfReach();
                break;
        }
    }

    // Mostly under the banner or past an edge, or held by a button that covers it, a tool cannot be taken again.
    private void ReturnIfOutOfReach()
    {
        if (Home is not { } home || !Enabled || Node.Get<BoxCollider>() is not { } grip)
        {
            return;
        }

        var free = Kit.FreeArea;
        var box = Rect.Between(Node.ToScreen(grip.Offset - (grip.Size / 2)), Node.ToScreen(grip.Offset + (grip.Size / 2)));
        var seen = box.Intersect(free);
        var share = seen.IsEmpty ? 0 : seen.Width * seen.Height / (box.Width * box.Height);
        if (share < InReach || Ui.HitAt(Node.ToScreen(grip.Offset)) is not null)
        {
            homing = Node.TweenLocalMove(home, HomingSeconds).Ease(Ease.OutCubic);
        }
    }

    private Vector2 ClampPos(Vector2 point, Camera camera) =>
        KeepWithin(clampToCamera ? camera.View.Grow(-edgePadding) : new(Xmin, Ymin, Xmax - Xmin, Ymax - Ymin), point, clampX, clampY);
}
