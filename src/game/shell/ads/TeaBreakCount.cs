/// <summary>Counts 3, 2, 1 on the ad-break panel each time the panel is shown.</summary>
public sealed class TeaBreakCount : Component
{
    public Text myText = null!;

    protected override void OnEnable() => Run(CountDown());

    private Steps CountDown()
    {
        for (var count = 3; count > 0; count--)
        {
            Log.Info($"Countdown: {count}");
            myText.Value = count.ToString();
            yield return Wait.Seconds(1);
        }

        Log.Info("Countdown finished!");
    }
}
