namespace DuvaDeda;

/// <summary>A doll: at rest in its slot, lifted, in the air on its way to a new slot, or asleep.</summary>
public sealed class Item : Component
{
    private const float LiftHeight = 0.5f;
    private const int SpritePartOrder = 100;
    private const int LiftedOrder = 1000;
    private static readonly Color Asleep = new(0.5f, 0.5f, 0.5f);

    public string id = "";

    /// <summary>Already the new slot while the doll is still on its way.</summary>
    public Tile parentTile = null!;

    public Vector2 orignalPosition;
    public SpriteRenderer spriteRenderer = null!;
    public Skeleton animation = null!;
    public int MaxIndex = 1000;
    public TrackEntry? currentEntry;
    public bool isUp;

    private SortingGroup meshRenderer = null!;
    private string? queuedLoopAnim;
    private Tween? motion;

    /// <summary>From the move until the landing. A flight is never cut short: a lift waits for its end.</summary>
    public bool IsTravelling { get; private set; }

    public void SetOff() => (IsTravelling, isUp) = (true, false);

    public void LiftUp()
    {
        isUp = true;
        SetSortingIndexForUp();
        if (!IsTravelling)
        {
            Move(Node.TweenLocalMoveY(orignalPosition.Y + LiftHeight, 0.2f).Delay(0.3f));
            PlayAnimation(DollRig.Selected, loop: false, next: DollRig.Waving);
        }
    }

    public void LiftDown()
    {
        var wasUp = isUp;
        isUp = false;
        if (wasUp && !IsTravelling)
        {
            Move(Node.TweenLocalMoveY(orignalPosition.Y, 0.3f));
            CalmDown();
        }
    }

    public void MovePath(Vector2[] points, float duration, Ease ease)
    {
        var destination = parentTile;
        SetSortingIndexForUp();
        CalmDown();
        Move(Node.TweenPath(points[1..], duration).Ease(ease).OnComplete(() => Land(destination)));
    }

    public void OnCompleteTile()
    {
        PlayAnimation(DollRig.Sleep, loop: false);
        Tween.To(animation, () => animation.Tint, tint => animation.Tint = spriteRenderer.Color = tint, Asleep, 0.25f);
    }

    /// <summary>Plays a clip; when a one-shot ends, <paramref name="onEnd"/> runs and <paramref name="next"/> loops.</summary>
    public void PlayAnimation(
        string name, bool loop, string? next = null, Action? onEnd = null, bool reverse = false, float progress = 0)
    {
        if (animation.SetAnimation(name, loop) is not { } entry)
        {
            return;
        }

        progress = MathX.Clamp01(progress);
        entry.TimeScale = reverse ? -1 : 1;
        entry.Time = entry.Clip.Duration * (reverse && MathX.Approximately(progress, 0) ? 1 : progress);
        (currentEntry, queuedLoopAnim) = (entry, loop ? null : next);
        if (!loop)
        {
            entry.Ended += onEnd;
            entry.Ended += PlayQueuedLoop;
        }
    }

    public void SetSortingIndex() => Tween.After(0.1f, () => SetOrders(lifted: isUp || IsTravelling), this);

    public void SetSortingIndexForUp() => SetOrders(lifted: true);

    protected override void OnStart()
    {
        parentTile = Node.Parent!.Require<Tile>();
        orignalPosition = Node.LocalPosition;
        meshRenderer = animation.Node.Require<SortingGroup>();
        SetSortingIndex();

        // Each at its own moment, or they would all nod and blink as one.
        PlayAnimation(DollRig.Resting, loop: true, progress: Rng.Value);
    }

    private void Land(Tile destination)
    {
        if (destination != parentTile)
        {
            // Sent on to yet another stack, and about to take off again.
            return;
        }

        GameManager.instance.placeAudio.Play();
        IsTravelling = false;
        Node.SetParent(parentTile.Node);
        SetSortingIndex();
        if (isUp)
        {
            LiftUp();
        }

        parentTile.parentBlock.CheckComplete();
    }

    private void CalmDown() =>
        PlayAnimation(DollRig.Selected, loop: false, DollRig.Resting, SetSortingIndex, reverse: true, progress: 0.5f);

    private void PlayQueuedLoop()
    {
        if (queuedLoopAnim is { Length: > 0 } name)
        {
            PlayAnimation(name, loop: true);
        }
    }

    // Only the last motion is stopped: a doll that has just been uncovered must go on growing.
    private void Move(Tween next)
    {
        motion?.Kill();
        motion = next;
    }

    private void SetOrders(bool lifted)
    {
        meshRenderer.SortingOrder = MaxIndex - parentTile.GetIndexInParent() + (lifted ? LiftedOrder : 0);
        spriteRenderer.SortingOrder = meshRenderer.SortingOrder + SpritePartOrder;
    }
}
