namespace Quillory.Hueloom;

/// <summary>The parts of one pen model that take the paint's colour.</summary>
public sealed record PenBodyColor(params SpriteRenderer[] penBodyParts);
