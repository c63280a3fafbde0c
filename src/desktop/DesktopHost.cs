using System.Diagnostics;

namespace Quillory.Desktop;

/// <summary>The host of a real launch: the machine's clock and a new seed every time.</summary>
/// <param name="refreshRate">The display's, known once the display is open, before the game starts.</param>
internal sealed class DesktopHost(Options options, Func<int> refreshRate, bool maySave) : IHost
{
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public string DataDirectory => options.DataDirectory;

    public int Seed { get; } = Random.Shared.Next();

    public double Now => clock.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public int RefreshRate => refreshRate();

    public bool Verbose => options.Verbose;

    public bool IsDeterministic => false;

    public bool MaySave => maySave;

    public Task<bool> TryOpen(Uri address) => BrowserOpener.Open(address);
}
