using DollMerge;

namespace Quillory.Game.Merge;

/// <summary>The node that both scenes of the merge game keep their storage, sounds and choice of wares on.</summary>
internal static class MergeManager
{
    public static Node AddManager(this Node stage)
    {
        var manager = stage.Child(SaveManager.NodeName);
        manager.Add<SaveManager>();
        manager.Add<DataManager>();
        manager.Add(new DollMerge.SoundManager
        {
            soundSource = manager.Add<AudioSource>(),
            listSound = [Sounds.Get("merge/drop"), Sounds.Get("common/click"), Sounds.Get("merge/merge")],
        });
        return manager;
    }
}
