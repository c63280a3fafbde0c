/// <summary>The operations of the done button that closes a painted finger.</summary>
public sealed class NextFingerClick : Component
{
    /// <summary>The parent of the painting pickers.</summary>
    public Node AllScrool = null!;

    public void CompleteFinger()
    {
        var game = NailGame_Manager.instance;
        game.currentPaint?.Enabled = false;

        // Otherwise the next finger's sliders would turn this finger's gem.
        UIDragWithinMask.instance?.Enabled = false;
        UIDragWithinMask.instance = null;
        RotateWithSlider.targetObject = null;

        game.finger.Require<NailClick>().fingerComplete();
        Log.Info("New State");
    }

    public void DoneFingerCall()
    {
        foreach (var picker in AllScrool.Children)
        {
            picker.Hide();
        }
    }

    public void ObjectFalseDelay() => Node.Hide();
}
