/*
 * Moves a walker along his accepted path and settles how the walk ends. GameManager.DrawPath calls
 * StartMovement on the walkers once the last path is accepted; MoveAlongPath then follows
 * pathPoints frame by frame and finishes in Arrive, which reports to CheckComplete. A hurdle that
 * he touches, or that has caught its quarry, leads to LoseTo and GameManager.StopGame, which calls
 * StopMovement on the level's walkers. Both endings pass through FinishMovement, which empties
 * pathPoints and sets touchenable again.
 */
namespace DrawLine;

// The walk along the accepted path, and what the walker meets on it.
public sealed partial class PathDrawer : ITriggerListener
{
    private const float CloseEnough = 0.05f;
    private const int InFrontOfRiders = 1000;

    // From the middle of the carriage, in world units.
    private static readonly Vector2 Seat = new(0.22f, 0.38f);

    public float moveSpeed = 5;

    /// <summary>The last gift that he picked up.</summary>
    public GiftToBring giftToBring;

    /// <summary>He ends his walk by jumping into the carriage with his princess.</summary>
    public bool isCarriage;
    public Node? carriage;
    public Skeleton? carriageSprite;
    public AudioSource walkAudio = null!;

    private Routine? walk;

    /// <summary>Set from the moment the walkers set off until the first of them arrives. Chasers run only then.</summary>
    public static bool StartRace { get; set; }

    public void StartMovement()
    {
        Log.Info("StartMovement");
        // With fewer than two points there is no way to walk, so he stays put and reports no
        // arrival.
        if (pathPoints.Count > 1)
        {
            walk?.Stop();
            walk = Run(MoveAlongPath());
        }
    }

    public void StopMovement()
    {
        walkAudio.Stop();
        walk?.Stop();
        FinishMovement();
        // Only a walking figure is set to idle, so a fall or a celebration that has already begun
        // goes on.
        if (princeAnimation.Current?.Clip.Name == "walk")
        {
            GameManager.FailAction(princeAnimation, "idle", true);
        }

        Log.Info(" Movement Stopped by External Call");
    }

    public void FinishMovement()
    {
        touchenable = true;
        pathPoints.Clear();
    }

    public Steps MoveAlongPath()
    {
        GameManager.FailAction(princeAnimation, "walk", true);
        walkAudio.Play();
        touchenable = false;
        for (var i = 0; i < pathPoints.Count; i++)
        {
            // A chaser that reaches its quarry only records itself in Hurdle.instance; the walk
            // looks for it here, once per point.
            if (Hurdle.instance is { } catcher)
            {
                LoseTo(catcher);
                yield break;
            }

            var point = pathPoints[i];
            while (Vector2.Distance(targetObject.Position, point) > CloseEnough)
            {
                targetObject.Position = MathX.MoveTowards(targetObject.Position, point, moveSpeed * Time.Delta);
                FaceToTarget(point.X, point.Y, flip: false);
                yield return Wait.NextFrame;
            }
        }

        // The path was accepted, so its end is near enough even where he stops a hair short of it.
        Arrive();
    }

    /// <summary>
    /// Sets the horizontal scale to 1 or -1 by the side on which x lies: for a walker at 2, an x of
    /// 3 gives 1, or -1 with flip. When both are equal the scale stays, since 0 would squash him
    /// flat.
    /// </summary>
    public void FaceToTarget(float x, float y, bool flip)
    {
        var side = Math.Sign(x - targetObject.Position.X);
        if (side != 0)
        {
            targetObject.Scale = new(flip ? -side : side, 1);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        var met = other.Node;
        // Once the attempt is decided, contacts no longer count, and colliders inside his own node
        // are part of him.
        if (GameManager.instance.IsDecided || met.IsInside(Node))
        {
            return;
        }

        if (met.Tag == Gift.Tag && met.Get<Gift>() is { } gift)
        {
            giftToBring = gift.giftType;
            gift.PickUp();
        }
        else if (met.Tag == Hurdle.Tag)
        {
            AppController.soundCheck(met);
            LoseTo(met.Get<Hurdle>());
        }
    }

    /// <summary>
    /// The hurdle gets the couple first, because its StopMovement animates them. Without a Hurdle
    /// component no such pose is played, but the attempt is still lost.
    /// </summary>
    private void LoseTo(Hurdle? hurdle)
    {
        if (hurdle != null)
        {
            (hurdle.PrinceAnimation, hurdle.princessAnimation) = (princeAnimation, PrincessAnimation);
            hurdle.StopMovement();
        }

        GameManager.instance.StopGame();
    }

    private void Arrive()
    {
        Log.Info(" Reached Target!");
        GameManager.FailAction(princeAnimation, "celebrate", true);
        GameManager.FailAction(PrincessAnimation, "celebrate", true);
        StartRace = false;
        walkAudio.Stop();
        FinishMovement();

        var target = targetPoint.Node;
        Node.Position = targetPoint.playerHolder.Position;
        FaceToTarget(target.Position.X, target.Position.Y, flip: true);
        targetPoint.thoghtBubble.Hide();
        targetPoint.goalRing.Hide();
        target.GetInChildren<ParticleSystem>()?.Play();
        AppController.soundCheck(target);
        if (isCarriage && carriage != null)
        {
            Board(carriage);
        }

        GameManager.instance.CheckComplete();
    }

    private void Board(Node coach)
    {
        carriageSprite?.Node.Require<SortingGroup>().SortingOrder = InFrontOfRiders;
        // The sign of the scale mirrors the seats: at 1 he jumps to 0.22 right of the middle and
        // she to 0.22 left, at -1 the other way round, both 0.38 up.
        var scale = Node.Scale;
        Node.TweenJump(coach.Position + (Seat * scale), 1, 1, 0.3f);
        targetPoint.Node.TweenJump(coach.Position + (Seat * scale.WithX(-scale.X)), 1, 1, 0.3f);
        Tween.Sequence(coach)
            .Append(coach.TweenScale(scale * new Vector2(1.2f, 0.9f), 0.18f))
            .Append(coach.TweenScale(scale * new Vector2(0.9f, 1.2f), 0.18f))
            .Append(coach.TweenScale(scale, 0.24f).Ease(Ease.OutBounce));
    }
}
