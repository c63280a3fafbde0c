namespace Quillory.Hueloom;

/// <summary>Whenever it appears, the image on its node shows the middle square of what a camera sees.</summary>
public sealed class CameraPhoto(Camera camera, float scale) : Component
{
    protected override void OnEnable() =>
        Node.Require<Image>().Sprite = new Sprite(camera.Capture(Rect.Around(Screen.Center, new Vector2(Screen.Width)), scale));
}
