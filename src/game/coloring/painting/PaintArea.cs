using Quillory.Services;

namespace Quillory.Hueloom;

/// <summary>One area to colour: a paintable mesh with its palette and its camera framing.</summary>
public sealed class PaintArea : Component
{
    /// <summary>Where the pen starts, and where the sparkles come from.</summary>
    public Node MidPoint = null!;
    public Node? Indication;
    public Color[] colors = [];
    public Action? onComplete;
    public Action? OnObjEnable;

    /// <summary>The share to paint before it counts as done; 0 leaves that to the UI.</summary>
    public float maxRatio;

    /// <summary>The texture size on the weakest devices; 0 for 128.</summary>
    public int minSize;
    public bool changeCamera;
    public float orthographicSize;
    public bool changeCamPos;
    public Vector2 camPos;

    /// <summary>The pen may roam the mesh's whole bounding rectangle.</summary>
    public bool makeFreeSquare;
    public float CameraOffSet = 0.75f;

    /// <summary>How wide the brush is here, as a share of its full width.</summary>
    public float BrushScale = 1;

    /// <summary>The speed that the pen keeps to here, in world units a second. Below it, it moves just as the pointer does.</summary>
    public float PenSpeed = float.MaxValue;

    private Template? particle;
    private int systemFrequence;

    public PaintableTexture paintableMeshTexture => Node.Require<PaintableTexture>();

    public PaintableMesh paintable => Node.Require<PaintableMesh>();

    public PaintFill paintFill => Node.Require<PaintFill>();

    public ColorCounter paintColorCounter => Node.Require<ColorCounter>();

    public Mesh Mesh => paintableMeshTexture.Mesh;

    public bool HasListeners => onComplete is not null || OnObjEnable is not null;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Keeps paint off an area that an undo has stepped back from.</summary>
    public void SetValues1() => paintable.Enabled = false;

    public void SetActiveCollider(bool value) => Node.Get<Collider>()?.Enabled = value;

    public void SetActiveIndicator(bool value)
    {
        if (Indication != null)
        {
            Log.Info($"Indication : {value}");
            Indication.Active = value;
        }
    }

    /// <summary>Lets paint onto the area, or keeps it off.</summary>
    public void SetOpen(bool open)
    {
        paintable.Enabled = open;
        SetActiveCollider(open);
    }

    public void PlayParticle()
    {
        particle?.Instantiate(at: MidPoint.Position);
        SoundManager.instance.PlayColorComplete();
    }

    /// <summary>Frames the area, on a gallery picture.</summary>
    public void SetPos(float duration)
    {
        if (Level.currentCharacter!.canScaleInGallery)
        {
            SetPos1(duration);
            return;
        }

        if (changeCamera)
        {
            Log.Info($"Ortho Size: {orthographicSize}");
            Level.penCamera.TweenSize(Level.mainCamera.Size - orthographicSize, duration).Ease(Ease.Linear);
            Level.mainCamera.TweenSize(orthographicSize, duration).Ease(Ease.Linear);
            Level.particleCamera.TweenSize(orthographicSize, duration).Ease(Ease.Linear);
        }

        if (changeCamPos)
        {
            Level.Pan(camPos, duration);
        }
    }

    public void SetPos1(float duration) => FitCameraToMesh(duration / 2);

    /// <summary>The camera size at which bounds just fit along their longer side.</summary>
    public static float SizeToFit(Rect bounds) =>
        bounds.Width > bounds.Height ? bounds.Width / 2 / Camera.Aspect : bounds.Height / 2;

    public void FitCameraToMesh(float duration)
    {
        var bounds = paintableMeshTexture.Bounds;
        Level.Pan(bounds.Center, duration).Ease(Ease.Linear);
        Level.Zoom(SizeToFit(bounds) + CameraOffSet, duration, Ease.Linear);
    }

    public bool CheckLowEndDevice() => Outside.Device is { ProcessorCount: < 5, SystemMemoryMb: <= 2048 };

    public void SetMeshSizeAccordingToDevice()
    {
        var processor = SplashHandler.GetProcessorType();
        var isWeak = processor is ProcessorType.MediaTek or ProcessorType.SnapdragonLow;
        var size = systemFrequence >= 2500 ? (isWeak ? 256 : 1024) : !isWeak ? 512 : minSize == 0 ? 128 : minSize;
        paintableMeshTexture.Width = paintableMeshTexture.Height = size;
        Log.Info($"Processor: {processor}, {systemFrequence} MHz, paint texture: {size}");
    }

    protected override void OnEnable() => OnObjEnable?.Invoke();

    protected override void OnStart()
    {
        systemFrequence = Outside.Device.ProcessorFrequencyMhz;
        particle = Resources.Load<Template>(LevelManager.CompletionParticle);
        SetMeshSizeAccordingToDevice();
    }
}
