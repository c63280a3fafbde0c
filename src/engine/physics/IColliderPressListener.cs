namespace Quillory.Engine;

/// <summary>
/// A component that hears when the pointer presses a collider on its node. Of the listening colliders under the
/// pointer only the nearest is pressed, and none where the UI takes the touch.
/// </summary>
public interface IColliderPressListener
{
    void OnColliderPress() { }

    /// <summary>Every later frame while the press lasts, wherever the pointer has gone.</summary>
    void OnColliderDrag() { }

    /// <summary>The press ended or was cancelled, on the collider or not.</summary>
    void OnColliderRelease() { }
}
