/// <summary>Moves the camera to a view that the scene has set.</summary>
public sealed class TapFingerToZoom : Component
{
    public Vector2 pos;
    public float ortho = Camera.DefaultSize;

    private Camera? mainCamera;

    public void SetCamera()
    {
        mainCamera?.Node.TweenMove(pos, 0.5f).Ease(Ease.OutQuint);
        mainCamera?.TweenSize(ortho, 0.5f).Ease(Ease.OutQuint);
    }

    protected override void OnStart() => mainCamera = Camera.Main;
}
