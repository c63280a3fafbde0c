using Quillory.Hueloom;

/// <summary>Leaves growing mask dots under the pen's tip, which uncover the coloured picture until enough are placed.</summary>
public sealed class PenDrawingWithCollider : Component
{
    public const string DotName = "dummyTexture(Clone)";

    /// <summary>The drawing is finished, and the pointer ignored.</summary>
    public static bool Ended;

    public Node nipPosition = null!;

    /// <summary>One dot, with a mask and a collider.</summary>
    public Template drawingPrefab = null!;
    public Node MaskParent = null!;
    public SpriteRenderer coloredSprite = null!;
    public Node SprayParticle = null!;
    public Node? particals;
    public Node myParent = null!;
    public float minDistance = 0.1f;
    public float maxScale = 1.5f;

    /// <summary>Seconds that a dot takes to grow.</summary>
    public float spreadSpeed = 0.5f;

    /// <summary>How many dots finish the drawing.</summary>
    public int count;

    private bool isDrawing;
    private Vector2 lastDrawingPosition;

    public int totalMask { get; private set; }

    public void DestroyParticals()
    {
        Log.Info("Tamsor DestroyParticals");
        try
        {
            particals!.Position = new(5000, 5000);
            particals.Get<ParticleSystem>()?.Stop();
            particals.Hide();
            UIManager.Instance.CompleteEndScreen1();
        }
        catch (Exception exception)
        {
            Log.Info("Tamsor DestroyParticals catch");
            Log.Exception(exception);
        }

        (totalMask, Ended) = (0, false);
    }

    protected override void OnUpdate()
    {
        if (!Ended && (Input.Pressed || Input.Released))
        {
            SprayParticle.Active = isDrawing = Input.Pressed;
            lastDrawingPosition = nipPosition.Position;
        }
    }

    protected override void OnLateUpdate()
    {
        var tip = nipPosition.Position;
        if (!isDrawing || Ended || Vector2.Distance(tip, lastDrawingPosition) < minDistance || Physics.At(tip)?.Node.Name == DotName)
        {
            return;
        }

        var newDot = drawingPrefab.Instantiate(MaskParent, tip);
        newDot.Name = DotName;
        newDot.TweenScale(maxScale, spreadSpeed).Ease(Ease.Linear);
        lastDrawingPosition = tip;
        if (++totalMask >= count)
        {
            Finish();
        }
    }

    private void Finish()
    {
        if (particals != null)
        {
            particals.Show();
            CallLater(DestroyParticals, 1);
        }

        Node.Parent!.TweenMove(new(50, -1.16f), 1.5f).Ease(Ease.Linear).OnComplete(() =>
        {
            myParent.Destroy();
            Ended = true;
        });

        // The pen must not start again in the moment between the end screen and the end of its flight.
        (Ended, isDrawing) = (true, false);
        coloredSprite.Masking = Masking.None;
        MaskParent.DestroyChildren();
    }
}
