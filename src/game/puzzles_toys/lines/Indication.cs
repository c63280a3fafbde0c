namespace DrawLine;

/// <summary>The hand that traces the way from a walker to his target until the player first touches the screen.</summary>
public sealed class Indication : Component
{
    private const float FirstShownAfter = 3;

    public PathDrawer prince = null!;
    public Node? pathAnimation;
    public bool hideIndication;

    /// <summary>Seconds of one trace.</summary>
    public float time = 1.5f;

    /// <summary>Null in a level without a hint.</summary>
    public static Indication? Instance { get => field.Alive(); private set; }

    public Node hand => Node[0];

    public void DelayCall()
    {
        if (!hideIndication)
        {
            hand.Show().Position = prince.Node.Position;
            Run(PlayAnimationn());
        }
    }

    public Steps PlayAnimationn()
    {
        while (!hideIndication)
        {
            hand.TweenMove(prince.targetPoint.Node.Position, time);
            yield return Wait.Seconds(time + 0.2f);
            hand.Position = prince.Node.Position;
            yield return Wait.Seconds(0.1f);
        }
    }

    public void StopIndication()
    {
        hideIndication = true;
        hand.Hide().KillTweens();
        pathAnimation?.Hide();
    }

    protected override void OnStart()
    {
        Instance = this;
        hand.Hide();
        CallLater(DelayCall, FirstShownAfter);
    }
}
