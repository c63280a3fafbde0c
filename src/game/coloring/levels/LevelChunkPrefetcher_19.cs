/*
 * Works out the pack that follows a level's own and asks SimplePAD to download it.
 */
namespace Quillory.Hueloom;

/// <summary>Fetches the pack after a level's own, by arithmetic on packs of three.</summary>
public sealed class LevelChunkPrefetcher_19 : Component
{
    private const int ChunkSize = 3;
    private const int LastLevel = 19;

    public void OnLevelStarted(int levelIndex)
    {
        // Level 4 gives 3 + 3 = 6, hence levels_06_08.
        var start = (Math.Max(levelIndex, 0) / ChunkSize * ChunkSize) + ChunkSize;
        if (start > LastLevel)
        {
            return;
        }

        // Cuts the last pack short: level 15 gives levels_18_19.
        var end = Math.Min(start + ChunkSize - 1, LastLevel);
        var pack = $"levels_{start:D2}_{end:D2}";
        SimplePAD.I.Download(pack);
        Log.Info($"[PAD] Prefetch requested: {pack} (for levels {start}-{end}) at level {levelIndex}");
    }
}
