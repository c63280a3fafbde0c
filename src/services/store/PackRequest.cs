namespace Quillory.Services;

/// <summary>A pack on its way. It changes only between the game's callbacks, on the main thread.</summary>
public sealed class PackRequest
{
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public PackError Error { get; internal set; }
}

/// <summary>Why a pack did not arrive.</summary>
public enum PackError
{
    NoError,
    NetworkError,
    PackUnavailable,
    PackDamaged,
}
