namespace MakeoverSalon;

/// <summary>Leans an iris toward the pointer, by the same amount however far away that is.</summary>
public sealed class EyeMoveFollow : Component
{
    /// <summary>The direction to the pointer is measured from here.</summary>
    public Node eyeCenter = null!;

    /// <summary>Left empty, it is whatever shows the eye: the main camera, or the completion panel's canvas.</summary>
    public Camera? cam;
    public float maxX = 0.06f;
    public float maxY = 0.04f;
    public float followSpeed = 15;

    /// <summary>Look straight ahead unless the pointer is down.</summary>
    public bool onlyWhenPressing;

    // A copy of the eye keeps the original's place of rest, wherever that was looking when it was copied.
    private Vector2? startLocalPos;

    protected override void OnCreate() => startLocalPos ??= Node.LocalPosition;

    protected override void OnUpdate()
    {
        var target = startLocalPos.GetValueOrDefault();
        if (!onlyWhenPressing || Input.Touch is not null)
        {
            var pointer = cam?.ScreenToWorld(Input.Position) ?? eyeCenter.ScreenToWorld(Input.Position);
            var toPointer = (pointer - eyeCenter.Position).Rotated(-eyeCenter.Rotation);
            target += toPointer.Length() <= 1e-5f ? default : toPointer.Normalized() * new Vector2(maxX, maxY);
        }

        Node.LocalPosition = MathX.Lerp(Node.LocalPosition, target, followSpeed * Time.Delta);
    }
}
