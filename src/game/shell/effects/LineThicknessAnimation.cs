/// <summary>Lets a line swell and shrink.</summary>
public sealed class LineThicknessAnimation : Component
{
    public float amplitude = 0.1f;
    public float speed = 1;
    public bool randomOffset;

    private LineRenderer line = null!;
    private float startWidth;
    private float offset;

    protected override void OnStart()
    {
        line = Node.Require<LineRenderer>();
        startWidth = line.Width;
        // A random phase within one full turn keeps lines of equal speed from swelling in step.
        offset = randomOffset ? Rng.Range(0, MathF.Tau) : 0;
    }

    /// <summary>
    /// Computed from the starting width, so nothing accumulates: 0.5 with amplitude 0.1 stays
    /// between 0.4 and 0.6.
    /// </summary>
    protected override void OnUpdate() => line.Width = startWidth + (amplitude * MathF.Sin(offset + (speed * Time.Now)));
}
