namespace Quillory.Engine;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Its own velocity, which nothing else changes.</summary>
    Kinematic,

    /// <summary>Nothing but code that moves its node.</summary>
    Static,
}
