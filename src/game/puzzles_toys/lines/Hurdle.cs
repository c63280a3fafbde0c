namespace DrawLine;

/// <summary>Something that a walker must not touch. It stands, patrols a beat, or chases its quarry during the race.</summary>
public sealed class Hurdle : Component
{
    public const string Tag = "Block";

    public HurdleType type;
    public float speed;

    /// <summary>The quarry of a chaser, or the far end of a patrol's beat.</summary>
    public Node? target;
    public bool isMoving;
    public float reachTolerance = 0.5f;
    public bool goingToTarget = true;

    /// <summary>The walker and his target, handed over when the hurdle ends his walk.</summary>
    public Skeleton? PrinceAnimation, princessAnimation;
    public Vector2 originalPosition;

    /// <summary>The hurdle that has caught its quarry in the level in play, if any.</summary>
    public static Hurdle? instance { get => field.Alive(); private set; }

    public void StartMovement() => isMoving |= target != null;

    /// <summary>Stops, and has the couple show what happened to them.</summary>
    public void StopMovement()
    {
        var heads = Rng.Range(1, 3) == 1;
        if (type == HurdleType.STATIC)
        {
            GameManager.FailAction(PrinceAnimation, "idle", true);
            GameManager.FailAction(princessAnimation, heads ? "furious" : "mad", true);
        }
        else
        {
            var quarryIsCaught = type == HurdleType.FOLLOWING && instance != null;
            var (struck, onlooker) = quarryIsCaught ? (princessAnimation, PrinceAnimation) : (PrinceAnimation, princessAnimation);
            GameManager.FailAction(struck, "fall back", false);
            GameManager.FailAction(onlooker, heads ? "sad" : "heartbreak", true);
        }

        isMoving = false;
    }

    public void MoveTowardsTarget(Vector2 destination, bool stopAtTarget)
    {
        Node.Position = MathX.MoveTowards(Node.Position, destination, speed * Time.Delta);
        if (stopAtTarget && IsAt(destination))
        {
            Node.Position = destination;
            isMoving = false;
            OnReachedTarget();
        }
    }

    public void FlipX() => Node.Scale = Node.Scale.WithX(-Node.Scale.X);

    public void OnReachedTarget()
    {
        Log.Info($"{Node.Name} reached {target?.Name}");
        Log.Info($"Tamsor Reacher : {Node.Name}");
        instance = this;
    }

    protected override void OnStart() => originalPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (PausePanelWork.instance.isPanelOpen || !isMoving || target == null)
        {
            return;
        }

        if (type == HurdleType.FOLLOWING && PathDrawer.StartRace)
        {
            MoveTowardsTarget(target.Position, stopAtTarget: true);
        }
        else if (type == HurdleType.MOVING)
        {
            Patrol(goingToTarget ? target.Position : originalPosition);
        }
    }

    private void Patrol(Vector2 destination)
    {
        MoveTowardsTarget(destination, stopAtTarget: false);
        if (IsAt(destination))
        {
            goingToTarget = !goingToTarget;
            FlipX();
        }
    }

    private bool IsAt(Vector2 destination) => Vector2.Distance(Node.Position, destination) <= reachTolerance;
}
