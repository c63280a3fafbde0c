/// <summary>Gives an <see cref="Outliner"/> to every collider on the chosen layers.</summary>
public sealed class OutlinesForCollision : Component
{
    public Template linePrefab = null!;
    public int circleCornerCount = 36;
    public float edgeLineOffset;

    /// <summary>One bit for each layer.</summary>
    public int collisionLayers;

    /// <summary>
    /// Set in OnStart, so until then the overload without settings throws.
    /// </summary>
    public static OutlinesForCollision? instance { get => field.Alive(); private set; }

    public static void AddOutlineToCollider(Collider collider) =>
        AddOutlineToCollider(collider, instance ?? throw new InvalidOperationException("The scene has no outline settings."));

    /// <summary>
    /// The collider only names the object: the new Outliner finds the shapes itself. Its fields are
    /// filled before it is added, ready for its OnStart.
    /// </summary>
    public static void AddOutlineToCollider(Collider collider, OutlinesForCollision settings) => collider.Node.Add(new Outliner
    {
        linePrefab = settings.linePrefab,
        circleCornerCount = settings.circleCornerCount,
        edgeLineOffset = settings.edgeLineOffset,
    });

    protected override void OnStart()
    {
        // Must come before the loop, whose calls read the settings back through instance.
        instance = this;
        foreach (var collider in Scenes.FindAll<Collider>())
        {
            // Layer 3 tests bit 8, so a mask of 9 takes layers 0 and 3. An object with several
            // colliders turns up once for each, and one Outliner serves them together.
            if ((collisionLayers & (1 << collider.Node.Layer)) != 0 && !collider.Node.HasComponent<Outliner>())
            {
                AddOutlineToCollider(collider);
            }
        }
    }
}
