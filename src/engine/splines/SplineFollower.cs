namespace Quillory.Engine;

/// <summary>Moves its node along a path at a steady speed, and stops at the end.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>Changing or removing the path leaves <see cref="Percent"/> as it is.</summary>
    public SplinePath? Path { get; set; }

    public bool Follow { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>From 0 to 1. The node is put there only while it follows, so something else may bring it to the start.</summary>
    public double Percent { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void OnUpdate()
    {
        if (Follow && Path is { } path)
        {
            Percent += Speed * Time.Delta / Math.Max(path.Length, float.Epsilon);
            Node.Position = path.PositionAt(Percent);
        }
    }
}
