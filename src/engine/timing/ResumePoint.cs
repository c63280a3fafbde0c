namespace Quillory.Engine;

/// <summary>The places in a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
