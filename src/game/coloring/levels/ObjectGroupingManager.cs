/*
 * Batches decorations that appear close together into single undo steps. OtherObjects passes in
 * its node when enabled, which restarts the timer, and OnUpdate closes the batch once
 * groupTimeWindow passes without another. NextBack sees only closed batches, so an undo calls
 * CloseGroup first.
 */
namespace Quillory.Hueloom;

/// <summary>Remembers which decorations appeared together, so that one undo hides them together.</summary>
public sealed class ObjectGroupingManager : Component
{
    public readonly List<List<Node>> groupedObjects = [];
    /// <summary>
    /// Counted from the latest addition: nodes added at 0, 0.4 and 0.8 seconds form one group,
    /// closed at about 1.3.
    /// </summary>
    public float groupTimeWindow = 0.5f;

    private readonly List<Node> currentGroup = [];
    private float timer;
    private bool timerRunning;

    public static ObjectGroupingManager Instance { get => field.Alive()!; private set; } = null!;

    public void AddObjectToGroup(Node item)
    {
        if (!currentGroup.Contains(item))
        {
            currentGroup.Add(item);
        }

        (timer, timerRunning) = (0, true);
    }

    /// <summary>Hides the newest closed group.</summary>
    public void NextBack()
    {
        if (groupedObjects.Count > 0)
        {
            groupedObjects[^1].ForEach(item => item.Alive()?.Hide());
            groupedObjects.RemoveAt(groupedObjects.Count - 1);
        }
    }

    public void CloseGroup()
    {
        if (currentGroup.Count > 0)
        {
            // The list is copied because currentGroup is cleared and reused for the next batch.
            groupedObjects.Add([.. currentGroup]);
            currentGroup.Clear();
        }

        (timer, timerRunning) = (0, false);
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnUpdate()
    {
        if (timerRunning && (timer += Time.Delta) >= groupTimeWindow)
        {
            CloseGroup();
        }
    }
}
