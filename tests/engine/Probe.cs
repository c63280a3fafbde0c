/*
 * Appends the node's name and a word for the callback to a list that the caller owns. Probes given
 * the same list therefore record the order of callbacks across nodes.
 */
namespace Quillory.Tests.Engine;

/// <summary>Writes down the callbacks that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action? Updating { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        // Noted before the hook runs, so that whatever Updating sets off is listed after this
        // update.
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string call) => calls.Add($"{Node.Name} {call}");
}
