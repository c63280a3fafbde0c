namespace Quillory.Hueloom;

/// <summary>The roles that each have a sound source of their own, so that they do not cut each other off.</summary>
public enum AudioSources
{
    BGMusic,
    Click,
    LineAndColorComplete,
    BtnClick,
    DrawSound,
    ColorSound,
    CompletionSound,
}
