/*
 * Turns a picture's index into the storage keys for its availability, completion, retry and
 * progress. The struct holds only the index, so two records with the same index read and write the
 * same state.
 */
namespace Quillory.Hueloom;

/// <summary>What is stored about one gallery picture.</summary>
public readonly record struct GalleryRecord(int Index)
{
    public bool IsAvailable => Saved.IsSet(AvailableKey);

    public bool IsCompleted => Saved.IsSet(CompletedKey);

    public bool WasRetried => Saved.IsSet(RetryKey);

    /// <summary>
    /// Stays true after StartOver, which stores 0 but keeps the key.
    /// </summary>
    public bool HasProgress => Prefs.HasKey(FilledKey);

    public int FilledAreas => Prefs.GetCount(FilledKey);

    /// <summary>From 0 to 1.</summary>
    public float FilledShare => Prefs.GetShare(ShareKey);

    private string AvailableKey => $"AdPlayed_Gallery_{Index}";

    private string CompletedKey => $"GalleryCharacter_{Index}_Completed";

    private string RetryKey => $"GalleryCharacter_{Index}_Retry";

    private string FilledKey => $"GalleryCharacter_{Index}_Filled";

    private string ShareKey => $"GalleryCharacter_{Index}_Percentage";

    public void MakeAvailable() => Saved.Set(AvailableKey);

    public void Complete() => Saved.Set(CompletedKey);

    public void StoreProgress(int areas, float share)
    {
        Prefs.SetFloat(ShareKey, share);
        Prefs.SetInt(FilledKey, areas);
    }

    /// <summary>
    /// Availability is left alone, and the retry flag keeps the picture's button usable even below
    /// its level.
    /// </summary>
    public void StartOver()
    {
        // This key counts from 1: index 6 resets "GalleryLevel7".
        Prefs.SetInt($"GalleryLevel{Index + 1}", 0);
        Prefs.DeleteKey(CompletedKey);
        StoreProgress(0, 0);
        Saved.Set(RetryKey);
    }
}
