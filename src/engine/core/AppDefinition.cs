namespace Quillory.Engine;

/// <summary>What the engine runs: the build list, whose first scene opens at launch, and the two start hooks.</summary>
public sealed record AppDefinition(IReadOnlyList<Scene> Scenes)
{
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Runs once the first scene's objects were created and enabled, before any of them starts.</summary>
    public Action? AfterFirstScene { get; init; }
}
