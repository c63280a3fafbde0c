namespace Quillory.Hueloom;

/// <summary>The levels' preview pictures, by level id.</summary>
public sealed record CharacterImg(Sprite[] charImage);
