namespace Quillory.Engine;

/// <summary>
/// Questions about the enabled colliders, triggers included, as their nodes stand right now. Where several answer, the
/// one with the smallest z comes first, and of equal z the one on the newer node. Bit n of a mask admits layer n.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    public static Vector2 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>The enabled colliders, in the order they were enabled.</summary>
    public static IReadOnlyList<Collider> Colliders => World.Colliders;

    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>The nearest collider that covers a world point.</summary>
    public static Collider? At(Vector2 point, int layers = AllLayers) => InCircle(point, 0, layers);

    public static List<Collider> AllAt(Vector2 point, int layers = AllLayers) => AllInCircle(point, 0, layers);

    public static Collider? InCircle(Vector2 center, float radius, int layers = AllLayers) =>
        First(layers, (center, radius), static (outline, disc) => outline.Reaches(new(disc.center, disc.center), disc.radius));

    public static List<Collider> AllInCircle(Vector2 center, float radius, int layers = AllLayers) =>
        All(layers, outline => outline.Reaches(new(center, center), radius));

    public static Collider? InArea(Rect area, int layers = AllLayers) =>
        First(layers, World.Probe(area), static (outline, probe) => outline.Overlaps(probe));

    public static List<Collider> AllInArea(Rect area, int layers = AllLayers) => All(layers, World.Probe(area).Overlaps);

    /// <summary>The first collider along a ray. One that covers the origin is hit at once, even with no direction.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.MaxValue, int layers = AllLayers)
    {
        direction = direction.Normalized();
        RayHit? first = null;
        foreach (var collider in World.Colliders)
        {
            var reach = IsOn(layers, collider) ? collider.Outline.Raycast(origin, direction) : float.PositiveInfinity;
            var isFirst = first is not { } hit || reach < hit.Distance
                || (reach == hit.Distance && ByDepth(collider, hit.Collider) < 0);
            if (isFirst && reach <= distance && float.IsFinite(reach))
            {
                first = new(collider, origin + (direction * reach), reach);
            }
        }

        return first;
    }

    internal static int ByDepth(Collider a, Collider b) => (a.Node.Z, b.Node.Id).CompareTo((b.Node.Z, a.Node.Id));

    private static bool IsOn(int layers, Collider collider) => (layers & (1 << collider.Node.Layer)) != 0;

    private static Collider? First<T>(int layers, T probe, Func<Outline, T, bool> meets)
    {
        Collider? first = null;
        foreach (var collider in World.Colliders)
        {
            if (IsOn(layers, collider) && meets(collider.Outline, probe) && (first is null || ByDepth(collider, first) < 0))
            {
                first = collider;
            }
        }

        return first;
    }

    private static List<Collider> All(int layers, Func<Outline, bool> meets) =>
    [
        .. World.Colliders
            .Where(collider => IsOn(layers, collider) && meets(collider.Outline))
            .Order(Comparer<Collider>.Create(ByDepth)),
    ];
}
