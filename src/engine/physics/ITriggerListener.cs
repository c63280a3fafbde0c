namespace Quillory.Engine;

/// <summary>
/// A component that hears, after each physics step, of overlaps between a collider on its node (or of the body on its
/// node) and another one, where at least one of the two is a trigger. Neither needs a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>On every later step while the overlap lasts.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
