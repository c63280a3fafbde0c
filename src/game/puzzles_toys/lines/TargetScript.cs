namespace DrawLine;

/// <summary>Where a walker must get to: a princess, with the gift she wishes for in a bubble over her head.</summary>
public sealed class TargetScript : Component
{
    /// <summary>Where the walker stands once he has arrived.</summary>
    public Node playerHolder = null!;

    /// <summary>Marks where a path must end.</summary>
    public Node goalRing = null!;
    public GiftToBring gift;
    public Node thoghtBubble = null!;

    public SpriteRenderer thoughBoubleImage => thoghtBubble[0].Require<SpriteRenderer>();

    protected override void OnStart()
    {
        if (gift == GiftToBring.NONE)
        {
            thoghtBubble.Hide();
        }
        else if (Array.Find(GameManager.instance.gifts, sample => sample.giftType == gift) is { } wanted)
        {
            Log.Info($"GG{wanted.Node.Name}{thoughBoubleImage.Node.Name}");
            thoughBoubleImage.Sprite = wanted.spriteRenderer.Sprite;
        }
    }
}
