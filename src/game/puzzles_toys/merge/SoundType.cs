namespace DollMerge;

/// <summary>The merge game's sounds, in the order of <see cref="SoundManager.listSound"/>.</summary>
public enum SoundType
{
    drop,
    click,
    merge,
}
