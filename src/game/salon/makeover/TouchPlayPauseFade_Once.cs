namespace MakeoverSalon;

/// <summary>While the player holds anywhere, two hands massage and a picture fades in. Letting go only pauses them.</summary>
public sealed class TouchPlayPauseFade_Once : Component
{
    public Node hand1 = null!, hand2 = null!;
    public Node[] cream = [];

    /// <summary>The hint, which swipes until the player holds.</summary>
    public Node handTransform = null!;
    public Node Particals = null!;
    public Animator? animator;
    public float playSpeed = 1;
    public SpriteRenderer? fadeSprite;

    /// <summary>The seconds of holding that it takes.</summary>
    public float fadeInDuration = 1;

    private Tween? handTween;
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
        handTween = handTransform.TweenMoveX(handTransform.Position.X + 3, 0.8f)
            .Ease(Ease.InOutSine)
            .Loops(Tween.Forever, LoopKind.Yoyo);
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

        handTransform.Hide();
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

    private void Finish()
    {
        isDone = true;
        handTween?.Kill();
        handTween = null;
        animator?.Speed = 0;
        animator?.Destroy();
        hand1.TweenMoveX(-11.89f, 0.5f);
        hand2.TweenMoveX(11.52f, 0.5f).OnComplete(() => MakeoverSalonManager.instance.Tool4Complete());
    }
}
