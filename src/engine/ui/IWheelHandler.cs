namespace Quillory.Engine;

/// <summary>A component that hears of the wheel turning over the UI of its node or of the nodes under it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
