namespace Quillory.Engine;

/// <summary>A plain object that belongs to one component: a clone gets its own copy, with its references remapped.</summary>
public interface ICopiedWithOwner;
