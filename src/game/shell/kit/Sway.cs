namespace Quillory.Shell;

/// <summary>
/// Keeps a decoration alive: it drifts and rocks around where it was put, and may turn steadily. It is ambient motion,
/// so it settles where it was put while nobody plays and picks up again when somebody does, unless it shows the child
/// what to do.
/// </summary>
public sealed class Sway : Component
{
    private Vector2 home;
    private float tilt;
    private float time;
    private float turned;

    public Vector2 Drift { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 2;

    /// <summary>It keeps time with others of its period, whenever each was made.</summary>
    public bool InStep { get; init; }

    /// <summary>It settles while nobody plays. A hint goes on: it is what a child who stalls must see.</summary>
    public bool Rests { get; init; } = true;

    protected override void OnStart() => (home, tilt) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnAnimate()
    {
        var lively = Rests ? Ambient.Liveliness : 1;
        time = InStep ? Time.UnscaledNow : time + Time.UnscaledDelta;
        turned = (turned + (Spin * lively * Time.UnscaledDelta)) % 360;
        var swing = MathF.Sin(time * MathF.Tau / Period) * lively;
        Node.LocalPosition = home + (Drift * swing);
        Node.LocalRotation = tilt + (Rock * swing) + turned;
    }
}
