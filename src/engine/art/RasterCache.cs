namespace Quillory.Engine;

/// <summary>Frees the pixels of pictures that have gone out of sight, so that memory follows what is on screen.</summary>
internal static class RasterCache
{
    private const int SweepEvery = 60;
    private const int IdleFrames = 900;

    private static readonly HashSet<IHolder> Holders = [];

    /// <summary>Something that keeps pixels it could make again.</summary>
    public interface IHolder
    {
        /// <summary>Frees what was last drawn before that frame, and says whether nothing is left.</summary>
        bool Release(int frame);
    }

    /// <summary>Counts drawn frames.</summary>
    public static int Frame { get; private set; }

    public static void Track(IHolder holder)
    {
        lock (Holders)
        {
            Holders.Add(holder);
        }
    }

    public static void EndFrame(bool sceneIsNew)
    {
        if (sceneIsNew || Frame % SweepEvery == 0)
        {
            ReleaseBefore(sceneIsNew ? Frame : Frame - IdleFrames);
        }

        Frame++;
    }

    public static void ReleaseBefore(int frame)
    {
        lock (Holders)
        {
            Holders.RemoveWhere(holder => holder.Release(frame));
        }
    }
}
