namespace Quillory.Workbench;

/// <summary>How the workbench or a test launches the app.</summary>
public sealed record LaunchOptions
{
    /// <summary>Null gives a temporary folder that goes with the app.</summary>
    public string? DataDirectory { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Where <see cref="App.Shot"/> saves its pictures; null saves none.</summary>
    public string? Shots { get; init; }

    /// <summary>How many levels a scripted player plays; <see cref="int.MaxValue"/> for all.</summary>
    public int Levels { get; init; } = 1;

    /// <summary>Runs before the first scene, on the first launch only: the place to store what an earlier run left behind.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Makes the host from the data folder and the seed.</summary>
    public Func<string, int, IPlayHost> Host { get; init; } = (folder, seed) => new HeadlessHost(folder, seed);
}
