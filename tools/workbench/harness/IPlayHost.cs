namespace Quillory.Workbench;

/// <summary>A host whose frames the workbench calls one by one: the headless one, or a window.</summary>
public interface IPlayHost : IHost, IDisposable
{
    /// <summary>Moves the clock on, runs one frame and shows it, if there is anywhere to show it.</summary>
    void Frame(Runtime runtime);
}
