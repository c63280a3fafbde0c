using Main;

namespace PopItGame;

/// <summary>One bubble of a pop-it board. It pops under a pointer that rests on it or passes over it.</summary>
public sealed class PopItGame : Component
{
    public Collider myCollider = null!;

    /// <summary>The dome, which hides the dimple under it until the pop.</summary>
    public SpriteRenderer myMask = null!;

    /// <summary>It has been popped.</summary>
    public bool myStatus;

    public event Action? Popped;

    public void CheckTouch(Vector2 screenPosition)
    {
        var point = Camera.Main.ScreenToWorld(screenPosition);
        if (myCollider.Contains(point))
        {
            PopItManager.instance.Particals.Node.Position = point;
            StatusChange();
        }
    }

    public void StatusChange()
    {
        if (myStatus)
        {
            return;
        }

        Vibration.VibrateItem();
        myMask.Enabled = false;
        myStatus = true;
        Node.Require<AudioSource>().Play();
        PopItManager.instance.Bounce();
        Popped?.Invoke();
    }

    protected override void OnStart()
    {
        myCollider = Node.Require<Collider>();
        myMask = Node.Require<SpriteRenderer>();
        PopItManager.instance.Register(this);
    }

    protected override void OnUpdate()
    {
        if (!myStatus && Input.Touch is { Phase: TouchPhase.Moved or TouchPhase.Stationary } touch)
        {
            CheckTouch(NearestApproach(touch));
        }
    }

    // A mouse can cross a whole bubble between two frames, so all of its move counts.
    private Vector2 NearestApproach(Touch touch)
    {
        var behind = Vector2.Dot(touch.Position - Camera.Main.WorldToScreen(Node.Position), touch.Delta);
        return touch.Position - (touch.Delta * MathX.InverseLerp(0, touch.Delta.LengthSquared(), behind));
    }
}
