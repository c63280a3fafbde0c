namespace Quillory.Hueloom;

/// <summary>A phase of a picture that the pen drives: tracing or colouring.</summary>
public abstract class DrawingBase : Component
{
    protected static LevelManager Level => LevelManager.Instance;

    public virtual void Initilize()
    {
    }

    /// <summary>Once a frame while this is the pen's current phase.</summary>
    public abstract void DoUpdate();
}
