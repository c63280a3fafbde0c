namespace FlowerGame;

/// <summary>One flower. It counts its leaves away, and when all have gone it shakes and has a fresh flower grown.</summary>
public sealed class LeafsHandler : Component
{
    private const float ShakeDelay = 0.25f;

    public int totalLeafsNumber;
    public int leafsRemove;

    /// <summary>The flower's centre.</summary>
    public Node innerPart = null!;

    /// <summary>The tap hint, pointing at a leaf. This flower's first pluck ends it.</summary>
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
        indication?.EndForGood();
    }

    public void CheckToComplete()
    {
        if (++leafsRemove >= totalLeafsNumber)
        {
            Tween.After(ShakeDelay, Shake, this);
        }
    }

    protected override void OnCreate() => instance = this;

    private void Shake()
    {
        Tickled?.Invoke();
        Audio.Play(Sounds.Get("flower/giggle"));
        innerPart.TweenShake(seconds: 1, strength: 0.1f, vibrato: 10, randomness: 30).OnComplete(LeafSelection.instance.SetMoreLeafs);
    }
}
