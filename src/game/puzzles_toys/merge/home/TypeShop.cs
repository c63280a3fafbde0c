namespace DollMerge;

/// <summary>The shop's two pages.</summary>
public enum TypeShop
{
    Background,
    Object,
}
