namespace Quillory.Engine;

/// <summary>Lets a destroyed object read as absent.</summary>
public static class SceneObjectExtensions
{
    /// <summary>
    /// The object, or null once it is destroyed. A manager publishes itself with
    /// <c>public static Salon? instance { get => field.Alive(); private set; }</c>.
    /// </summary>
    public static T? Alive<T>(this T? item)
        where T : SceneObject => item is { IsDestroyed: false } ? item : null;
}
