namespace Quillory.Shell;

/// <summary>Fetches the packs that no tile asks for, so that a game finds its later levels ready when it opens.</summary>
public sealed class LevelPackFetcher : Component
{
    protected override void OnStart()
    {
        foreach (var pack in Games.All.SelectMany(game => game.LevelPacks))
        {
            SimplePAD.I.Download(pack.Name);
        }
    }
}
