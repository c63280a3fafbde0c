namespace Quillory.Engine;

/// <summary>How a tween goes round again.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended, by the same amount.</summary>
    Incremental,
}
