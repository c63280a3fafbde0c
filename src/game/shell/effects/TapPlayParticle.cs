/// <summary>Plays a particle system wherever the player presses.</summary>
public sealed class TapPlayParticle : Component
{
    public ParticleSystem particle = null!;
    public float zDepth;

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            (particle.Node.Position, particle.Node.Z) = (Camera.Main.ScreenToWorld(Input.Position), zDepth);
            // Clears what is left of the last burst, so a quick second press starts afresh at the
            // new place.
            particle.Stop(clear: true);
            particle.Play();
        }
    }
}
