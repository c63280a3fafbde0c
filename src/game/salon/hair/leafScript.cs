using Main;

namespace HairSaloon;

/// <summary>A leaf stuck in the hair, which a tap flings away. Its first child is its hint.</summary>
public sealed class leafScript : Component, IColliderPressListener
{
    /// <summary>So many flung leaves end the step.</summary>
    public const int LeafCount = 7;

    /// <summary>The range of the spin's torque.</summary>
    public float minValue, maxValue;

    /// <summary>The range of the fling's strength, the upper end excluded.</summary>
    public int min_forceValue, max_forceValue;

    private const int FlyingOrder = 111;
    private const float FlyingSeconds = 3;

    private Body RB = null!;
    private Collider _collider = null!;
    private SpriteRenderer spriteRenderer = null!;

    public bool collided { get; private set; }

    private static HairSaloonManager Salon => HairSaloonManager.instance;

    public void OnColliderPress()
    {
        Fling();
        Salon.hand.Hide();
        Node[0].Hide();
        Node.Get<AudioSource>()?.Play();
    }

    public void Fling()
    {
        collided = true;
        Vibration.VibrateNope();
        RB.Frozen = false;
        _collider.Enabled = false;
        spriteRenderer.SortingOrder = FlyingOrder;
        RB.LinearDamping = Rng.Range(20, 30);
        RB.AddTorque(Rng.Range(minValue, maxValue));
        RB.AddImpulse(new Vector2(Rng.Range(-5, 5), Rng.Range(5f, 7f)) * Rng.Range(min_forceValue, max_forceValue));
        CheckToComplete();
        Node.Destroy(after: FlyingSeconds);
    }

    public void CheckToComplete()
    {
        if (++Salon.leafsRemove == LeafCount)
        {
            Salon.leafsRemove = 0;
            Tween.After(0.25f, () =>
            {
                Salon.miniParticals.Play();
                Salon.CompleteTool1();
            });
        }
    }

    protected override void OnStart() =>
        (RB, _collider, spriteRenderer) = (Node.Require<Body>(), Node.Require<Collider>(), Node.Require<SpriteRenderer>());
}
