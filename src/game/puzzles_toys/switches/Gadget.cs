namespace Quillory.Game.Toys;

/// <summary>Something that a switch works. It runs up while the switch is on, and runs down after.</summary>
public sealed class Gadget : Component
{
    private float power;
    private float runTime;
    private bool wasOn;

    /// <summary>Shows the gadget at a power from 0 to 1, and after so many seconds of running.</summary>
    public delegate void Poser(float power, float runTime);

    public required switchOnOff.switchOnOff Switch { get; init; }

    public required Poser Pose { get; init; }

    public float RiseSeconds { get; init; }

    public float FallSeconds { get; init; }

    /// <summary>Heard each time it is switched on.</summary>
    public AudioSource? Sound { get; init; }

    protected override void OnAnimate()
    {
        var on = Switch.myStatus;
        if (on && !wasOn)
        {
            Sound?.Play();
        }

        wasOn = on;
        power = MathX.Clamp01(power + (on ? Time.Delta / RiseSeconds : -Time.Delta / FallSeconds));
        runTime += power * Time.Delta;
        Pose(power, runTime);
    }
}
