/// <summary>The names of the category events.</summary>
public enum GameType
{
    MainSelection,
    MainGame,
    Toys,
}
