namespace Quillory.Tests.Collection;

/// <summary>All that outlives a scene and that the next game would meet.</summary>
internal sealed record Surroundings(string Sounds, string Tweens, string KeptObjects, string Settings)
{
    /// <summary>These belong to one game, but stay for the run once it has made them.</summary>
    private static readonly string[] MayStay = ["Thread Dispatcher", "UI manager"];

    /// <summary>Looks after the last effect of a game has had time to end.</summary>
    public static Surroundings Settled(App app)
    {
        app.Wait(4);
        return new(
            List(Audio.Playing),
            List(Quillory.Engine.Tweens.Playing
                .Where(tween => tween.Target.Home?.IsInside(Scenes.Stage) != true).Select(tween => $"{tween.Target}")),
            List(app.Runtime.Kept.Children.Select(node => node.Name).Where(name => !MayStay.Contains(name))),
            $"time x{Time.Scale}, volume {Audio.Volume}, paused {Audio.Paused}, "
            + $"buses {Audio.GetDecibels("BGM")} {Audio.GetDecibels("SFX")}, frame rate {Screen.TargetFrameRate}, "
            + $"touch {DressUp.Utility.canTouch}, album only {DressUp.DollSelectionManager.OnlyForDollDressUp}, "
            + $"special {Hueloom.LevelManager.isSpecialUnlock}, parked {AdsHelper.instance.CallAfterInterstitial is not null}");
    }

    private static string List(IEnumerable<string> names) => string.Join(", ", names.Order(StringComparer.Ordinal));
}
