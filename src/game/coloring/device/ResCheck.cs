namespace Quillory.Hueloom;

/// <summary>Tells the scene what shape of screen it is on.</summary>
public sealed class ResCheck : Component
{
    private const float DotsPerInch = 400;

    public ResType resType;

    public static ResCheck? instance { get => field.Alive(); private set; }

    public static ResType Classify(int width, int height, float dpi)
    {
        var ratio = Math.Round((double)height / width, 2);
        Log.Info($"{ratio}");
        return ratio == 1.6 || (ratio < 1.45 && dpi > 200) ? ResType.tab : ratio >= 2 ? ResType.iphonex : ResType.iphone6;
    }

    /// <summary>Scales a node for the screen; on a tall phone it keeps the scale it has.</summary>
    public void Scale(Node node, float onPhone, float onTablet)
    {
        if (resType != ResType.iphonex)
        {
            node.Scaled(resType == ResType.tab ? onTablet : onPhone);
        }
    }

    protected override void OnEnable() => (resType, instance) = (Classify(Screen.Width, Screen.Height, DotsPerInch), this);
}
