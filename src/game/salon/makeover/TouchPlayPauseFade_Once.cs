namespace MakeoverSalon;

/// <summary>While the player holds anywhere, two hands massage and a picture fades in. Letting go only pauses them.</summary>
public sealed class TouchPlayPauseFade_Once : Component
{
    private const float SwipeWidth = 3;
    private const float SwipeSeconds = 0.8f;

    public Node hand1 = null!, hand2 = null!;
    public Node[] cream = [];

    /// <summary>Where the hint's fingertip is: it swipes to and fro until the player first holds.</summary>
    public Node handTransform = null!;
    public Tween? handTween;

    /// <summary>The hand that holds on <see cref="handTransform"/>. The first hold ends it.</summary>
    public HintHand hint = null!;
    public Node Particals = null!;
    public Animator? animator;
    public float playSpeed = 1;
    public SpriteRenderer? fadeSprite;

    /// <summary>The seconds of holding that it takes.</summary>
    public float fadeInDuration = 1;

    private bool isDone;
    private float fadeT;

    public void CreamFalse()
    {
        foreach (var blob in cream)
        {
            blob.Hide();
        }
    }

    protected override void OnStart()
    {
        handTween = handTransform.TweenMoveX(handTransform.Position.X + SwipeWidth, SwipeSeconds)
            .Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);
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
        if (!held || fadeSprite == null)
        {
            return;
        }

        EndHint();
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

    // Once hidden, the swipe has nothing left to show, and a running tween would keep a still screen drawing.
    private void EndHint()
    {
        hint.EndForGood();
        handTween?.Kill();
        handTween = null;
    }

    private void Finish()
    {
        isDone = true;
        EndHint();
        animator?.Speed = 0;
        animator?.Destroy();
        hand1.TweenMoveX(-11.89f, 0.5f);
        hand2.TweenMoveX(11.52f, 0.5f).OnComplete(() => MakeoverSalonManager.instance.Tool4Complete());
    }
}
