/*
 * Runs the opening, the choices and the ending of the older lip art. OnCreate registers the
 * manager as the painters' host; OnStart brings in the laser after 1.5 seconds and wires the
 * buttons. Complete then leads from the laser to the lipstick panel, on to the gloss and to the
 * charms. The lipstick picked here sets up both painters, and selectedLipstick carries the choice
 * to the gloss design. A charm brings up the tick, which hands the finished lips to the showpiece.
 */
using Main;
using Quillory.Painter;
using Quillory.Salon;
using SoundManager = NewLipArt.SoundManager;

namespace LipArt;

/// <summary>The older lip art: laser, lipstick, gloss and a charm. It asks for no ad and sends no step event.</summary>
public sealed partial class LipArt_Manager : Component, PaintHost
{
    public const string LaserName = "Lazer_Tool";
    public const float ShowpieceScale = 240;
    public const float ShowpieceY = -15;

    public Node lipstickPanel = null!;
    public Button[] lipstickButton = [];
    /// <summary>
    /// Read by the same index as glossTextures and lipstickColors, so all three must match the
    /// buttons in order and length.
    /// </summary>
    public Sprite[] lipstickTextures = [];
    public Sprite[] glossTextures = [];
    public Color[] lipstickColors = [];
    public SpriteRenderer lipstickColor = null!;
    public int selectedLipstick;

    public Node piersingPanel = null!;
    public Button[] piersingButton = [];
    public Sprite[] piersingSprites = [];
    public SpriteRenderer piersingSprite = null!;
    public Node tickButton = null!;
    public Button TickButton = null!;

    /// <summary>Its parent is the whole meter.</summary>
    public Image progression = null!;
    public ParticleSystem lipParticles = null!;
    public ParticleSystem activityParticles = null!;

    /// <summary>The group that is copied into <see cref="completionContainer"/> at the end.</summary>
    public Node lipObject = null!;
    public Node completionContainer = null!;

    /// <summary>How long the lipstick takes to arrive and open.</summary>
    private const float BrushEntranceSeconds = 2.33f;

    public static LipArt_Manager? instance { get => field.Alive(); private set; }

    public void ReportPaintProgress(SpritePainter painter, float progress01)
    {
    }

    /// <summary>
    /// Asks the pen in use, so the answer changes when LazzerComplete gives the same painter the
    /// lipstick's tip.
    /// </summary>
    public Node? ToolSoundObject(SpritePainter painter) => painter.pen?.Name == LaserName ? SoundManager.instance?.toolSound.Node : null;

    public void LipStickSelect(int index)
    {
        SoundManager.instance?.PlayLipstickSelectedSound();
        var design = lipstickTextures[index];
        // The gloss goes over the lips that this lipstick makes, so its sprite and painter take
        // the design now, before LipstickComplete shows them.
        glossSprite.Require<SpriteRenderer>().Sprite = glossPaint.originalSprite = design;
        paint.UseDesign(design);
        lipstickColor.Color = lipstickColors[index];
        selectedLipstick = index;
        // Only a lipstick that is not yet in view makes an entrance. Its handler is off for those
        // 2.33 seconds, so that a drag can't pull against the arrival; once it is in view, a
        // choice changes just design and colour.
        if (!brushTool1.ActiveInHierarchy)
        {
            lipstickHandler.Enabled = false;
            brushTool1.Show();
            Tween.After(BrushEntranceSeconds, () => lipstickHandler.Enabled = true);
        }
    }

    public void PiersingSelect(int index)
    {
        SoundManager.instance?.PlayItemSelectedSound();
        lipParticles.Play();
        piersingSprite.Sprite = piersingSprites[index];
        SideButton.SlideIn(tickButton);
    }

    /// <summary>The final tick.</summary>
    public void Completion()
    {
        tickButton.Hide();
        piersingPanel.Hide();
        LipShowpiece.Present(lipObject, completionContainer, ShowpieceScale, ShowpieceY);
    }

    public void Restart() => Scenes.Reload();

    public void Home() => AdsHelper.instance.MainSelectionOrHomeScreenCall();

    /// <summary>
    /// A tool count left at 1 would reach 3 after the second tool and hide the meter with the gloss
    /// still to come.
    /// </summary>
    protected override void OnCreate()
    {
        PaintHost.current = instance = this;

        // Both outlive a scene: the count from a visit that was left halfway, the colour from the nail game.
        LipstickToolHandler.completeCount = 0;
        Paint.color = Color.White;
    }

    protected override void OnStart()
    {
        PausePanelWork.instance.DarkImageStartAnimation();
        Tween.After(1.5f, () => lazzerTool.Show());
        foreach (var (index, button) in lipstickButton.Index())
        {
            button.Clicked += () =>
            {
                LipStickSelect(index);
                lipstickPanel.Hide();
            };
        }

        foreach (var (index, button) in piersingButton.Index())
        {
            button.Clicked += () => PiersingSelect(index);
        }

        TickButton.Clicked += Completion;
        CompletionPanel.instance.OnPressRetry += Restart;
        CompletionPanel.instance.OnPressNoThanks += Restart;
    }

    protected override void OnDestroy()
    {
        // Another host may have registered since, so the entry is cleared only if it is still this
        // one's.
        if (ReferenceEquals(PaintHost.current, this))
        {
            PaintHost.current = null;
        }
    }
}
