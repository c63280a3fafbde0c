namespace Quillory.Hueloom;

/// <summary>The shapes of screen: an ordinary phone, a tall phone, a tablet.</summary>
public enum ResType
{
    iphone6,
    iphonex,
    tab,
}
