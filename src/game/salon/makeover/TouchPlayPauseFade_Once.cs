namespace MakeoverSalon;

/// <summary>While the player holds anywhere, two hands massage and a picture fades in. Letting go only pauses them.</summary>
public sealed class TouchPlayPauseFade_Once : Component
{
    /// <summary>A press let go sooner than this was a tap, not the hold that the step wants.</summary>
    private const float ShortestHold = 0.4f;

    public Node hand1 = null!, hand2 = null!;
    public Node[] cream = [];

    /// <summary>The hint, which shows a hold until the picture is in, and comes back while the player does not hold.</summary>
    public HintHand handTransform = null!;
    public Node Particals = null!;
    public Animator? animator;
    public float playSpeed = 1;
    public SpriteRenderer? fadeSprite;

    /// <summary>The seconds of holding that it takes.</summary>
    public float fadeInDuration = 1;

    private bool isDone;
    private float fadeT;
    private float holding;

    public void CreamFalse()
    {
        foreach (var blob in cream)
        {
            blob.Hide();
        }
    }

    protected override void OnStart()
    {
        animator?.Speed = 0;
        fadeSprite?.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (isDone)
        {
            return;
        }

        var held = Input.Held && !Ui.TouchBeganOnUi;
        Animate(held ? playSpeed : 0);
        Hint(held);
        if (!held || fadeSprite == null)
        {
            return;
        }

        Particals.Show();
        fadeT = MathX.Clamp01(fadeT + (Time.Delta / Math.Max(fadeInDuration, 0.0001f)));
        fadeSprite.Alpha = fadeT;
        if (fadeT >= 1)
        {
            Finish();
        }
    }

    private void Animate(float speed)
    {
        animator?.Speed = speed;
        if (animator?.Speed == 1)
        {
            AppController.soundCheck(Node);
        }
        else
        {
            AppController.soundCheckStop(Node);
        }
    }

    // Holding moves the step on; a tap that lets go at once shows the hold again.
    private void Hint(bool held)
    {
        if (held)
        {
            holding += Time.Delta;
            handTransform.Progressed();
        }
        else if (holding > 0)
        {
            if (holding < ShortestHold)
            {
                handTransform.Missed();
            }

            holding = 0;
        }
    }

    private void Finish()
    {
        isDone = true;
        handTransform.Node.Hide();
        animator?.Speed = 0;
        animator?.Destroy();
        hand1.TweenMoveX(-11.89f, 0.5f);
        hand2.TweenMoveX(11.52f, 0.5f).OnComplete(() => MakeoverSalonManager.instance.Tool4Complete());
    }
}
