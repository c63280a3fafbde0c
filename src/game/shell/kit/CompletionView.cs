using Main;

namespace Quillory.Shell;

/// <summary>A built completion panel, and the places in it where a game may put things of its own.</summary>
/// <param name="Panel">The component.</param>
/// <param name="Work">
/// The window of the frame, in screen units from its centre. It clips what is put under it, sorts it as one group,
/// and is a sprite mask. Without a frame it is the hedgehog.
/// </param>
/// <param name="Card">The win card.</param>
/// <param name="FailCard">The fail card; its "Hedgehog" may be moved or hidden to make room for a score.</param>
public sealed record CompletionView(CompletionPanel Panel, Node Work, Node Card, Node FailCard);
