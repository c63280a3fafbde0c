/// <summary>The special picture's pen, which trails the pointer from wherever that was pressed.</summary>
public sealed class DragObjectAnywhere : Component
{
    /// <summary>Where the pen comes in to.</summary>
    public Node pos = null!;
    public float smoothSpeed = 10;
    public PolygonCollider[] boundaryCollider = [];

    private bool isDragging;
    private Vector2 offset;

    /// <summary>A point outside the first boundary is replaced by one beside its nearest corner.</summary>
    public Vector2 ClampPositionToPolygon(Vector2 point) =>
        boundaryCollider[0].Contains(point) ? point : GetClosestPointOnPolygon(point);

    public Vector2 GetClosestPointOnPolygon(Vector2 point)
    {
        var boundary = boundaryCollider[0];
        var corner = boundary.Points.Select(boundary.Node.ToWorld).MinBy(corner => Vector2.Distance(corner, point));
        return corner + new Vector2(point.X > corner.X ? 0.1f : -0.1f, 0);
    }

    protected override void OnEnable()
    {
        PenDrawingWithCollider.Ended = false;
        Node.TweenMove(pos.Position, 0.5f).Ease(Ease.Linear);
    }

    protected override void OnUpdate()
    {
        var pointer = Camera.Main.ScreenToWorld(Input.Position);
        if (Input.Pressed && !PenDrawingWithCollider.Ended)
        {
            Node.Get<AudioSource>()?.Play();
            (isDragging, offset) = (true, Node.Position - pointer);
        }

        if (Input.Released)
        {
            Node.Get<AudioSource>()?.Stop();
            isDragging = false;
        }

        if (isDragging && !PenDrawingWithCollider.Ended)
        {
            Node.Position = MathX.Lerp(Node.Position, pointer + offset, smoothSpeed * Time.Delta);
        }
    }
}
