namespace Quillory.Workbench;

/// <summary>How a hand scribbles, in screen units a second: its swing to and fro, and its drift towards what is blank.</summary>
public sealed record Hand(float Swing, float Drift)
{
    public static readonly Hand Ordinary = new(Swing: 800, Drift: 500);
}
