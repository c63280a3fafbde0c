namespace DrawLine;

/// <summary>The root of a level: its walkers, its hurdles and its ink.</summary>
public sealed class Level : Component
{
    public List<PathDrawer> players = [];
    public List<Hurdle> hurdles = [];

    /// <summary>The length of path that empties the ink bar. Longer paths are still allowed.</summary>
    public float maxLimit = 17;

    protected override void OnStart() => hurdles.ForEach(hurdle => hurdle.StartMovement());
}
