/*
 * Zooms every frame until isOneTime is set, then wakes the undo button once, a second later. The
 * first frame that really moves the cameras schedules EndZoom, which sets that flag after
 * ZoomSeconds.
 */
namespace Quillory.Hueloom;

/// <summary>The opening zoom, after which the undo button wakes.</summary>
public sealed class CameraController : Component
{
    public const float ZoomSeconds = 2;

    public Node? undo;
    public Camera[] cameras = [];
    public float _zoomValue = 2;
    public float speed = 2;

    /// <summary>The zoom is over.</summary>
    public bool isOneTime;

    private bool FirstDone;
    private bool endIsScheduled;

    protected override void OnUpdate()
    {
        if (!isOneTime)
        {
            Zoom();
        }
        else if (!FirstDone)
        {
            FirstDone = true;
            Tween.After(1, EnableUndo);
        }
    }

    private void Zoom()
    {
        // No character, or one without outlines, fails the pattern too, so the zoom waits.
        if (LevelManager.Instance.currentCharacter is not { _visibilityCheckers.isZooming: true, outlines.index: <= 0 })
        {
            return;
        }

        _zoomValue -= Time.Delta * speed;
        if (!ColoringScenes.InLevels && !(ColoringScenes.InGallery && Saved.OpenGalleryPicture.FilledAreas <= 0))
        {
            return;
        }

        foreach (var camera in cameras)
        {
            // With value and speed both 2, the size falls from 2 to 0 in one second and is back at
            // 2 after two.
            camera.Size = Math.Abs(_zoomValue);
        }

        if (!endIsScheduled)
        {
            endIsScheduled = true;
            Tween.After(ZoomSeconds, EndZoom);
        }
    }

    private void EndZoom() => isOneTime = true;

    private void EnableUndo() => undo?.Require<Button>().Enabled = true;
}
