namespace Quillory.Workbench;

/// <summary>Sorts the frames of a launch into the opening of a game and its play, and drops those of the shell's screens.</summary>
internal sealed class FrameRecorder(string selectionScene)
{
    private readonly List<FrameCost> play = [];
    private bool sawSelection;
    private bool opened;
    private double openMs;

    public void Record(FrameCost cost)
    {
        var onSelection = Scenes.Active.Name == selectionScene;
        sawSelection |= onSelection;
        if (opened && !onSelection)
        {
            play.Add(cost);
        }
        else if (sawSelection && !opened)
        {
            // The tap on the tile is the last release on the selection screen.
            openMs = (Input.Released ? 0 : openMs) + cost.Milliseconds;
            opened = !onSelection;
        }
    }

    public GameFigures Sum() => new(
        Figures.Percentile(play.Select(frame => frame.Milliseconds), 50),
        Figures.Percentile(play.Select(frame => frame.Milliseconds), 99),
        openMs,
        Figures.Percentile(play.Select(frame => (double)frame.Bytes), 50),
        play.Count,
        Figures.MemoryMb);
}
