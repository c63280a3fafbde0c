namespace LipArt;

/// <summary>Lets a scene hand a painter its design directly.</summary>
public sealed class LipstickHandler : Component
{
    public Paint paint = null!;

    public void SelectedLipstick(Texture texture)
    {
        paint.overlayTexture = texture;
        paint.RebuildOverlay();
    }

    public void ReloadScene() => Scenes.Reload();
}
