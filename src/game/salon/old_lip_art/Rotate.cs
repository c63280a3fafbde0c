namespace LipArt;

/// <summary>A stirring stick that leans with the pointer while it is pressed, and falls back when it is let go.</summary>
public sealed class Rotate : Component, IColliderPressListener
{
    private const float DegreesPerUnit = 10;
    private const float RestingAngle = -21.473f;

    private bool _isRotating;

    public void OnColliderPress() => _isRotating = true;

    public void OnColliderRelease()
    {
        _isRotating = false;
        if (Enabled)
        {
            Node.Rotation = RestingAngle;
        }
    }

    /// <summary>The end of the stick's animation: from here on it can be dragged.</summary>
    public void StickAnimatorStop()
    {
        Node.Require<Animator>().Enabled = false;
        Node.Require<NewLipArt.ItemDrag>().Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (_isRotating)
        {
            Node.Rotation = DegreesPerUnit * Camera.Main.ScreenToWorld(Input.Position).X;
        }
    }

    protected override void OnDisable() => _isRotating = false;
}
