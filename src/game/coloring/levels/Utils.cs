namespace Quillory.Hueloom;

/// <summary>The order in which the levels are played.</summary>
public static class Utils
{
    /// <summary>The level id at each position.</summary>
    public static int[] levels = [.. Enumerable.Range(0, PictureCatalogue.Current.LevelPictures.Count)];

    public static int GetLevelIDByIndex(int index) => index >= 0 && index < levels.Length ? levels[index] : levels.FirstOrDefault();

    /// <summary>Takes a new order from comma-separated level ids.</summary>
    public static void Rearrangelevels(string? text)
    {
        Log.Info($"===> Rearrangelevels: {text}");
        if (levels.Length == 0 || string.IsNullOrEmpty(text))
        {
            return;
        }

        var ids = text.Split(',');
        if (ids.Length != levels.Length)
        {
            Log.Warning("ID count doesn't match level count. Rearrangement skipped.");
            return;
        }

        levels = Array.ConvertAll(ids, int.Parse);
    }

    public static void DesignEvent(string eventName) => Log.Info($"DesignEvent: {eventName}");
}
