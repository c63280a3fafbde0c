namespace Quillory.Engine;

/// <summary>How paint meets what is there: an alpha blend, in each channel as strong as <paramref name="Channels"/> says.</summary>
public readonly record struct PaintBlend(Color Channels)
{
    public static readonly PaintBlend Alpha = new(Color.White);

    internal Color32 Apply(Color under, Color paint, float strength) => new Color(
        float.Lerp(under.R, paint.R, strength * Channels.R),
        float.Lerp(under.G, paint.G, strength * Channels.G),
        float.Lerp(under.B, paint.B, strength * Channels.B),
        float.Lerp(under.A, 1, strength * Channels.A));
}
