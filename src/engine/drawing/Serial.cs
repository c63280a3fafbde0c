namespace Quillory.Engine;

/// <summary>Numbers that are never handed out twice in a launch, so that a changed thing is never taken for an old one.</summary>
internal static class Serial
{
    private static long last;

    public static ulong Next() => (ulong)Interlocked.Increment(ref last);
}
