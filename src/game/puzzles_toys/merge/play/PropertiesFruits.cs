namespace DollMerge;

/// <summary>One item. When it touches another of its level, it asks for the two to be merged.</summary>
public sealed class PropertiesFruits : Component, IContactListener
{
    public const string Tag = "Object";

    public SpriteRenderer spriteRendererFruit = null!;
    public Node transformFruit = null!;
    public Body rb = null!;
    public PolygonCollider collide = null!;
    public int levelFruit;
    public Action<PropertiesFruits, PropertiesFruits, int>? levelUp;

    /// <summary>A merge has taken it.</summary>
    public bool isColide;

    /// <summary>Being handed this item ends the game.</summary>
    public bool isEnd;

    public bool IsColide { get => isColide; set => isColide = value; }

    public bool IsEnd => isEnd;

    public ParticleSystem particleSystem => Node.GetInChildren<ParticleSystem>()!;

    /// <summary>Readies a new or reused item. One that does not fall is held: it neither moves nor touches anything.</summary>
    public void Initialized(int level, Action<PropertiesFruits, PropertiesFruits, int> merge, bool isFall)
    {
        Log.Info("===> Getting Called3");
        (levelFruit, levelUp, isColide) = (level, merge, false);
        rb.Type = isFall ? BodyType.Dynamic : BodyType.Static;
        collide.Enabled = isFall;
        particleSystem.Stop(clear: true);

        // Only the picture swells: the pile must not feel it.
        transformFruit.KillTweens();
        transformFruit.Scaled(0.5f).TweenScale(1, 0.2f).Ease(Ease.OutBack);
    }

    /// <summary>Lets a held item go.</summary>
    public void OnClick()
    {
        rb.Type = BodyType.Dynamic;
        collide.Enabled = true;
    }

    public void OnContactEnter(Collider other)
    {
        // Both items hear of the contact; the newer one acts.
        if (other.Node.Get<PropertiesFruits>() is { isColide: false } twin
            && !isColide && twin.levelFruit == levelFruit && Node.Id > twin.Node.Id)
        {
            levelUp?.Invoke(this, twin, levelFruit);
            isColide = twin.isColide = true;
        }

        isEnd &= !other.Node.Name.Contains("Line");
    }
}
