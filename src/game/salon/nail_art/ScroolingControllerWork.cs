namespace NailGame;

/// <summary>On a cell, chooses the hand's skin or its nail shape; on the hand, passes an opened nail to the working finger.</summary>
public sealed partial class ScroolingControllerWork : Component
{
    /// <summary>The hand's anchored height on the cushion.</summary>
    public const float HandShownY = -96;

    /// <summary>This shape is applied when its picker first shows.</summary>
    public bool isStandardNail;

    /// <summary>A shape cell's sparkles, or the image of <see cref="HandSelection1"/>.</summary>
    public Node? particals;

    /// <summary>The hand, whose first five children are its nails; for the photo button, what follows the flash.</summary>
    public Node commonObject = null!;
    public Node? handScrool;
    public Node? NailScrool;

    /// <summary>The tick of the skin step, which waits while the hand is changed.</summary>
    public Node? ScroolTick;

    private const float HandAwayY = -2211;
    private const int NailCount = 5;

    /// <summary>The hand is drawn back, and returns in the skin of this cell's picture.</summary>
    public void HandSelection(Sprite fingerSprite)
    {
        var cells = Node.Parent!;
        var tick = ScroolTick!.Require<Button>();
        tick.KillTweens();
        tick.Enabled = false;
        commonObject.KillTweens();
        commonObject.TweenAnchoredY(HandAwayY, 1);
        EnableButtons(cells, false);
        Node.MarkChosen();
        Tween.After(1, () =>
        {
            commonObject.Require<Image>().Sprite = Node[0].Require<Image>().Sprite;
            NailGame_Manager.instance.finger.Require<Image>().Sprite = fingerSprite;
            commonObject.TweenAnchoredY(HandShownY, 1);
            EnableButtons(cells, true);
            Tween.After(1, () => tick.Enabled = true, tick);
        });
    }

    public void HandSelection1(Sprite sprite) => particals!.Require<Image>().Sprite = sprite;

    public void HandSelectionComplete()
    {
        Node.Require<Animator>().Enabled = true;
        handScrool?.Hide();
        NailScrool?.Show();
        AdsHelper.instance.ShowInterstitialAfterActivityComplete();
    }

    public void NailSelection()
    {
        Node.MarkChosen();
        var folder = $"NailArt/Nails/shape {Node.SiblingIndex + 1} nail";
        for (var i = 0; i < NailCount; i++)
        {
            ShowAtNativeSize(commonObject[i], $"{folder}/Orignal/{i + 1}");
            ShowAtNativeSize(commonObject[i][0], $"{folder}/Shine/{i + 1}");
        }

        particals?.Require<ParticleSystem>().Play();
    }

    /// <summary>The end of the zoom: the working finger takes over the nail, and painting begins.</summary>
    public void HandAnimation()
    {
        var finger = NailGame_Manager.instance.finger;
        Node.Hide();
        Node[NailClick.fingerNumber].SetParent(finger);
        finger.Show();
        finger[0][NailClick.PaintChild].Show();
    }

    public void freeHandBlinking()
    {
        foreach (var nail in Node.Children.Take(NailCount))
        {
            nail.Require<Image>().BlocksPointer = true;
            nail.Children[^1].Show();
        }
    }

    protected override void OnStart()
    {
        if (isStandardNail)
        {
            NailSelection();
        }
    }

    private static void EnableButtons(Node cells, bool enabled) =>
        cells.AllInChildren<Button>().ForEach(button => button.Enabled = enabled);

    private static void ShowAtNativeSize(Node node, string resource)
    {
        var image = node.Require<Image>();
        image.Sprite = Resources.Sprite(resource);
        image.SetNativeSize();
    }
}
