/*
 * Applies what the player taps in a makeover picker. The public methods, one per kind of item, go
 * through Pick or straight to Choose, and their callbacks load pictures by the node's name.
 * Designs for painting are left in the salon's static fields, where OtherSide and the completions
 * read them later, and given to the current painter; lashes, lenses, jewellery, hair and tops go
 * straight onto sprites. Dress also slides in the done button, whose click ends the step.
 */
using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>One item of a makeover picker. Its pictures are the resources that bear its node's name.</summary>
public sealed class ScroolPanelWorking : LockableItem
{
    /// <summary>What the item acts on: two painters or sprites of a pair, the front and back hair, or just one.</summary>
    public Node? left, right;

    /// <summary>The eyelids for eye shadow, the animated object for lashes, the lenses that are put in.</summary>
    public Node? lidLeft, lidRight;

    /// <summary>The resource folder of the pictures that are applied.</summary>
    public string ApplyImagePath = "";

    private const string LidFolder = "eyes/eyeShadow/";
    private const float PenAtFirstEyeX = 3.64f;

    private static readonly Vector2 PenAtBrows = new(2.78f, -3.54f);

    /// <summary>The item tapped last. Its step goes on using it after its picker is gone.</summary>
    public static ScroolPanelWorking? instance { get; private set; }

    private static MakeoverSalonManager Salon => MakeoverSalonManager.instance;

    /// <summary>Eye shadow whose design is the same for both eyes.</summary>
    public void OneSide() => Pick(() =>
    {
        Wear(lidRight, Load(LidFolder));
        // Once the second eye is being worked on, the first lid keeps the colour it was given.
        if (!MakeoverSalonManager.leftOrRight)
        {
            Wear(lidLeft, Load(LidFolder));
        }

        PenToEye(second: MakeoverSalonManager.leftOrRight);
        DesignToPainter(Load(ApplyImagePath));
    });

    public void EyeShadow() => Pick(() =>
    {
        Salon.tool10.Hide();
        Wear(lidLeft, Load(LidFolder));
        Wear(lidRight, Load(LidFolder));
        PenToEye(second: false);
        DesignsToBothEyes();
    });

    public void EyeLiner() => Pick(() =>
    {
        Salon.tool12.Hide();
        PenToEye(second: MakeoverSalonManager.leftOrRight);
        DesignsToBothEyes();
    });

    public void EyeBrows() => Pick(() =>
    {
        Salon.tool14.Hide();
        MakeoverSalonManager.Pen?.TweenLocalMove(PenAtBrows, MakeoverSalonManager.PenSeconds);
        DesignToPainter(Load(ApplyImagePath));
    });

    /// <summary>
    /// Calls Choose directly instead of Pick, so instance is left unchanged and the sound has to be
    /// played here.
    /// </summary>
    public void ApplyeyesEyelashes() => Choose(() =>
    {
        Salon.tool16.Hide();
        SoundManager.instance?.Selection.Play();
        WearOn(left, right);
        lidLeft.Alive()?.Get<Animator>()?.Enabled = true;
    });

    public void ApplyEyeBalls() => Pick(() =>
    {
        Salon.tool18.Hide();
        WearOn(left, right, lidLeft, lidRight);
        Salon.tool19.Get<Animator>()?.Restart("Lense");
        // The picker is only hidden at first; after 3 seconds it is destroyed and the first child
        // of left's parent shows.
        Tween.After(3, () =>
        {
            Salon.tool18.Destroy();
            left.Alive()?.Parent![0].Show();
        });
    });

    public void BlushApply() => Pick(() =>
    {
        Salon.tool22.Hide();
        Salon.tool21.Get<Animator>()?.Enabled = true;
        DesignToPainter(Load(ApplyImagePath));
    });

    public void EaringApply() => Dress(Salon.EaringhairDone, () =>
    {
        WearOn(left, right);
        PlayRotateTween(left);
        PlayRotateTween(right);
    });

    public void NecklessApply() => Dress(Salon.NecklesshairDone, () => WearOn(left));

    public void HairApply() => Dress(Salon.hairDone, () =>
    {
        Salon.hair.Hide();
        WearOn(left);
        // The back hair's picture lies beside the front one: an item named 2 loads 2 for the front
        // and back-2 for the back.
        Wear(right, Load(ApplyImagePath + "back-"));
    });

    public void TopsApply() => Dress(Salon.TopsDone, () => WearOn(left));

    protected override void OnStart()
    {
        // OtherSide leaves this true, so the items of the next picker set it back as they start,
        // and the step begins with the first eye.
        MakeoverSalonManager.leftOrRight = false;
        base.OnStart();
    }

    private static void Wear(Node? place, Sprite? picture) => place.Alive()?.Get<SpriteRenderer>()?.Sprite = picture;

    private static void PenToEye(bool second)
    {
        if (second)
        {
            MakeoverSalonManager.Pen?.TweenLocalMove(MakeoverSalonManager.PenAtSecondEye, MakeoverSalonManager.PenSeconds);
        }
        else
        {
            // Only x changes here, so the pen keeps its height; the second eye's place sets both.
            MakeoverSalonManager.Pen?.TweenLocalMoveX(PenAtFirstEyeX, MakeoverSalonManager.PenSeconds);
        }
    }

    private static void DesignToPainter(Sprite? design)
    {
        MakeoverSalonManager.currentPaint = design;
        if (Paint.instance is { } painter)
        {
            painter.UseDesign(design);

            // The painter's first child is its hint.
            painter.Node[0].Show();
        }
    }

    private static void PlayRotateTween(Node? earring)
    {
        if (earring != null)
        {
            // A second pick during the 0.85 second swing would otherwise leave two sequences
            // turning the same earring.
            earring.KillTweens();
            Tween.Sequence(earring)
                .Append(earring.TweenRotation(15, 0.25f).Ease(Ease.InOutSine))
                .Append(earring.TweenRotation(-15, 0.35f).Ease(Ease.InOutSine))
                .Append(earring.TweenRotation(0, 0.25f).Ease(Ease.InOutSine));
        }
    }

    /// <summary>
    /// The folder is joined to the name as it stands, so it has to bring its own slash or prefix.
    /// </summary>
    private Sprite? Load(string folder) => Resources.Sprite(folder + Node.Name);

    private void WearOn(params ReadOnlySpan<Node?> places)
    {
        foreach (var place in places)
        {
            Wear(place, Load(ApplyImagePath));
        }
    }

    private void DesignsToBothEyes()
    {
        // The second eye's design waits here until OtherSide hands it to the right painter.
        MakeoverSalonManager.currentPaint1 = Load(ApplyImagePath + "Right/");
        DesignToPainter(Load(ApplyImagePath + "Left/"));
    }

    private void Pick(Action apply)
    {
        instance = this;
        Choose(() =>
        {
            SoundManager.instance?.Selection.Play();
            apply();
        });
    }

    /// <summary>
    /// Leaves the picker open, so other items can be tried on before the done button is clicked.
    /// </summary>
    private void Dress(Node done, Action wear) => Pick(() =>
    {
        Salon.MiniParticles();
        wear();
        SlideIn(done);
    });
}
