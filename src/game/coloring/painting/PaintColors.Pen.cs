/*
 * Turns each frame's pad movement into a pen position within the selected area, then lets the
 * painting go on. PenControl calls DoUpdate every frame while this is the current drawing. Dragged
 * proposes a position; a free-square area clamps it to the bounds of its mesh, while another area
 * tests it against the triangles and falls back to the nearest point on them. The step really
 * taken then picks the left or right animation. Triangles are in the area's local space, so world
 * positions are converted on the way in and out.
 */
namespace Quillory.Hueloom;

// Moving the pen by the pad without letting it leave the area.
public sealed partial class PaintColors
{
    public const string RightState = "PenRightAnim";
    public const string LeftState = "PenLeftAnim";

    private const float LongestStep = 1;
    private const float GearingSeconds = 0.3f;

    private Vector2 lastPenPosition;
    private float recentDrag;
    private bool rightPlaying;
    private bool leftPlaying;
    private float startAnimationTime = 0.5f;

    public float MeshMagnitude => SelectedArea.Mesh.Bounds.Size.Length();

    public static bool IsPointInTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c) => Triangle.Contains(point, a, b, c);

    public static Vector2 ClosestPointOnTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Triangle.ClosestPoint(point, a, b, c);

    public override void DoUpdate()
    {
        // A gliding, revealing or hidden pen ignores the pad, and the early return also skips
        // KeepPainting.
        if (penController.Animations.isMoving)
        {
            AudioObj.Hide();
            penController.SmoothPaint.ResetHitPoint();
            return;
        }

        if (!SwipePad.Pressed)
        {
            AudioObj.Hide();
        }
        else if (SelectedArea is { makeFreeSquare: true } area)
        {
            pen.Position = area.Node.ToWorld(area.Mesh.Bounds.Clamp(area.Node.ToLocal(Dragged())));
            AudioObj.Show();
        }
        else
        {
            MoveInsideMesh();
        }

        penController.SmoothPaint.KeepPainting();
    }

    public bool IsPointInsideMesh(Mesh mesh, Vector2 point)
    {
        var local = SelectedArea.Node.ToLocal(point);
        // Corners lie flat, three to a triangle, so each round drops three. A mesh without
        // triangles contains no point.
        for (var corners = mesh.Triangles; !corners.IsEmpty; corners = corners[3..])
        {
            if (IsPointInTriangle(local, corners[0], corners[1], corners[2]))
            {
                return true;
            }
        }

        return false;
    }

    public Vector2 FindClosestPointInsideMesh(Vector2 point)
    {
        var area = SelectedArea;
        var local = area.Node.ToLocal(point);
        // Starting from the point itself gives it back when the mesh has no triangles.
        var (best, least) = (local, float.MaxValue);
        for (var corners = area.Mesh.Triangles; !corners.IsEmpty; corners = corners[3..])
        {
            var near = ClosestPointOnTriangle(local, corners[0], corners[1], corners[2]);
            var distance = Vector2.DistanceSquared(near, local);
            (best, least) = distance < least ? (near, distance) : (best, least);
        }

        return area.Node.ToWorld(best);
    }

    public Vector2 FindClosestPointOnMesh(Vector2 point) => FindClosestPointInsideMesh(point);

    /// <summary>
    /// Where this frame's drag takes the pen. A hand that is too fast for the area is geared down by its recent speed,
    /// not cut off frame by frame, so that the scribble keeps its shape.
    /// </summary>
    private Vector2 Dragged()
    {
        recentDrag = MathX.Lerp(recentDrag, SwipePad.Output.Length(), Time.Delta / GearingSeconds);
        var allowed = SelectedArea.PenSpeed * Time.Delta;
        // With a smoothed drag of 0.2 and 0.1 allowed, the output is halved. At or below the
        // allowance it passes whole, which also keeps a zero drag out of the division.
        return pen.Position + (SwipePad.Output * (recentDrag > allowed ? allowed / recentDrag : 1));
    }

    private void MoveInsideMesh()
    {
        var candidate = Dragged();
        var target = IsPointInsideMesh(SelectedArea.Mesh, candidate) ? candidate : FindClosestPointInsideMesh(candidate);
        // The nearest point can lie far off, across a gap in the shape, so a target 2.5 units away
        // moves the pen only 1 unit this frame.
        pen.Position = MathX.MoveTowards(pen.Position, target, LongestStep);
        if (SwipePad.Pressing && Switches.IsOn(Switches.Sound))
        {
            AudioObj.Show();
        }

        Sway(pen.Position - lastPenPosition);
        lastPenPosition = pen.Position;
    }

    private void Sway(Vector2 move)
    {
        // A pen at rest has 0 on both axes and lands here, so stopping never switches the
        // animation.
        if (Math.Abs(move.X) <= Math.Abs(move.Y))
        {
            Log.Info(move.Y > 0 ? "Swipe Up" : "Swipe Down");
        }
        else if (move.X > 0 && !rightPlaying)
        {
            PlaySway(right: true, 0);
        }
        else if (move.X <= 0 && !leftPlaying)
        {
            PlaySway(right: false, startAnimationTime);
            startAnimationTime = 0;
            Log.Info("Swipe Left");
        }
    }

    private void PlaySway(bool right, float from)
    {
        // The flags change only when the animation can play; otherwise the next sideways move
        // tries again.
        if (penController.horizontalAnimation is { Node.ActiveInHierarchy: true } animator)
        {
            (rightPlaying, leftPlaying) = (right, !right);
            animator.SetBool("SwipeRight", right);
            animator.SetBool("SwipeLeft", !right);
            animator.Play(right ? RightState : LeftState, from);
        }
    }
}
