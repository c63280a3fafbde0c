/// <summary>
/// On a nail of the hand, opens that finger; on the working finger, closes it and opens the next. A nail's children are
/// its shine, its paint and its decorations.
/// </summary>
public sealed class NailClick : Component
{
    public const int PaintChild = 1;
    public const int DecorationsChild = 2;

    /// <summary>The place among the hand's children, and the scale, of the nail opened last.</summary>
    public static int fingerNumber;
    public static Vector2 NailScale;

    /// <summary>The hand's state that zoomed onto that finger. With "1" appended it zooms out again.</summary>
    public static string AnimationName1 = "";

    public FingerName fingerName;
    public Node hand = null!;

    /// <summary>The painting controls.</summary>
    public Node mainUICanvas = null!;
    public Node ColorPalet = null!;
    public Node? NextFingerDoneButton;
    public Node? myIndication;
    public Node nextToRing = null!;

    private const float NextFingerSeconds = 1.5f;

    private static Vector2 pos;
    private static float rot;

    private static NailGame_Manager Game => NailGame_Manager.instance;

    public void ClickNail(string animationName)
    {
        Log.Info($"ClickNail : {animationName}");
        (pos, rot) = (Node.AnchoredPosition, MathF.Sin(float.DegreesToRadians(Node.Rotation) / 2));
        (NailScale, AnimationName1, fingerNumber) = (Node.Scale, animationName, Node.SiblingIndex);
        ZoomHand();
        SetUpPainter(Node.Require<Image>().Sprite);

        Node.Require<Button>().Enabled = false;
        AppController.soundCheck(Node);
        Game.fingerList.ForEach(nail => nail.Require<Image>().BlocksPointer = false);
        Game.fingerList.Remove(Node);

        ColorPalet.Show();
        mainUICanvas.Show();
        myIndication?.Require<Image>().Enabled = false;
        hand.Require<HandIndication>().DisableIndication();
        nextToRing.Hide();
    }

    /// <summary>Gives the painted nail back to the hand, which is still zoomed onto its place.</summary>
    public void fingerComplete()
    {
        Node.Hide();
        hand.Show();
        var nail = Node[0];
        nail.SetParent(hand);
        (nail.Scale, nail.SiblingIndex) = (NailScale, fingerNumber);
        AnimationName1 += "1";
        Log.Info($"{pos} || {rot} || {Node.Name}");
        Log.Info($"{AnimationName1} : fingerComplete");
        ZoomHand();
        CallLater(NextAutoCome, NextFingerSeconds);
    }

    public void NextAutoCome()
    {
        var waiting = Game.fingerList;
        Log.Info($"NailGame_Manager.instance.fingerList.Count : {waiting.Count}");
        Log.Info($"Tamsor : {Node.Name}");
        if (waiting is not [.., var next])
        {
            Log.Info($"Tamsor : {Node.Name}");
            nextToRing.Show();
            return;
        }

        Log.Info($"{waiting.Count - 1} Auto Complete : {next.Require<Image>().BlocksPointer}");
        if (FingerCalled(next.Name) is { } finger)
        {
            next.Require<NailClick>().ClickNail(finger.ToString());
        }
    }

    private static FingerName? FingerCalled(string name) => name switch
    {
        "thumb" => FingerName.Thumb,
        "index" => FingerName.IndexFinger,
        "middle" => FingerName.MiddleFinger,
        "ring" => FingerName.RingFinger,
        "small" => FingerName.SmallFinger,
        _ => null,
    };

    private void ZoomHand()
    {
        var animator = hand.Require<Animator>();
        animator.Rebind();
        animator.Play(AnimationName1);
    }

    private void SetUpPainter(Sprite? bareNail)
    {
        var painter = Game.currentPaint = Node[PaintChild].Require<Paint>();
        Game.currentSprite = painter.originalSprite = painter.Node[0].Require<SpriteMask>().Sprite = bareNail;
        var outline = Node[DecorationsChild].Require<Image>();
        Log.Info(outline.Node.Name);
        outline.Sprite = bareNail;
        outline.SetNativeSize();
        painter.RebuildOverlay();
    }
}
