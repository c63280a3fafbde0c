namespace NailGame;

/// <summary>Says when a measure has grown since it last did, such as the paint on the nail that is open.</summary>
internal sealed class GrowthWatch(Func<float> measure, Action grew) : Component
{
    private const float Step = 0.01f;

    private float last;

    protected override void OnEnable() => last = measure();

    protected override void OnUpdate()
    {
        var now = measure();
        if (now > last + Step)
        {
            last = now;
            grew();
        }
        else if (now < last)
        {
            // The next nail starts from nothing.
            last = now;
        }
    }
}
