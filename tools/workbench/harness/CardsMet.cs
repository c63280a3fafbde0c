using Quillory.Services;

namespace Quillory.Workbench;

/// <summary>The full-screen cards that came up unasked (interstitials and app-open ads) in one launch, by game time.</summary>
public sealed class CardsMet
{
    private readonly List<double> times = [];

    public IReadOnlyList<double> Times => times;

    public double? FirstAt => times is [var first, ..] ? first : null;

    /// <summary>The shortest time between two cards; null with fewer than two.</summary>
    public double? ClosestGap => times.Count < 2 ? null : times.Zip(times.Skip(1), (a, b) => b - a).Min();

    /// <summary>A rewarded card is one the child chose to watch, so it is no interruption.</summary>
    public void Note(AdKind kind, double at)
    {
        if (kind is AdKind.Interstitial or AdKind.AppOpen)
        {
            times.Add(at);
        }
    }

    public override string ToString() => times.Count switch
    {
        0 => "no full-screen card",
        1 => $"1 full-screen card, at {times[0]:0} s",
        var count => $"{count} full-screen cards, the first at {FirstAt:0} s and the closest two {ClosestGap:0} s apart",
    };
}
