namespace MakeoverSalon;

/// <summary>Blinks two eyes at random, from the first <see cref="Blink"/> on. Any of the four pictures may be left out.</summary>
public sealed class SimpleEyeBlink : Component
{
    public Node? openEye, closedEye, openEye1, closedEye1;
    public float minBlinkInterval = 2.5f;
    public float maxBlinkInterval = 5.5f;
    public float closeDuration = 0.05f;

    /// <summary>The wait before the second blink of a double blink.</summary>
    public float openDelay = 0.08f;
    public float doubleBlinkChance = 0.2f;

    private bool _blinking;

    public void Blink()
    {
        if (!_blinking)
        {
            ShowEyes(open: false);
            CallLater(OpenEye, closeDuration);
        }
    }

    /// <summary>Opens the eyes and stops blinking.</summary>
    public void KeepOpen()
    {
        ShowEyes(open: true);
        CancelCalls();
    }

    protected override void OnStart() => ShowEyes(open: true);

    protected override void OnDisable() => CancelCalls();

    private void OpenEye()
    {
        ShowEyes(open: true);
        CallLater(Blink, Rng.Value < doubleBlinkChance ? openDelay : Rng.Range(minBlinkInterval, maxBlinkInterval));
    }

    private void ShowEyes(bool open)
    {
        _blinking = !open;
        openEye.Alive()?.Active = open;
        openEye1.Alive()?.Active = open;
        closedEye.Alive()?.Active = !open;
        closedEye1.Alive()?.Active = !open;
    }
}
