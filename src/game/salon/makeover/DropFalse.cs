using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>A spot on the face that fires once, when its tool touches it. The spots of a step count their hits together.</summary>
public sealed class DropFalse : Component
{
    /// <summary>The hits of the current step. Its spots appear together, and each sets this back.</summary>
    public static int totalCall;

    /// <summary>The spot takes a lens; its parent's second child puts that in.</summary>
    public bool eyeBalls;

    /// <summary>The spot plays its clip in the tool's place, and the clip's end counts the hit.</summary>
    public bool falseOnly;

    /// <summary>The spot fades, and takes a third of <see cref="foundationFace"/> with it.</summary>
    public bool foundationApply;

    /// <summary>The tool that it waits for.</summary>
    public Node? otherCollider;
    public Node? foundationFace;

    private const int CleaningHits = 4;
    private const int FoundationHits = 3;
    private const float ThinningSeconds = 0.3f;

    public bool StopUpdate { get; private set; }

    private static MakeoverSalonManager Salon => MakeoverSalonManager.instance;

    private static Node? CurrentTool => ItemDrag.instance?.Node;

    public void CallAfterAnimation1()
    {
        Node.Destroy();
        CountHit(CleaningHits, CurrentTool, Salon.Tool1Complete);
    }

    public void CallAfterAnimation2()
    {
        Node.Destroy();
        CountHit(CleaningHits, CurrentTool, Salon.Tool2Complete);
    }

    public void CallAfterAnimation3()
    {
        Destroy();
        Node[0].Destroy();
        CountHit(CleaningHits, CurrentTool, Salon.Tool3Complete);
    }

    public void CallAfterAnimation8() => CountHit(FoundationHits, otherCollider.Alive(), Salon.Tool8Complete);

    protected override void OnStart() => totalCall = 0;

    protected override void OnUpdate()
    {
        if (StopUpdate || otherCollider.Alive()?.Get<Collider>() is not { } tool || Node.Get<Collider>() is not { } own)
        {
            return;
        }

        // Another spot may have hidden the tool in this very frame.
        if (own.Bounds.Overlaps(tool.Bounds))
        {
            StopUpdate = true;
            Fire();
        }
    }

    private void Fire()
    {
        if (falseOnly)
        {
            CurrentTool?.Hide();
            Node.Get<Animator>()?.Enabled = true;
            AppController.soundCheck(Node);
        }
        else if (eyeBalls)
        {
            CallAfterAnimation19();
        }
        else if (foundationApply)
        {
            AppController.soundCheck(Node);
            FadeAway().OnComplete(() => AppController.soundCheck(Node)).OnComplete(CallAfterAnimation9);
        }
        else
        {
            FadeAway().OnComplete(Node.Destroy);
        }
    }

    private Tween FadeAway() => Node.Require<SpriteRenderer>().TweenFade(0, 1.5f);

    private void CountHit(int needed, Node? tool, Action complete)
    {
        tool?.Show();
        if (++totalCall == needed)
        {
            SlideOut(tool, () =>
            {
                complete();
                otherCollider?.Destroy();
            });
        }
        else
        {
            Node.Get<Animator>()?.Enabled = false;
        }
    }

    private void CallAfterAnimation9()
    {
        var last = ++totalCall == FoundationHits;
        var blotches = foundationFace.Alive()?.Get<SpriteRenderer>();
        blotches?.TweenFade(last ? 0 : MathX.Clamp01(blotches.Alpha - (blotches.Alpha / 3)), ThinningSeconds);
        if (!last)
        {
            Node.Destroy();
            return;
        }

        ItemDrag.instance?.Enabled = false;
        SlideOut(otherCollider, () =>
        {
            Node.Destroy();
            Salon.Tool9Complete();
        });
    }

    private void CallAfterAnimation19()
    {
        Node.Hide();
        CurrentTool?.Hide();
        Node.Parent![1].Show();
    }

    private static void SlideOut(Node? tool, Action arrived) => tool?.TweenMoveX(SalonController.OffStage, 1.5f).OnComplete(arrived);
}
