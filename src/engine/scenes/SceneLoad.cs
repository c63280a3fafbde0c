namespace Quillory.Engine;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    internal const int AsyncFrames = 2;

    private const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene? scene, int frames)
    {
        Scene = scene;
        FramesLeft = frames;
        IsDone = scene is null;
    }

    /// <summary>While false, the load waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : ReadyProgress * (AsyncFrames - FramesLeft) / AsyncFrames;

    internal Scene? Scene { get; }

    internal int FramesLeft { get; set; }
}
