namespace Quillory.Engine;

/// <summary>What a launch gets from outside: its clock, its seed and its folder. The desktop is one host, the tests another.</summary>
public interface IHost
{
    string DataDirectory { get; }

    int Seed { get; }

    /// <summary>Seconds on a clock that never goes back. Safe to read from any thread.</summary>
    double Now { get; }

    DateTime UtcNow { get; }

    int RefreshRate { get; }

    /// <summary>The log also goes to the console, and cannot be switched off.</summary>
    bool Verbose { get; }

    /// <summary>A run must repeat exactly, so nothing that the game can observe may depend on another thread.</summary>
    bool IsDeterministic { get; }

    /// <summary>
    /// False when the data folder could not be claimed for this launch: another copy might be using it, so the
    /// preferences are read but never written.
    /// </summary>
    bool MaySave => true;

    /// <summary>Hands an address to the browser. The task ends false when there is none.</summary>
    Task<bool> TryOpen(Uri address) => Task.FromResult(false);
}
