namespace Monetization.Runtime.Utilities;

/// <summary>Something that the layer's persistent object drives once a frame.</summary>
public interface ITickable
{
    void Tick();
}
