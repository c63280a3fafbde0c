/*
 * Gives physics tests an app with an empty scene, a helper that places a collider on a new node,
 * and a way to advance time. An Ear turns the callbacks it receives into an ordered list of words,
 * which a derived test can compare after Run.
 */
namespace Quillory.Tests.Engine.Physics;

/// <summary>An empty scene, with a few props for physics tests.</summary>
public abstract class PhysicsBench : IDisposable
{
    protected App App { get; } = App.WithScene(_ => { });

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Put<T>(string name, T collider, float x = 0, float y = 0)
        where T : Collider => new Node(name) { Position = new(x, y) }.Add(collider);

    /// <summary>
    /// The cast drops any part of a step: Run(0.5f) makes 30 steps, and less than a sixtieth of a
    /// second makes none.
    /// </summary>
    protected void Run(float seconds) => App.Step((int)(seconds * 60));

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
            // Only the newest entry is compared, so stay, press, stay is kept as three. Some other
            // news has to come first, because ^1 throws on an empty list.
            if (Heard[^1] != news)
            {
                Heard.Add(news);
            }
        }
    }
}
