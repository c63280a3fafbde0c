namespace Quillory.Engine;

/// <summary>A moving part of a figure.</summary>
/// <param name="Name">What clips call it.</param>
/// <param name="Parent">The bone that carries it, if any.</param>
/// <param name="Joint">What it turns about, in the drawing's units from its pivot, with y down as in the drawing.</param>
/// <param name="Layer">The id of the layer of the drawing that it shows while no clip says otherwise; null shows nothing.</param>
public sealed record Bone(string Name, string? Parent = null, Vector2 Joint = default, string? Layer = null);
