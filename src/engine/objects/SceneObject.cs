using System.Diagnostics.CodeAnalysis;

namespace Quillory.Engine;

/// <summary>
/// A node or a component. Once destroyed it equals null under <c>==</c>. The operators <c>?.</c>, <c>??</c> and
/// <c>is null</c> cannot be taught that, so put <see cref="SceneObjectExtensions.Alive"/> before them.
/// </summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary><see cref="Destroy"/> was called; the object is gone, or will be at the end of this frame.</summary>
    public bool IsDoomed { get; private protected set; }

    public static bool operator ==([NotNullWhen(false)] SceneObject? a, SceneObject? b) => ReferenceEquals(a.Alive(), b.Alive());

    public static bool operator !=([NotNullWhen(true)] SceneObject? a, SceneObject? b) => !(a == b);

    /// <summary>Removes the object at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Runtime.Current.Lifecycle.Doom(this);
        }
    }

    /// <summary>Removes the object after some seconds of scaled time.</summary>
    public void Destroy(float after) => Runtime.Current.Scheduler.CallLater(this, Destroy, after, 0);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    /// <summary>The node that the object is, or sits on.</summary>
    internal abstract Node Home { get; }

    internal abstract void DestroyNow();
}
