namespace DollMerge;

/// <summary>The kinds of background.</summary>
public enum TypeBackground
{
    Default,
}
