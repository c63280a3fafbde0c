namespace Quillory.Hueloom;

/// <summary>The processor families that the paint textures are sized by.</summary>
public enum ProcessorType
{
    SnapdragonHigh,
    SnapdragonLow,
    MediaTek,
    Exynos,
    Kirin,
    Unknown,
}
