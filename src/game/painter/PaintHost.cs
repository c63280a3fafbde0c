using Quillory.Painter;

/// <summary>What a game gives its painters: a sink for their progress and, if it likes, the object that sounds for them.</summary>
public interface PaintHost
{
    /// <summary>The host of the running scene. It stores itself here when it is created and leaves when it is destroyed.</summary>
    static PaintHost? current;

    /// <summary>Called once a frame by every enabled painter.</summary>
    void ReportPaintProgress(SpritePainter painter, float progress01);

    /// <summary>The object that carries a global painter's tool sound; null for the painter's own.</summary>
    Node? ToolSoundObject(SpritePainter painter) => null;
}
