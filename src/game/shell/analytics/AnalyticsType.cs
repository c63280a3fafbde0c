/// <summary>The names of the game-data events.</summary>
public enum AnalyticsType
{
    Extras,
    GameData,
    GameDataProduction,
}
