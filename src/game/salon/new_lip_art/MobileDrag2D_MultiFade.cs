/*
 * Lets a touch drag the sponge and turns the time spent scrubbing into foam. In each frame
 * OnUpdate ends a finished step, then Follow sets the drag state, and Scrub reads it to raise
 * totalFadeTime. The layers' alphas and the manager's progress bar are both worked out from that
 * one number. A full bar sets taskComplete, and the next update runs EndStep.
 */
using Main;
using Quillory.Salon;

namespace NewLipArt;

/// <summary>The sponge of the first step. While it moves over the lips, layers of foam fade in one after the other.</summary>
public sealed class MobileDrag2D_MultiFade : Component
{
    /// <summary>Keep the sponge in the camera's view, less <see cref="edgePadding"/>, and not in the fixed box.</summary>
    public bool clampToCamera = true;
    public float edgePadding = 0.5f;
    public bool clampX = true, clampY = true;
    public float Xmin = -2, Xmax = 2, Ymin = -4, Ymax = 3;

    public SpriteRenderer[] fadeSprites = [];
    public float fadeDurationPerSprite = 1;

    /// <summary>Scrubbing counts only over this.</summary>
    public Collider? fadeAreaCollider;

    /// <summary>Shown while the sponge is held.</summary>
    public Node? BubbleParticals;

    /// <summary>The squared distance beyond which a move counts as scrubbing.</summary>
    private const float moveThreshold = 0.001f;

    private Camera? cam;
    private Node? draggedObject;
    /// <summary>
    /// Progress belongs to the object held: picking up the same one again keeps totalFadeTime, and
    /// another one resets it.
    /// </summary>
    private Node? lastDraggedObject;
    /// <summary>
    /// From the touch point to the object's position at the grab, so the object does not jump under
    /// the finger.
    /// </summary>
    private Vector2 offset;
    private Vector2 lastDragPos;
    private bool isDragging;
    private bool isMoving;
    private float totalFadeTime;
    private bool taskComplete;
    /// <summary>
    /// Set once EndStep has run, so the step cannot end twice.
    /// </summary>
    private bool taskComplete1;

    private static NewLipArt_Manager? Game => NewLipArt_Manager.instance;

    public void Pick() => Node.TweenScale(0.6f, 0.3f);

    public void Drop() => Node.TweenScale(0.5f, 0.3f);

    protected override void OnCreate()
    {
        cam = Camera.Main;
        fadeAreaCollider ??= Node.Get<Collider>();
    }

    protected override void OnUpdate()
    {
        // Stands outside the touch check, so the step ends even if the finger has already been
        // lifted.
        if (taskComplete && !taskComplete1)
        {
            EndStep();
        }

        if (Input.Touch is { } touch)
        {
            Follow(touch);
            Scrub();
        }
    }

    private void EndStep()
    {
        taskComplete1 = true;
        Game?.toolHint.Node.Hide();
        Game?.MiniParticles();
        Game?.ProgressBarOutAnimation();
        // Stops touches from moving the sponge while it slides away; CompleteTool1 waits for that
        // slide.
        Enabled = false;
        Node.TweenMoveX(SalonController.OffStage, 1).OnComplete(() => Game?.CompleteTool1());
    }

    private void Follow(Touch touch)
    {
        if (cam == null)
        {
            return;
        }

        Game?.tutorial.Hide();
        var point = cam.ScreenToWorld(touch.Position);
        if (Input.Released)
        {
            // A mouse can be let go outside the window, and that must drop the sponge too.
            Drop();
            BubbleParticals?.Hide();
            (draggedObject, isDragging, isMoving) = (null, false, false);
        }
        else if (touch.Position is not { X: >= 0 and < Screen.Width, Y: >= 0 and < Screen.Height })
        {
            // The object stays held, so dragging resumes when the touch moves back onto the
            // screen.
            isDragging = isMoving = false;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            Grab(Ui.TouchBeganOnUi ? null : Physics.At(point), point);
        }
        else if (touch.Phase == TouchPhase.Moved && draggedObject != null)
        {
            isMoving = Vector2.DistanceSquared(point + offset, lastDragPos) > moveThreshold;
            draggedObject.Position = lastDragPos = Clamp(point + offset, cam);
            isDragging = true;
        }
    }

    private void Grab(Collider? hit, Vector2 point)
    {
        isDragging = isMoving = false;
        // The lips' own collider can be hit too, but it is the area to scrub and must not be
        // dragged.
        if (hit == null || hit == fadeAreaCollider)
        {
            return;
        }

        Pick();
        BubbleParticals?.Show();
        SoundManager.instance?.PlaytoolPicSound();
        (draggedObject, lastDragPos, offset, isDragging) = (hit.Node, hit.Node.Position, hit.Node.Position - point, true);
        if (draggedObject != lastDraggedObject)
        {
            lastDraggedObject = draggedObject;
            totalFadeTime = 0;
        }
    }

    /// <summary>
    /// The fixed box is given as corner and size: the default limits make it 4 wide and 7 high.
    /// </summary>
    private Vector2 Clamp(Vector2 point, Camera camera) => DragTool.KeepWithin(
        clampToCamera ? camera.View.Grow(-edgePadding) : new Rect(Xmin, Ymin, Xmax - Xmin, Ymax - Ymin), point, clampX, clampY);

    private void Scrub()
    {
        if (fadeSprites.Length == 0)
        {
            return;
        }

        var total = fadeDurationPerSprite * fadeSprites.Length;
        // IsOverArea also vibrates the device, so it comes after the flags and is skipped while
        // nothing moves.
        if (isDragging && isMoving && IsOverArea() && !taskComplete && totalFadeTime < total)
        {
            AppController.soundCheck(Node);
            totalFadeTime = Math.Min(totalFadeTime + Time.Delta, total);
        }

        for (var i = 0; i < fadeSprites.Length; i++)
        {
            // Layer i fades during its own stretch of time. At 1 second each, a total of 1.5 gives
            // alphas of 1, 0.5 and 0.
            fadeSprites[i].Alpha = MathX.Clamp01((totalFadeTime / fadeDurationPerSprite) - i);
        }

        if (Game?.progressBar is { } bar)
        {
            bar.FillAmount = totalFadeTime / Math.Max(total, 0.0001f);
            // Only a bar can complete the step, and once set the flag stays set.
            taskComplete |= bar.FillAmount >= 1;
        }
    }

    private bool IsOverArea()
    {
        if (fadeAreaCollider == null || draggedObject?.Get<Collider>() is not { } held)
        {
            return false;
        }

        Vibration.VibrateItem();
        return fadeAreaCollider.BoundsOverlap(held);
    }
}
