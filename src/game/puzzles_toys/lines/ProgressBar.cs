namespace DrawLine;

/// <summary>The ink bar, which all walkers share. It only falls until it is reset.</summary>
public sealed class ProgressBar : Component
{
    public Image progressBar = null!;
    public float previousValue = 1;

    public static ProgressBar instance { get => field.Alive()!; private set; } = null!;

    public void SetBar(float progress, float max)
    {
        Log.Info("progress max legnth");
        progressBar.FillAmount = previousValue = Math.Min(previousValue, MathX.Clamp01(1 - (progress / max)));
    }

    public void ResetBar() => progressBar.FillAmount = previousValue = 1;

    protected override void OnCreate() => instance = this;
}
