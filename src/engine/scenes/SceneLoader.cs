/*
 * Finds scenes by name or number and replaces the active one. Request only records a load;
 * repeated calls to LoadPending count its frames down and then hand it to Open, which tears down
 * the old stage and builds the new one. At most one load is pending at a time.
 */
namespace Quillory.Engine;

/// <summary>Holds the active scene and swaps it between frames.</summary>
internal sealed class SceneLoader(Runtime runtime, IReadOnlyList<Scene> buildList)
{
    private readonly Dictionary<string, Scene> added = [];
    private SceneLoad? pending;

    public event Action<Scene>? Loaded;

    public IReadOnlyList<Scene> BuildList => buildList;

    public Scene Active { get; private set; } = new("", _ => { });

    public Node Stage { get; private set; } = Node.CreateRoot("", active: true);

    public bool IsLeaving => pending is not null;

    public void Add(Scene scene) => added[scene.Name] = scene;

    /// <summary>
    /// The build list wins over an added scene of the same name.
    /// </summary>
    public Scene? Named(string name) =>
        buildList.FirstOrDefault(scene => scene.Name == name) ?? added.GetValueOrDefault(name) ?? Missing(name);

    public Scene? At(int index) => buildList.ElementAtOrDefault(index) ?? Missing($"number {index}");

    public SceneLoad Request(Scene? scene, int frames)
    {
        var load = new SceneLoad(scene, frames);
        if (scene is not null)
        {
            // A newer request replaces the waiting one, which reports done although its scene
            // never opens. A null scene leaves the waiting load in place.
            pending?.IsDone = true;
            pending = load;
        }

        return load;
    }

    /// <summary>
    /// With 2 frames left, two calls count down and the third opens the scene, if activation is
    /// allowed.
    /// </summary>
    public void LoadPending()
    {
        if (pending is { FramesLeft: > 0 })
        {
            pending.FramesLeft--;
        }
        else if (pending is { AllowActivation: true, Scene: { } scene })
        {
            pending.IsDone = true;
            // Cleared before Open, so that a load requested while the scene builds is kept.
            pending = null;
            Open(scene);
        }
    }

    public void Open(Scene scene)
    {
        Stage.DestroyNow();
        Active = scene;
        Stage = Node.CreateRoot(scene.Name, active: false);
        Camera.Main = new Node("Main Camera") { LocalZ = -10 }.Add(new Camera { Background = Palette.Cream });
        runtime.Guard(() => scene.Build(Stage));
        Stage.Active = true;
        runtime.Guard(() => Loaded?.Invoke(scene));
        runtime.Clock.SkipGap();
        runtime.Ambience.Wake();
    }

    private static Scene? Missing(string name)
    {
        Log.Error($"There is no scene {name}.");
        return null;
    }
}
