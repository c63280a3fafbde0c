namespace Quillory.Shell;

/// <summary>How a game wants its completion and fail panels.</summary>
public sealed record CompletionOptions
{
    /// <summary>The green button raises <c>OnPressNoThanks</c>, which the game must handle, instead of opening the next game.</summary>
    public bool Continues { get; init; }

    /// <summary>The again button is <c>OnReplay</c>, which always asks for an ad, instead of <c>OnRetry</c>.</summary>
    public bool Replays { get; init; }

    /// <summary>A won game can be played again. Turn it off where a win has already moved the level on.</summary>
    public bool OffersAgain { get; init; } = true;

    /// <summary>Adds the dress-up game's save-photo button.</summary>
    public bool OffersGallery { get; init; }

    /// <summary>The size of the window in which the finished work shows; up to 760 by 960. Without one the hedgehog cheers.</summary>
    public Vector2? Frame { get; init; }

    /// <summary>The game sends its own start and complete events.</summary>
    public bool SendsOwnEvents { get; init; }

    /// <summary>Runs first when a home button is tapped; for the game's "Home" event.</summary>
    public Action? Leaving { get; init; }
}
