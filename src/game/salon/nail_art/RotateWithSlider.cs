/// <summary>The two sliders that turn and resize the decoration placed last.</summary>
public sealed class RotateWithSlider : Component
{
    public Slider rotationSlider = null!;
    public Slider zoomSlider = null!;
    public float minScale = 0.5f;
    public float maxScale = 2;

    public static Node? targetObject { get => field.Alive(); set; }

    public void RotateObject(float degrees) => targetObject?.LocalRotation = degrees;

    public void ZoomObject(float share) => targetObject?.Scaled(MathX.Lerp(minScale, maxScale, share));

    /// <summary>Moves the knobs to where the decoration stands, so that the first touch on a slider does not make it jump.</summary>
    public void ShowTarget()
    {
        if (targetObject is { } target)
        {
            rotationSlider.Value = target.LocalRotation;
            zoomSlider.Value = MathX.InverseLerp(minScale, maxScale, target.Scale.X);
        }
    }

    protected override void OnEnable() => ShowTarget();

    protected override void OnStart()
    {
        rotationSlider.Changed += RotateObject;
        zoomSlider.Changed += ZoomObject;
    }
}
