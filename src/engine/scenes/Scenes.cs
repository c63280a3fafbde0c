namespace Quillory.Engine;

/// <summary>Loads scenes and finds things in them. A load takes effect at the start of the next frame; the last request wins.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's objects were created and enabled, before any of them starts.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static IReadOnlyList<Scene> BuildList => Loader.BuildList;

    public static Scene Active => Loader.Active;

    /// <summary>The root of the active scene.</summary>
    public static Node Stage => Loader.Stage;

    /// <summary>A load was asked for and has not happened yet.</summary>
    public static bool IsLeaving => Loader.IsLeaving;

    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    /// <summary>Makes a scene from outside the build list, such as one from a pack, loadable by its name.</summary>
    public static void Add(Scene scene) => Loader.Add(scene);

    /// <summary>An unknown name is logged and nothing is loaded.</summary>
    public static void Load(string name) => Loader.Request(Loader.Named(name), frames: 0);

    public static void Load(int buildIndex) => Loader.Request(Loader.At(buildIndex), frames: 0);

    public static void Reload() => Loader.Request(Active, frames: 0);

    /// <summary>Loads a few frames from now, with progress that can be shown and held back.</summary>
    public static SceneLoad LoadAsync(string name) => Loader.Request(Loader.Named(name), SceneLoad.AsyncFrames);

    public static SceneLoad LoadAsync(int buildIndex) => Loader.Request(Loader.At(buildIndex), SceneLoad.AsyncFrames);

    /// <summary>Every node of the scene, then every node kept across scenes.</summary>
    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Stage.Subtree(includeInactive).Skip(1).Concat(Runtime.Current.Kept.Subtree(includeInactive).Skip(1));

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Nodes().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Stage.GetInChildren<T>(includeInactive) ?? Runtime.Current.Kept.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Nodes(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    public static List<Node> FindTagged(string tag) => [.. Nodes().Where(node => node.Tag == tag)];
}
