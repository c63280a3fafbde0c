namespace Quillory.Painter;

/// <summary>
/// Lets a soft brush colour the sprite on its node, paint a design on it or wipe it away, and measures how far that has got.
/// Every enabling starts again from <see cref="originalSprite"/>. Games use one of the four classes named Paint.
/// </summary>
public abstract partial class SpritePainter : Component
{
    /// <summary>What the canvas is copied from; the renderer's sprite when left empty.</summary>
    public Sprite? originalSprite;

    /// <summary>The brush's shape; without one, a soft disc of <see cref="generatedBrushSize"/> pixels.</summary>
    public Texture? brushTexture;
    public int generatedBrushSize = 64;

    /// <summary>The distance between the stamps of a stroke, as a share of the brush's smaller side.</summary>
    public float spacingFraction = 0.3f;

    /// <summary>The most uploads in a second.</summary>
    public float applyFps = 60;

    /// <summary>A change of fewer pixels waits for more.</summary>
    public int minUploadArea = 64;

    /// <summary>The tool whose position is painted.</summary>
    public Node? pen;

    private const float EPS = 0.0001f;
    private const int MostStampsPerMove = 256;
    private const float SmallestSpacing = 0.75f;
    private const float FewestUploadsPerSecond = 10;

    private readonly PreparedArt art = new();
    private Brush _brush = null!;
    private Stroke stroke = new(1, EPS);
    private float _nextApplyTime;

    /// <summary>Null before the first set-up and once the painter is destroyed.</summary>
    public PaintCanvas? Canvas { get; private set; }

    private protected Color32[] Pixels => Canvas?.Pixels ?? [];

    /// <summary>The input step for a game that goes by the phases of the touch.</summary>
    public abstract void HandleTouch();

    /// <summary>Starts drawing the canvas and the design now, so that a large painter's first enabling does not stall a frame.</summary>
    public void Prepare()
    {
        art.Prepare(originalSprite ?? Node.Get<SpriteRenderer>()?.Sprite);
        art.Prepare(overlayArt);
    }

    protected override void OnEnable() => Initialize();

    protected sealed override void OnUpdate()
    {
        if (PausePanelWork.instance is { isPanelOpen: true })
        {
            return;
        }

        HandleMouse();
        TryUploadDirty();
        if (PaintHost.current is { } host)
        {
            Report(host);
        }
    }

    /// <summary>There is no later frame to show what is still waiting.</summary>
    protected sealed override void OnDisable() => Canvas?.Upload();

    /// <summary>A game's controller keeps hold of its finished steps, and their buffers run to many megabytes.</summary>
    protected override void OnDestroy() => (Canvas, overlayTexture, _overlayMap, _paintedMask) = (null, null, null, []);

    /// <summary>Decides whether this frame paints, and where.</summary>
    private protected abstract void HandleMouse();

    /// <summary>Sound and haptics for one painting call, on the canvas or beside it.</summary>
    private protected abstract void GiveFeedback(bool onCanvas);

    private protected virtual void Report(PaintHost host) => host.ReportPaintProgress(this, GetProgress01());

    /// <summary>The canvas is a fresh copy; the overlay and the progress are not set up yet.</summary>
    private protected virtual void OnCanvasCopied()
    {
    }

    /// <summary>The last step of the set-up.</summary>
    private protected virtual void SetUpProgress() => ForgetReachedPixels();

    private protected void ClearStroke() => stroke.Clear();

    /// <summary>False when the pen is not over the canvas.</summary>
    private protected bool PaintAtPen() => PaintAt(Camera.Main.Alive()?.WorldToScreen(pen!.Position) ?? default);

    private protected bool PaintAt(Vector2 screenPoint)
    {
        var px = Vector2.Zero;
        var onCanvas = Canvas is not null && Canvas.ScreenToPixel(screenPoint, out px);
        GiveFeedback(onCanvas);
        if (!onCanvas)
        {
            return false;
        }

        var stamps = stroke.MoveTo(px);
        for (var i = 0; i < stamps.Count && Enabled; i++)
        {
            Stamp(MathX.RoundToInt(stamps[i].X) - (_brush.Width / 2), MathX.RoundToInt(stamps[i].Y) - (_brush.Height / 2));
        }

        return true;
    }

    private void Initialize()
    {
        var renderer = Node.Get<SpriteRenderer>();
        originalSprite ??= renderer?.Sprite;
        if (renderer is null || originalSprite is null)
        {
            Log.Error("[Paint] No sprite.");
            Enabled = false;
            return;
        }

        Canvas = new PaintCanvas(renderer, originalSprite, art.Take(originalSprite));
        OnCanvasCopied();
        _brush = brushTexture is null ? Brush.GenerateSoftBrush(generatedBrushSize) : Brush.From(brushTexture);
        var spacing = MathX.Clamp01(spacingFraction) * Math.Min(_brush.Width, _brush.Height);
        stroke = new Stroke(Math.Max(SmallestSpacing, spacing), EPS, MostStampsPerMove);
        _nextApplyTime = 0;
        SetUpOverlay();
        SetUpProgress();
    }

    private void TryUploadDirty()
    {
        if (Canvas is not { Dirty: { IsEmpty: false } dirty } || Time.UnscaledNow < _nextApplyTime)
        {
            return;
        }

        if (dirty.Width * dirty.Height >= minUploadArea)
        {
            Canvas.Upload();
        }

        _nextApplyTime = Time.UnscaledNow + (1 / Math.Max(applyFps, FewestUploadsPerSecond));
    }
}
