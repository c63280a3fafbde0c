using Main;

namespace Quillory.Hueloom;

/// <summary>The hub of a colouring scene's UI. It outlives its scene, because the new-pen screen needs it.</summary>
public sealed partial class UIManager : Component
{
    public Node ColorsPallet = null!;
    public Button[] ColorBtns = [];

    /// <summary>The graphic that shows each colour button's colour.</summary>
    public Image[] ColorSwatches = [];
    public Button CompleteBtn = null!;

    /// <summary>Points at a paint pot whenever the palette opens; the level manager knows it as its hand on start.</summary>
    public HintHand? PotHint;
    public Button? UndoBtn;
    public Node CompleteScreen = null!;
    public ColorPercentage percentageCalculator = null!;

    /// <summary>The share to paint of an area that has no threshold of its own.</summary>
    public float percent = 0.9f;
    public int maxUniqueValues = 3;

    public Color selectedColor;

    /// <summary>The colour that the coverage is counted for.</summary>
    public Color _brushColor;

    /// <summary>The first area has been completed.</summary>
    public bool oneTime;
    public bool undoInProcess;

    /// <summary>While this is true, undo is refused.</summary>
    public bool canUndo;

    private List<int> availableNumbers = [];
    private bool canPress = true;

    public static UIManager Instance { get => field.Alive()!; private set; } = null!;

    /// <summary>There is still something to trace or colour, and no button waits to be tapped first.</summary>
    public bool LeavesItToThePad => canPress && !CompleteBtn.Node.Active && !ColorsPallet.Active;

    private static LevelManager Level => LevelManager.Instance;

    private static PaintColors Painting => Level.paintColors;

    private static bool Vibrates => Switches.IsOn(Switches.Haptics);

    /// <summary>The complete button: fills the area and moves on.</summary>
    public void CompletePaint()
    {
        if (!canPress)
        {
            return;
        }

        canPress = CompleteBtn.Interactable = false;
        Painting.FillColor();
        Painting.SelectedArea.PlayParticle();
        SoundManager.instance.PlayLineAndColorComplete(SoundManager.AreaFilled);
        if (!Level.IsGalleryPicture)
        {
            Utils.DesignEvent($"Level{LevelManager.CurrentLevelForEvent + 1}:Coloring:CR{Painting.index + 1}");
        }

        if (!Painting.hasCompleted)
        {
            OpenColorsPallet(start: false, 0, 0);
            oneTime = true;
            return;
        }

        if (Vibrates)
        {
            LogVibration();
            Vibration.VibratePop();
        }

        // The picture is finished; an undo now would end the level with a blank area.
        canUndo = true;
        Level.PenController.Animations.RevealPen(false, start: false);
        Tween.After(0.5f, EndPainting, Level);
    }

    protected override void OnCreate()
    {
        Instance?.Node.Hide().Destroy();
        Instance = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>Shows the complete button once enough of the area is painted.</summary>
    protected override void OnUpdate()
    {
        if (Level == null || Level.levelComplete || !canPress || ColorsPallet.ActiveInHierarchy || CompleteBtn.Node.Active)
        {
            return;
        }

        var hasOwnRatio = Level.maxRatio != 0;
        var isCovered = percentageCalculator.Ratio > (hasOwnRatio ? Level.maxRatio : percent);
        if (!isCovered || (hasOwnRatio ? CompleteScreen.Active : undoInProcess))
        {
            return;
        }

        if (Vibrates)
        {
            if (hasOwnRatio)
            {
                LogVibration();
            }

            Vibration.VibratePeek();
        }

        CompleteBtn.Node.Active = !undoInProcess;
    }

    private static void LogVibration() => Log.Info($"Vibration causing Error: {Vibration.AndroidVersion}");
}
