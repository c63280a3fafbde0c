using SoundManager = NewLipArt.SoundManager;

namespace LipArt;

/// <summary>Moves one tool: its tip jumps under the pointer, leans into the drag, and returns to the table when let go.</summary>
public sealed class LipstickToolHandler : Component
{
    /// <summary>Tools completed in this visit.</summary>
    public static int completeCount;

    /// <summary>The tool, with its collider. Its parent must sit at the world's origin.</summary>
    public Node brushDrag = null!;

    /// <summary>The tool's hint, over at the first grab.</summary>
    public HintHand? StartHandAnimation;

    /// <summary>Shown while the tool is held.</summary>
    public Node? animTool;

    /// <summary>The sound of the tool at work.</summary>
    public AudioClip? clip;

    public bool canRotate;
    public bool invertTilt;
    public float maxTilt = 45;
    public float fullTiltDistance = 1;
    public float tiltSmoothTime = 0.08f;

    /// <summary>The tool is held.</summary>
    public bool detected;
    public bool completed;
    public Vector2 touchPos;

    private const int ToolCount = 3;
    private const float OffStageX = -5;

    private Vector2 initialPos;
    private float _neutralX;
    private Vector2 _tiltVel;

    private bool ToolIsThere => brushDrag.Alive()?.ActiveInHierarchy == true;

    /// <summary>Cheers, sends the tool away, and then calls <paramref name="a"/>.</summary>
    public void Complete(Action? a)
    {
        completeCount++;
        Log.Info("Complete");
        SoundManager.instance?.StopToolSound();
        completed = true;
        Tween.After(0.5f, () =>
        {
            var game = LipArt_Manager.instance!;
            game.activityParticles.Play();
            SoundManager.instance?.PlayTaskCompleteSound();
            brushDrag.TweenMoveX(OffStageX, 1).OnComplete(() => a?.Invoke());
            if (completeCount == ToolCount)
            {
                completeCount = 0;
                game.progression.Node.Parent!.Hide();
            }
            else
            {
                game.progression.TweenFill(0, 0);
            }
        });
    }

    public void Restart() => completed = false;

    protected override void OnStart()
    {
        initialPos = brushDrag.LocalPosition;
        SoundManager.instance?.SetToolSound(clip);
    }

    protected override void OnUpdate()
    {
        if (completed || PausePanelWork.instance is { isPanelOpen: true })
        {
            return;
        }

        if (!detected)
        {
            LeanTowards(0);
        }

        if (Input.Touch is null)
        {
            return;
        }

        touchPos = Utility.getPositionVector2();
        switch (Utility.getTouched_Phase2D(0))
        {
            case TouchPhase.Began when ToolIsThere && Utility.isClicked_2D(brushDrag):
                Grab();
                break;
            case TouchPhase.Moved when ToolIsThere && detected:
                brushDrag.Position = touchPos;
                var deflection = Math.Clamp((touchPos.X - _neutralX) / Math.Max(fullTiltDistance, 0.0001f), -1, 1);
                LeanTowards(maxTilt * (invertTilt ? -deflection : deflection));
                break;
            case TouchPhase.Ended or TouchPhase.Canceled when detected:
                detected = false;
                SoundManager.instance?.StopToolSound();
                animTool?.Hide();
                brushDrag.Position = initialPos;
                break;
        }
    }

    private void Grab()
    {
        AppController.soundCheck(Node);
        StartHandAnimation?.EndForGood();
        animTool?.Show();
        detected = true;
        brushDrag.Position = touchPos;
        (_neutralX, _tiltVel) = (touchPos.X, default);
    }

    private void LeanTowards(float degrees)
    {
        if (canRotate && brushDrag != null)
        {
            var from = brushDrag.Rotation;
            var to = from + MathX.DeltaAngle(from, degrees);
            brushDrag.Rotation = MathX.SmoothDamp(new(from, 0), new(to, 0), ref _tiltVel, tiltSmoothTime, Time.Delta).X;
        }
    }
}
