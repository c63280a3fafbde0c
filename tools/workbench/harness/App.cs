namespace Quillory.Workbench;

/// <summary>
/// A launched app that is looked at through its scene and acted on through the pointer. An exception in the game is
/// thrown here.
/// </summary>
public sealed partial class App : IDisposable, ILogSink
{
    private const float ShotScale = 2 / 3f;

    private readonly AppDefinition definition;
    private readonly List<Exception> faults = [];
    private readonly List<string> log = [];
    private bool interrupted;
    private int shots;

    public App(AppDefinition definition, LaunchOptions? options = null)
    {
        this.definition = definition;
        Options = options ?? new();
        DataDirectory = Options.DataDirectory ?? Directory.CreateTempSubdirectory("quillory-").FullName;
        Start(Options.Prepare);
    }

    public LaunchOptions Options { get; }

    public string DataDirectory { get; }

    public IPlayHost Host { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>What this launch has logged.</summary>
    public IReadOnlyList<string> LogLines => log;

    /// <summary>
    /// What a player does about things that get in the way, such as sitting through an ad. Each is asked before
    /// every gesture and while waiting, and answers whether there was something to deal with.
    /// </summary>
    public List<Func<App, bool>> Interruptions { get; } = [];

    /// <summary>The interstitial and app-open cards of this launch.</summary>
    public CardsMet Cards { get; private set; } = new();

    /// <summary>An app of one scene, for testing components on their own.</summary>
    public static App WithScene(Action<Node> build, LaunchOptions? options = null) =>
        new(new AppDefinition([new Scene("Test", build)]), options);

    /// <summary>Runs frames, and deals with no interruption.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Frame(Runtime);
            ThrowFaults();
        }
    }

    /// <summary>Lets seconds pass, not counting those spent on interruptions.</summary>
    public void Wait(double seconds) => TryWaitUntil(() => false, seconds);

    public void WaitUntil(string what, Func<bool> condition, double timeout = 30)
    {
        if (!TryWaitUntil(condition, timeout))
        {
            Shot("stuck");
            throw new PlayException($"Waited {timeout} s in scene \"{Scenes.Active.Name}\" for {what}.");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, double timeout)
    {
        for (var waited = 0.0; !condition();)
        {
            if (waited >= timeout - 1e-6)
            {
                return false;
            }

            if (!HandleInterruptions())
            {
                var before = Host.Now;
                Step();
                waited += Host.Now - before;
            }
        }

        return true;
    }

    /// <summary>Waits for a scene, and for its first frame.</summary>
    public void WaitForScene(string name, double timeout = 30) =>
        WaitUntil($"scene \"{name}\"", () => Scenes.Active.Name == name && !Scenes.IsLeaving, timeout);

    /// <summary>Waits for a component on an active node.</summary>
    public T Find<T>(Func<T, bool>? which = null, double timeout = 30)
        where T : class
    {
        WaitUntil($"a {typeof(T).Name}", () => All<T>().Any(which ?? (_ => true)), timeout);
        return All<T>().First(which ?? (_ => true));
    }

    /// <summary>Waits for an active node with a name, or whose path ends like "Panel/Home".</summary>
    public Node Find(string path, double timeout = 30)
    {
        WaitUntil($"\"{path}\"", () => Sees(path), timeout);
        return Named(path).First();
    }

    public bool Sees(string path) => Named(path).Any();

    /// <summary>The components on active nodes, right now.</summary>
    public List<T> All<T>()
        where T : class => Scenes.FindAll<T>();

    /// <summary>The screen as the player sees it.</summary>
    public Texture Screenshot(float scale = ShotScale)
    {
        var picture = Runtime.Display.Capture(scale: scale);
        ThrowFaults();
        return picture;
    }

    /// <summary>The colour that the player sees at a screen point.</summary>
    public Color32 ColorAt(Vector2 point) => Runtime.Display.Capture(Rect.Around(point, new(4)), ShotScale)[1, 1];

    /// <summary>Saves a numbered picture of this step, if pictures were asked for.</summary>
    public void Shot(string step)
    {
        if (Options.Shots is { } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(
                Path.Combine(folder, $"{++shots:000}-{step.Replace(' ', '-').Replace('/', '-')}.png"), Screenshot().EncodePng());
        }
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Relaunch()
    {
        Stop();
        ThrowFaults();
        Start(prepare: null);
    }

    public void Dispose()
    {
        Stop();
        if (Options.DataDirectory is null && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }

        ThrowFaults();
    }

    void ILogSink.Write(LogLevel level, string line) => log.Add(line);

    private static IEnumerable<Node> Named(string path) =>
        Scenes.Nodes().Where(node => node.Name == path
            || (path.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal)));

    private void Start(Action? prepare)
    {
        FreshStart.Reset();
        log.Clear();
        Cards = new();
        isDown = false;
        Host = Options.Host(DataDirectory, Options.Seed);
        Runtime = new Runtime(Host, definition);
        Runtime.Faulted += faults.Add;
        Log.AddSink(this);
        prepare?.Invoke();
        Runtime.Start();
        Step();
    }

    private void Stop()
    {
        Runtime.Dispose();
        Host.Dispose();
    }

    private bool HandleInterruptions()
    {
        if (interrupted)
        {
            return false;
        }

        interrupted = true;
        try
        {
            return Interruptions.Exists(dealWith => dealWith(this));
        }
        finally
        {
            interrupted = false;
        }
    }

    private void ThrowFaults()
    {
        if (faults is [var first, ..])
        {
            faults.Clear();
            throw new PlayException($"The game threw: {first.Message}", first);
        }
    }
}
