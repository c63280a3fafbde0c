namespace Quillory.Hueloom;

/// <summary>The one pen, which both traces and colours: it drives the current phase and carries the colour.</summary>
public sealed class PenControl : Component
{
    public const string ResetState = "PenResetAnim";

    public PenAnimation Animations = null!;
    public CalculatorHit SmoothPaint = null!;
    public PaintSphere PaintSphere = null!;
    public Node LineSfx = null!;
    public Node ColorSfx = null!;
    public List<PenBodyColor> penBodyColors = [];

    /// <summary>The models, by pen index.</summary>
    public List<Node> Pens = [];
    public Animator horizontalAnimation = null!;

    private DrawingBase? OutlineDrawer;
    private PaintColors AreaPainter = null!;

    public DrawingBase? CurrentDrawing { get; private set; }

    public PaintColors ColorPainter { get; private set; } = null!;

    public void Initialize()
    {
        InitializeAgain();
        OutlineDrawer?.Initilize();
    }

    /// <summary>Points the pen at the outlines, as they are.</summary>
    public void InitializeAgain()
    {
        var character = LevelManager.Instance.currentCharacter!;
        (OutlineDrawer, AreaPainter) = (character.outlines, character.paintAreas);
        CurrentDrawing = OutlineDrawer;
    }

    public void SwitchToPainting()
    {
        Log.Info("Causing Issue In Color Switch");
        if (CurrentDrawing == AreaPainter)
        {
            ColorPainter.LoadArea();
            return;
        }

        ChangeBlendMode();
        CurrentDrawing = ColorPainter = AreaPainter;
        ColorPainter.Initilize();
    }

    public void ChangeBlendMode() => PaintSphere.BlendMode = new PaintBlend(new Color(1, 1, 1, 0));

    public void SetColor(Color c)
    {
        PaintSphere.Color = c;
        foreach (var part in penBodyColors.SelectMany(body => body.penBodyParts))
        {
            part.Color = c;
        }
    }

    protected override void OnEnable()
    {
        Pens.ForEach(model => model.Hide());
        (Pens.ElementAtOrDefault(Saved.SelectedPen) ?? Pens[0]).Show();
    }

    protected override void OnUpdate()
    {
        // The level change takes the UI away a few frames before the scene goes.
        if (UIManager.Instance != null)
        {
            CurrentDrawing?.DoUpdate();
        }
    }
}
