namespace DollMerge;

/// <summary>The items of a game, by level, and how new ones come.</summary>
public sealed class GameModel : Component
{
    /// <summary>The preview picture of each level.</summary>
    public List<Sprite> lstObjects = [];
    public List<Template> listObjects = [];

    /// <summary>New items are of a level below this.</summary>
    public int limitLevelSpawn = 5;

    /// <summary>Seconds from a drop to the next item.</summary>
    public float timeSpawn = 1.5f;

    public int LimitLevelSpawn => limitLevelSpawn;

    public float TimeSpawn => timeSpawn;

    public List<Sprite> LstObjects => lstObjects;

    public List<Template> ListObjects => listObjects;
}
