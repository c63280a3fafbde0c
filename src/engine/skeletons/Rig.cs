namespace Quillory.Engine;

/// <summary>The bones of a kind of figure, listed from back to front, and its clips. Many drawings can share one rig.</summary>
public sealed class Rig(IReadOnlyList<Bone> bones, IReadOnlyList<SkeletonClip> clips)
{
    private readonly Dictionary<string, SkeletonClip> clipsByName = clips.ToDictionary(clip => clip.Name);

    public IReadOnlyList<Bone> Bones => bones;

    public SkeletonClip? FindClip(string name) => clipsByName.GetValueOrDefault(name);
}
