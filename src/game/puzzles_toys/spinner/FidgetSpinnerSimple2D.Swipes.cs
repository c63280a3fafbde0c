using Main;

// Swipes, which speed the spinner up or brake it.
public sealed partial class FidgetSpinnerSimple2D
{
    /// <summary>A swipe acts as a turn around the centre; otherwise by its straight direction.</summary>
    public bool useTorqueSwipe = true;
    public float deadZonePixels = 10;
    public bool allowHorizontal = true;
    public bool allowVertical = true;

    public float accelPerSwipeHorizontal = 180;
    public float accelPerSwipeVertical = 150;

    /// <summary>The share of its speed that the spinner keeps when any swipe goes against it.</summary>
    public float brakeFactorOppositeHorizontal = 0.6f;

    public float minSwipePixels = 30;
    public float maxSwipeTime = 0.6f;
    public bool useDistanceScaling = true;

    /// <summary>The length of a swipe of ordinary strength.</summary>
    public float swipeStrengthDivisor = 120;

    private Vector2 startPos;
    private float startTime;
    private bool _ignoreThisSwipe;

    public void HandleSwipe(Vector2 end)
    {
        var swipe = end - startPos;
        if (swipe.Length() < minSwipePixels || Time.UnscaledNow - startTime > maxSwipeTime)
        {
            return;
        }

        if (useTorqueSwipe)
        {
            HandleTurn(swipe);
        }
        else if (Math.Abs(swipe.X) >= Math.Abs(swipe.Y))
        {
            HandleHorizontal(swipe);
        }
        else
        {
            HandleVertical(swipe);
        }
    }

    public void HandleHorizontal(Vector2 swipe)
    {
        if (allowHorizontal)
        {
            Push(swipe, swipe.X, accelPerSwipeHorizontal);
        }
    }

    public void HandleVertical(Vector2 swipe)
    {
        if (allowVertical)
        {
            Push(swipe, swipe.Y, accelPerSwipeVertical);
        }
    }

    /// <summary>There is one pointer, whichever finger is asked about.</summary>
    public bool IsPointerOverUI(int fingerId = -1) => Ui.IsPointerOver;

    // The mouse is the touch, so reading both would count every swipe twice.
    private void FollowPointer()
    {
        if (Input.Pressed)
        {
            _ignoreThisSwipe = IsPointerOverUI();
            if (!_ignoreThisSwipe)
            {
                Vibration.VibrateItem();
                (startPos, startTime) = (Input.Position, Time.UnscaledNow);
            }
        }
        else if (Input.Touch is { } touch && Input.Released && !_ignoreThisSwipe)
        {
            HandleSwipe(touch.Position);
        }
    }

    private void HandleTurn(Vector2 swipe)
    {
        var arm = startPos - Camera.Main.WorldToScreen(Node.Position);
        if (arm.Length() >= deadZonePixels)
        {
            // The turn is taken about the spinner's own axis, so that a mirrored spinner follows the finger too.
            var turn = ((arm.X * swipe.Y) - (arm.Y * swipe.X)) * Math.Sign(Node.World.GetDeterminant());
            Push(swipe, turn, Math.Max(accelPerSwipeHorizontal, accelPerSwipeVertical));
        }
    }

    private void Push(Vector2 swipe, float way, float acceleration)
    {
        var direction = way > 0 ? 1 : -1;
        var strength = useDistanceScaling ? Math.Clamp(swipe.Length() / swipeStrengthDivisor, 0.25f, 3) : 1;
        if (spinSpeed * direction < 0)
        {
            spinSpeed *= brakeFactorOppositeHorizontal;
        }

        spinSpeed = Math.Clamp(spinSpeed + (direction * strength * acceleration), -maxSpeed, maxSpeed);
    }
}
