namespace Quillory.Hueloom;

/// <summary>Runs a colouring scene: loads its picture, and holds what the other components share.</summary>
public sealed partial class LevelManager : Component
{
    public const string CompletionParticle = "Particles/CompletionParticle";

    private const float MarkerDepth = -0.15f;

    /// <summary>The position in the level order that the scene started with.</summary>
    public static int CurrentLevelForEvent;

    /// <summary>The next scene start loads the special picture.</summary>
    public static bool isSpecialUnlock;

    public PenControl PenController = null!;
    public SpriteFadeAndScale Cross = null!;
    public SpriteFadeAndScale Circle = null!;
    public Camera mainCamera = null!;
    public Camera penCamera = null!;
    public Camera particleCamera = null!;
    public Node? TapToStart;
    public Node? handOnStart;
    public Node? SpecialLevelPanel;
    public Node? EndParticals;
    public Image? selectedCharacterImg;
    public List<CharacterImg> characterImgs = [];
    public Text? aboutTextComponent;

    /// <summary>The picture being played; null until it has loaded.</summary>
    public Character? currentCharacter;
    public PaintColors paintColors = null!;
    public int characterIndex;
    public int categoryIndex;
    public int levelIndex = 1;
    public bool levelComplete;

    /// <summary>The selected area's own completion threshold; 0 when it has none.</summary>
    public float maxRatio;
    public Mesh? currentMesh;

    private List<string> aboutText = [];
    private Template? particle;

    /// <summary>Null outside the two colouring scenes.</summary>
    public static LevelManager Instance { get => field.Alive()!; private set; } = null!;

    public bool IsSpecial { get; private set; }

    public bool IsGalleryPicture => currentCharacter is { GalleryCharacter: true };

    /// <summary>Reports a step of the level at a position in the order, such as "Start".</summary>
    public static void Report(int position, string step) =>
        MonetizationServices.Analytics.AppMetricaEvent(
            nameof(GameType.MainGame), nameof(GameName.Tintora), $"Level_{position + 1}{step}");

    public void SetCharacterImg(int characterID)
    {
        Log.Info($"characterID{characterID}");
        var id = Utils.GetLevelIDByIndex(characterID);
        selectedCharacterImg?.Sprite = characterImgs[0].charImage[id];
        selectedCharacterImg?.SetNativeSize();
        aboutTextComponent?.Value = $"Draw {aboutText[id]}";
    }

    public void SetPosition(Vector2 cross, Vector2 circle)
    {
        (Cross.Node.Position, Cross.Node.Z) = (cross, MarkerDepth);
        (Circle.Node.Position, Circle.Node.Z) = (circle, MarkerDepth);
    }

    public void SetActive(bool cross, bool circle)
    {
        (Cross.Node.Active, Circle.Node.Active) = (cross, circle);
        Cross.AnimateSprite(0);
        Circle.AnimateSprite(0.25f);
    }

    public void PlayParticleOnLineCompletion()
    {
        if (particle is not null)
        {
            particle.Instantiate(at: Circle.Node.Position);
            SoundManager.instance.PlayDrawComplete();
        }
    }

    /// <summary>Zooms all three cameras together.</summary>
    public void Zoom(float size, float seconds, Ease ease)
    {
        mainCamera.TweenSize(size, seconds).Ease(ease);
        penCamera.TweenSize(size, seconds).Ease(ease);
        particleCamera.TweenSize(size, seconds).Ease(ease);
    }

    /// <summary>Moves the main camera, which carries the other two.</summary>
    public Tween Pan(Vector2 to, float seconds) => mainCamera.Node.TweenMove(to, seconds);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        LipArt.LipstickToolHandler.completeCount = 0;
        if (!Prefs.HasKey("TapToStart"))
        {
            Saved.Set("TapToStart");
            TapToStart?.Show();
        }

        Tweens.KillAll();
        RestorePanels();
        aboutText = [.. Resources.Texts("Categories/TestFolder/Words").SelectMany(Lines)];
        particle = Resources.Load<Template>(CompletionParticle);
        categoryIndex = Prefs.GetInt("CATEGORY_ID");
        CurrentLevelForEvent = characterIndex = Saved.Position;
        Log.Info($"CharacterIndex: {characterIndex}");
        LevelTextDelegates.changeLevelText?.Invoke(levelIndex);

        (IsSpecial, isSpecialUnlock) = (isSpecialUnlock, false);
        Run(IsSpecial ? LoadSpecialCharacter(Saved.SpecialPicture) : LoadCharacter(characterIndex));

        var panel = Main.CompletionPanel.instance;
        panel.OnPressNoThanks += UIManager.Instance.LoadCharacter;
        panel.OnPressRetry += UIManager.Instance.ReloadSceneWithoutAds;
        panel.OnPressHome += () => AdsHelper.instance.MainSelectionOrHomeScreenCall();
    }

    // The engine lets go of the scene's rasters by itself; the paint textures are ours.
    protected override void OnDisable()
    {
        Log.Info("Unloading unused assets");
        GC.Collect();
    }

    private static IEnumerable<string> Lines(string text) =>
        text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Trim());
}
