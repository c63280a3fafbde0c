namespace Duvadeda;

/// <summary>The button that opens the next locked slot.</summary>
public sealed class UnlockButton : Component
{
    public void UnlockTile() => DuvaDeda.GameManager.instance.UnlockLockedTile();
}
