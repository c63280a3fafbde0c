using Main;

namespace DressUp;

// The ways in which an item goes on the doll.
public sealed partial class UiButtonClicks
{
    public const string FillState = "FillAimation";

    /// <summary>The last dress applied, which its part takes over at the end of the fill animation.</summary>
    public static Sprite? sp;

    /// <summary>An image that mirrors the applied item.</summary>
    public Image? myImage;

    private static readonly Vector2 RaisedIcon = new(1.3f, 0.6f);
    private static readonly Vector2 RestingIcon = new(1.3f, -7.2f);

    public void ApplyObject() => Apply(() =>
    {
        LogChoice();
        ShowOverlay();
        WearAndMirror();
    });

    public void ApplyBg() => Apply(() =>
    {
        LogChoice();
        WearAndMirror();
    });

    public void ApplyEye() => Apply(() =>
    {
        ShowOverlay();
        mySpriteRenderer.Sprite = Icon;
        mySpriteRenderer.Node[0].Wear(saveDoll.eye[Node.SiblingIndex]);
    });

    public void ApplyHair() => Apply(() =>
    {
        LogChoice();
        ShowOverlay();
        foreach (var item in List.Children)
        {
            item[0].AnchoredPosition = item == Node ? RaisedIcon : RestingIcon;
        }

        mySpriteRenderer.Sprite = Resources.Sprite(DollParts.HairFolder + Node.Name);
    });

    /// <summary>Wipes the dress in over the old one. The other dress part is hidden, and is given it to wipe over next time.</summary>
    /// <param name="sprite">Not used: the dress is always the one on this button.</param>
    public void ApplyDress(Sprite? sprite) => Apply(() =>
    {
        sp = Icon;
        nextToLoad?.Hide().Wear(sp)[0].Wear(sp);

        var part = mySpriteRenderer.Node.Show();
        var animator = part.Require<Animator>();
        animator.Rebind();
        animator.Play(FillState);
        part[0].Wear(sp);
        AppController.soundCheck1(Node);
    });

    /// <summary>The empty choice.</summary>
    public void MakeNull()
    {
        Vibration.VibrateItem();
        ClearOverlayAndTints();
        AppController.soundCheck1(tapSound);
        FrameAsChosen();
        Log.Info(mySpriteRenderer.Node.Name);
        mySpriteRenderer.Node.TakeOff();
    }

    private void Apply(Action putOn)
    {
        Vibration.VibrateItem();
        if (CheckLockingSystem())
        {
            return;
        }

        if (List.Get<EnableDisableObjects>() is { } effects)
        {
            Log.Info("===> Working!!!");
            effects.PlayParticle();
            effects.EnableObjects();
            effects.DisableObjects();
        }

        FrameAsChosen();
        putOn();
        AppController.soundCheck1(tapSound);
        DressUp_SceneManager.instance?.ShowNextButton();
    }

    private void WearAndMirror()
    {
        mySpriteRenderer.Sprite = Icon;
        myImage?.Sprite = Icon;
    }

    private void LogChoice()
    {
        Log.Info($"===> Working!!! {List.Name}");
        Log.Info($"{Node.Name} {Icon?.Name}");
    }
}
