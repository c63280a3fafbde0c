namespace Quillory.Engine;

/// <summary>
/// A component that hears, after each physics step, when a solid collider on its node (or of the body on its node)
/// starts and stops touching another. One of the two must belong to a dynamic body.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnContactExit(Collider other) { }
}
