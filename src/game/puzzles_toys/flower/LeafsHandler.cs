namespace FlowerGame;

/// <summary>One flower. It counts its leaves away, and when all have gone it shakes and has a fresh flower grown.</summary>
public sealed class LeafsHandler : Component
{
    private const float ShakeDelay = 0.25f;

    public int totalLeafsNumber;
    public int leafsRemove;

    /// <summary>The flower's centre.</summary>
    public Node innerPart = null!;

    /// <summary>The tap hint. It points at the highest leaf left, and comes back there whenever plucking stops for a while.</summary>
    public HintHand? indication;

    /// <summary>Holds what has come off the flower, which must no longer sway with it.</summary>
    public Node LooseParts = null!;

    /// <summary>A leaf was plucked, or the centre began to shake.</summary>
    public event Action? Tickled;

    /// <summary>The newest flower.</summary>
    public static LeafsHandler instance { get => field.Alive()!; private set; } = null!;

    public void OnPlucked()
    {
        Tickled?.Invoke();

        // The leaf being plucked lets go of the flower only once this has returned.
        CallLater(PointAtALeaf, 0);
    }

    public void CheckToComplete()
    {
        if (++leafsRemove >= totalLeafsNumber)
        {
            Tween.After(ShakeDelay, Shake, this);
        }
    }

    protected override void OnCreate() => instance = this;

    private void PointAtALeaf()
    {
        var leaf = LooseParts.AllInChildren<leafScript>().Where(leaf => leaf._collider.Enabled).MaxBy(leaf => leaf.Node.Position.Y);
        if (leaf is null)
        {
            indication?.Node.Hide();
            return;
        }

        // Taken low down, so that the glove hangs below the leaf and leaves it in view.
        var painted = leaf.spriteRenderer.Sprite!.PaintedBounds;
        indication?.Tap(new Spot(leaf.Node, painted.Center + new Vector2(painted.Width / 4, -painted.Height / 4)));
        indication?.Progressed();
    }

    private void Shake()
    {
        Tickled?.Invoke();
        Audio.Play(Sounds.Get("flower/giggle"));
        innerPart.TweenShake(seconds: 1, strength: 0.1f, vibrato: 10, randomness: 30).OnComplete(LeafSelection.instance.SetMoreLeafs);
    }
}
