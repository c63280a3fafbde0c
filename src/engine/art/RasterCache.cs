using System.Collections.Concurrent;

namespace Quillory.Engine;

/// <summary>Frees the pixels of pictures that have gone out of sight, so that memory follows what is on screen.</summary>
internal static class RasterCache
{
    private const int SweepEvery = 60;
    private const int IdleFrames = 900;

    private static readonly HashSet<IHolder> Holders = [];
    private static readonly ConcurrentQueue<Action> BetweenFrames = [];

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

    /// <summary>Runs an action on the thread that draws, once the frame being drawn has ended and before the next begins.</summary>
    public static void AfterFrame(Action action) => BetweenFrames.Enqueue(action);

    public static void EndFrame(bool sceneIsNew)
    {
        if (sceneIsNew || Frame % SweepEvery == 0)
        {
            ReleaseBefore(sceneIsNew ? Frame : Frame - IdleFrames);
        }

        Frame++;
        while (BetweenFrames.TryDequeue(out var action))
        {
            action();
        }
    }

    public static void ReleaseBefore(int frame)
    {
        lock (Holders)
        {
            Holders.RemoveWhere(holder => holder.Release(frame));
        }
    }
}
