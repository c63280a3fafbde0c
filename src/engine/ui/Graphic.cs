namespace Quillory.Engine;

/// <summary>A piece of UI. It fills its node's rectangle, and the pointer can hit it there.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>The pointer stops here and goes to the handlers on this node or above; otherwise it falls through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How far beyond the rectangle it can still be hit.</summary>
    public float HitPadding { get; set; }

    public override Rect LocalBounds => Node.Rect;
}
