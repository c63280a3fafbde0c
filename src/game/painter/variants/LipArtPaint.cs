using Quillory.Painter;

namespace NewLipArt;

/// <summary>The newer lip art's painter. Every canvas pixel counts toward its progress, transparent or not.</summary>
public sealed class Paint : ToolPainter
{
    /// <summary>The painter enabled last.</summary>
    public static Paint? instance { get => field.Alive(); private set; }

    protected override void OnEnable()
    {
        instance = this;
        base.OnEnable();
    }

    private protected override void MaybeEmitProgressChanged()
    {
        StopToolSound();
        base.MaybeEmitProgressChanged();
    }
}
