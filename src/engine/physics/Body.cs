namespace Quillory.Engine;

/// <summary>
/// Lets physics move a node, with the colliders on and under it as its shape. Moving the node by code or by a tween
/// puts the body there.
/// </summary>
public sealed class Body : Component
{
    public BodyType Type { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Holds the body where it is, neither moving nor turning, whatever its type.</summary>
    public bool Frozen { get; set; }

    public bool FixedRotation { get; set; }

    /// <summary>It has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep { get; internal set; }

    internal bool CanMove => Type != BodyType.Static && !Frozen;

    internal Vector2 Force { get; set; }

    internal float Torque { get; set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    /// <summary>Twists anticlockwise for the length of the next physics step.</summary>
    public void AddTorque(float torque) => Torque += torque;

    /// <summary>Changes the velocity of a dynamic body at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += Type == BodyType.Dynamic ? impulse / Mass : default;

    protected override void OnEnable() => Runtime.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
