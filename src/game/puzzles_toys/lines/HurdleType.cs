namespace DrawLine;

/// <summary>Whether a hurdle stands, patrols or chases.</summary>
public enum HurdleType
{
    STATIC,
    MOVING,
    FOLLOWING,
}
