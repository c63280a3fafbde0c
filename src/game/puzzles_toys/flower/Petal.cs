namespace FlowerGame;

/// <summary>A petal of a side blossom. Pressed, it tumbles off; the flower does not count it.</summary>
public sealed class Petal : Component, IColliderPressListener
{
    private const float SolidSeconds = 1;
    private const float GoneSeconds = 4;

    public bool isDropped;
    public Body? rb;
    public float Torque = 50;

    public void OnColliderPress()
    {
        if (isDropped)
        {
            return;
        }

        Node.SetParent(Node.GetInParents<LeafsHandler>()!.LooseParts);
        rb = Node.Add<Body>();
        isDropped = true;
        Log.Info($"{Torque}");
        rb.AddTorque(Torque);
        CallLater(OnDelayTime, SolidSeconds);
        Node.Destroy(after: GoneSeconds);
    }

    /// <summary>Lets it fall through whatever it came to rest on.</summary>
    public void OnDelayTime() => Node.Require<Collider>().IsTrigger = true;
}
