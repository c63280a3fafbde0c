namespace Quillory.Workbench;

/// <summary>Sorts the frames of a launch into the opening of a game and its play, and drops those of the shell's screens.</summary>
internal sealed class FrameRecorder(string selectionScene)
{
    private readonly List<FrameCost> play = [];
    private readonly List<double> touched = [];
    private bool sawSelection;
    private bool opened;
    private Timing open;
    private Vector2 lastPointer;

    public void Record(FrameCost cost)
    {
        var onSelection = Scenes.Active.Name == selectionScene;
        sawSelection |= onSelection;
        if (opened && !onSelection)
        {
            play.Add(cost);

            // The frames that answer a hand on the mouse are the ones a child feels.
            if (Input.Held || Input.Position != lastPointer)
            {
                touched.Add(cost.Milliseconds);
            }
        }
        else if (sawSelection && !opened)
        {
            // The tap on the tile is the last release on the selection screen.
            open = (Input.Released ? default : open) + cost;
            opened = !onSelection;
        }

        lastPointer = Input.Position;
    }

    /// <summary>The time from the tap on the tile to the game's first frame.</summary>
    public Timing Open => open;

    /// <summary>The figures of play; memory is left for whoever knows when the screen has settled.</summary>
    public GameFigures Sum() => new()
    {
        Median = Timing.Percentile(play, 50),
        P99 = Timing.Percentile(play, 99),
        TouchedMedianMs = Figures.Percentile(touched, 50),
        ProcessorMsPerFrame = Figures.Mean(play.Select(frame => frame.ProcessorMilliseconds)),
        Open = open,
        AllocBytesPerFrame = Figures.Percentile(play.Select(frame => (double)frame.Bytes), 50),
        MeanAllocBytesPerFrame = Figures.Mean(play.Select(frame => (double)frame.Bytes)),
        AllThreadAllocBytesPerFrame = Figures.Mean(play.Select(frame => (double)frame.AllThreadBytes)),
        Frames = play.Count,
    };
}
