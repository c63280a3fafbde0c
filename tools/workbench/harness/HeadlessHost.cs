namespace Quillory.Workbench;

/// <summary>A host with no window and a manual clock, which runs the game as fast as it can.</summary>
public sealed class HeadlessHost(string dataDirectory, int seed) : IPlayHost
{
    private static readonly DateTime Epoch = new(2026, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    public string DataDirectory => dataDirectory;

    public int Seed => seed;

    public double Now { get; set; }

    public DateTime UtcNow => Epoch.AddSeconds(Now);

    public int RefreshRate { get; set; } = 60;

    public bool Verbose => false;

    public bool IsDeterministic => true;

    public bool MaySave { get; init; } = true;

    public void Frame(Runtime runtime)
    {
        Now += 1.0 / RefreshRate;
        runtime.Frame();
    }

    public void Dispose()
    {
    }
}
