namespace Quillory.Engine;

/// <summary>
/// One launch of the app. It owns all engine state, which the static facades (<see cref="Time"/>, <see cref="Input"/>,
/// <see cref="Scenes"/> and so on) reach through <see cref="Current"/>. The host calls <see cref="Frame"/> and draws.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly AppDefinition app;
    private readonly MainThread mainThread;
    private readonly Dictionary<Type, object> modules = [];
    private bool disposed;

    public Runtime(IHost host, AppDefinition app)
    {
        current = this;
        this.app = app;
        Host = host;
        Random = new Random(host.Seed);
        Decoration = new Random(host.Seed + 1);
        Clock = new Clock(host);
        mainThread = new MainThread(this);
        Logger = new Logger(host.Verbose);
        Storage = new Storage(host, Logger);
        Kept = Node.CreateRoot("Kept across scenes", active: true);
        SceneLoader = new SceneLoader(this, app.Scenes);
        Display = new Display(this);
        Pointer = new PointerRouter(this);
    }

    /// <summary>Raised for every exception that escaped a callback. The game goes on; a test fails.</summary>
    public event Action<Exception>? Faulted;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public IHost Host { get; }

    /// <summary>Where the host hands in what the player does.</summary>
    public InputQueue Input { get; } = new();

    public Display Display { get; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    internal static Runtime? CurrentOrNull => current;

    internal Random Random { get; }

    /// <summary>Randomness for looks alone, which leaves the game's own sequence undisturbed.</summary>
    internal Random Decoration { get; }

    internal Clock Clock { get; }

    internal Logger Logger { get; }

    internal Storage Storage { get; }

    internal Node Kept { get; }

    internal SceneLoader SceneLoader { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PointerRouter Pointer { get; }

    internal GuiFrame Gui { get; } = new();

    internal Ambience Ambience { get; } = new();

    /// <summary>Runs the start hooks around the load of the first scene.</summary>
    public void Start()
    {
        using var scope = mainThread.Enter();
        Guard(app.BeforeFirstScene);
        SceneLoader.Open(app.Scenes[0]);
        Guard(app.AfterFirstScene);
    }

    /// <summary>The launch's one instance of <typeparamref name="T"/>, made on first use and disposed with the launch.</summary>
    public T Module<T>()
        where T : class, new()
    {
        lock (modules)
        {
            if (!modules.TryGetValue(typeof(T), out var module))
            {
                modules[typeof(T)] = module = new T();
            }

            return (T)module;
        }
    }

    /// <summary>
    /// How long the host may wait for input before the next frame, once a frame has shown nothing new: until a delayed
    /// call, a routine's wait, a tween's step or an awaited delay is due, and a twelfth of a second at most.
    /// </summary>
    public double SecondsUntilDue()
    {
        var (calls, realCalls) = Scheduler.Due(Clock.Now);
        var (tweens, realTweens) = Tweens.Due();
        return Clock.UntilDue(Math.Min(calls, tweens), Math.Min(realCalls, realTweens));
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => mainThread.Post(action);

    /// <summary>Going to the background and coming back. The host calls no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        using var scope = mainThread.Enter();
        IsPaused = paused;
        Clock.SkipGap();
        Lifecycle.Broadcast(paused ? Callback.Pause : Callback.Resume);
        Module<Listener>().Advance(0);
    }

    public void SetFocused(bool focused)
    {
        using var scope = mainThread.Enter();
        if (!focused)
        {
            Input.Cancel();
        }

        Lifecycle.Broadcast(focused ? Callback.Focus : Callback.Blur);
    }

    /// <summary>Asks the host to close the app after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs a callback so that an exception is reported and the frame goes on.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception)
    {
        Logger.Write(LogLevel.Exception, Logger.Describe(exception));
        Faulted?.Invoke(exception);
    }

    /// <summary>Ends the launch: every component hears of the quit and is then destroyed.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        using (mainThread.Enter())
        {
            Lifecycle.Broadcast(Callback.Quit);
            SceneLoader.Stage.DestroyNow();
            Kept.DestroyNow();
            foreach (var module in modules.Values.OfType<IDisposable>().Reverse().ToList())
            {
                Guard(module.Dispose);
            }
        }

        Storage.Dispose();
        if (current == this)
        {
            current = null;
        }
    }
}
