using Main;

namespace FlowerGame;

/// <summary>A leaf. A press flicks it off the flower, and it drifts down spinning.</summary>
public sealed class leafScript : Component, IColliderPressListener
{
    private const int PluckedOrder = 12;
    private const float FallSeconds = 3;
    private const float FadeSeconds = 0.4f;

    public Body RB = null!;

    /// <summary>The range of the spin's torque.</summary>
    public float minValue, maxValue;

    /// <summary>The range of the push's multiplier, without its upper end.</summary>
    public int min_forceValue, max_forceValue;

    public Collider _collider = null!;
    public SpriteRenderer spriteRenderer = null!;

    public void OnColliderPress() => Pluck();

    public void Pluck()
    {
        HairSaloon.SoundManager.instance!.PlayToolSound();
        LeafsHandler.instance.OnPlucked();
        Vibration.VibrateNope();

        Node.SetParent(Node.GetInParents<LeafsHandler>()!.LooseParts);
        (RB.Frozen, _collider.Enabled, spriteRenderer.SortingOrder) = (false, false, PluckedOrder);
        RB.LinearDamping = Rng.Range(20, 30);
        RB.AddTorque(Rng.Range(minValue, maxValue));
        RB.AddImpulse(new Vector2(Rng.Range(-5, 5), Rng.Range(5f, 7f)) * Rng.Range(min_forceValue, max_forceValue));

        spriteRenderer.TweenFade(0, FadeSeconds).Delay(FallSeconds - FadeSeconds);
        CallLater(Remove, FallSeconds);
    }

    protected override void OnStart() => (_collider, spriteRenderer) = (Node.Require<Collider>(), Node.Require<SpriteRenderer>());

    private void Remove()
    {
        LeafsHandler.instance.CheckToComplete();
        Node.Destroy();
    }
}
