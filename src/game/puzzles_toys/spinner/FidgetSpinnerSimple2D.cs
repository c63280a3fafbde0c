using System.Globalization;

/// <summary>The fidget spinner: it turns, slows down, whirrs and shows its speed.</summary>
public sealed partial class FidgetSpinnerSimple2D : Component
{
    private const float DegreesPerSecondInRpm = 6;
    private const float SoundStartsAbove = 10;
    private const float SoundStopsBelow = 5;

    /// <summary>The skins. The first is the one it starts with, and the buttons choose among the rest.</summary>
    public Sprite[] SpinnerSprite = [];

    public AudioSource? spinAudio;
    public float minPitch = 0.8f;
    public float maxPitch = 2;

    public float maxSpeed = 1080;
    public float dampingPerSec = 100;

    public Text? rpmText;
    public int rpmDecimals;
    public bool showDirectionSymbol = true;
    public float rpmLerpSpeed = 10;

    /// <summary>Degrees a second about its own axis: anticlockwise, or clockwise where it hangs mirrored.</summary>
    public float spinSpeed;

    private float _uiRpm;
    private (double Rpm, string Symbol) shown;
    private bool justStopped;

    public float CurrentRpm => Math.Abs(spinSpeed) / DegreesPerSecondInRpm;

    /// <summary>From 0 at rest to 1 at full speed.</summary>
    public float SpeedShare => MathX.InverseLerp(0, maxSpeed, Math.Abs(spinSpeed));

    public void StopSpin()
    {
        spinSpeed = 0;
        if (spinAudio is { IsPlaying: true })
        {
            spinAudio.Stop();
            (spinAudio.Pitch, spinAudio.Volume) = (minPitch, 0);
        }

        rpmText?.Value = "0 RPM";
        (shown, justStopped) = (default, true);
    }

    public void UpdateRpmUI()
    {
        if (rpmText is null)
        {
            return;
        }

        _uiRpm = MathX.Lerp(_uiRpm, CurrentRpm, rpmLerpSpeed * Time.Delta);
        var reading = (Rpm: Math.Round(_uiRpm, rpmDecimals), Symbol: !showDirectionSymbol ? "" : spinSpeed >= 0 ? " ↻" : " ↺");
        if (reading != shown)
        {
            shown = reading;
            rpmText.Value = $"{reading.Rpm.ToString($"F{rpmDecimals}", CultureInfo.InvariantCulture)} RPM{reading.Symbol}";
        }
    }

    public void Home()
    {
        AdsHelper.instance.ShowInterstitial();
        AdsHelper.instance.MainSelectionOrHomeScreenCall();
    }

    public void MatricaHomeCall() =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.Toys), nameof(GameName.Fidget), "Home");

    protected override void OnStart()
    {
        Utils.SendFirebaseCustomEvent("Fidget_Start");
        PausePanelWork.instance.DarkImageStartAnimation();
    }

    protected override void OnUpdate()
    {
        if (PausePanelWork.instance.isPanelOpen)
        {
            return;
        }

        FollowPointer();
        Node.LocalRotation = MathX.Repeat(Node.LocalRotation + (spinSpeed * Time.Delta), 360);
        spinSpeed = MathX.MoveTowards(spinSpeed, 0, dampingPerSec * Time.Delta);
        UpdateSound();

        // Buttons act before the update, so the label of a stop would otherwise never be seen.
        if (!justStopped)
        {
            UpdateRpmUI();
        }

        justStopped = false;
    }

    private void UpdateSound()
    {
        if (spinAudio is null)
        {
            return;
        }

        (spinAudio.Pitch, spinAudio.Volume) = (float.Lerp(minPitch, maxPitch, SpeedShare), float.Lerp(0.1f, 1, SpeedShare));
        if (!spinAudio.IsPlaying && Math.Abs(spinSpeed) > SoundStartsAbove)
        {
            spinAudio.Play();
        }
        else if (spinAudio.IsPlaying && Math.Abs(spinSpeed) < SoundStopsBelow)
        {
            spinAudio.Stop();
        }
    }
}
