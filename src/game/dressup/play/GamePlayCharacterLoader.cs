namespace DressUp;

/// <summary>Fades the play scene in.</summary>
public sealed class GamePlayCharacterLoader : Component
{
    protected override void OnStart() => UIManager.instance?.HideTransition();
}
