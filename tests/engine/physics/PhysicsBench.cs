namespace Quillory.Tests.Engine;

/// <summary>An empty scene on a manual clock, with a few props for physics tests.</summary>
public abstract class PhysicsBench : IHost, IDisposable
{
    private readonly ScratchFolder folder = new();

    protected PhysicsBench()
    {
        Runtime = new(this, new([new Scene("Empty", _ => { })]));
        Runtime.Faulted += Faults.Add;
        Runtime.Start();
    }

    public string DataDirectory => folder.Root;

    public int Seed => 1;

    public double Now { get; private set; }

    public DateTime UtcNow => default;

    public int RefreshRate => 60;

    public bool Verbose => false;

    public bool IsDeterministic => true;

    protected Runtime Runtime { get; }

    private List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected static T Put<T>(string name, T collider, float x = 0, float y = 0)
        where T : Collider => new Node(name) { Position = new(x, y) }.Add(collider);

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * RefreshRate; frame++)
        {
            Now += 1.0 / RefreshRate;
            Runtime.Frame();
        }
    }

    /// <summary>Writes down the news it gets, without repeats.</summary>
    protected sealed class Ear : Component, ITriggerListener, IContactListener, IColliderPressListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerStay(Collider other) => Once("stay");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

        public void OnContactEnter(Collider other) => Heard.Add($"touch {other.Node.Name}");

        public void OnContactExit(Collider other) => Heard.Add($"part {other.Node.Name}");

        public void OnColliderPress() => Heard.Add("press");

        public void OnColliderDrag() => Once("drag");

        public void OnColliderRelease() => Heard.Add("release");

        private void Once(string news)
        {
            if (Heard[^1] != news)
            {
                Heard.Add(news);
            }
        }
    }
}
