namespace Quillory.Engine;

/// <summary>Where a canvas lies.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything that cameras draw. World positions under it are screen positions.</summary>
    Screen,

    /// <summary>In the world, kept over a camera's view, so that it sorts with sprites and can hold them.</summary>
    Camera,

    /// <summary>In the world, wherever its node is put.</summary>
    World,
}
