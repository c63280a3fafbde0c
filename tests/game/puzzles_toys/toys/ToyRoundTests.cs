/*
 * Runs the checks that the toys have in common, one toy per row of data: what a full round reports
 * and plays, and how a locked choice opens for an ad. Players.Named supplies the player that
 * carries a round through to the selection screen. The switch board has no row in the second test.
 */
using Quillory.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Toys;

public sealed class ToyRoundTests
{
    /// <summary>
    /// A row gives the toy's id, its label in the reported steps, an event of its own with the
    /// number of times it must be sent, and a sound. For the switches, Switch_Start must come
    /// exactly 12 times.
    /// </summary>
    [Theory]
    [InlineData("popit", "PopIt", "PopIt_Start", 1, "popit/all-popped")]
    [InlineData("switches", "Switch", "Switch_Start", 12, "switches/cord")]
    [InlineData("flower", "FlowerPluck", "FlowerPluck_Home_Tap", 1, "flower/pluck")]
    [InlineData("spinner", "Fidget", "Fidget_Start", 1, "spinner/whirr")]
    public void A_full_round_is_heard_and_reported(string toy, string label, string ownEvent, int times, string sound)
    {
        using var app = Launch.At(toy);
        Players.Named(toy).Play(app);

        Assert.Equal(SceneNames.Selection, Scenes.Active.Name);
        Assert.Equal(["Home"], app.ReportedSteps("Toys", label));
        Assert.Equal(times, app.EventNames().Count(name => name == ownEvent));
        Assert.Contains(sound, Audio.Played);
        // Leaving the toy must also silence it, which matters most for a lasting sound such as the
        // spinner's whirr.
        Assert.DoesNotContain(sound, Audio.Playing);
    }

    [Theory]
    [InlineData("popit", "1 (6)")]
    [InlineData("flower", "rainbow")]
    [InlineData("spinner", "rockets")]
    public void A_locked_choice_opens_for_a_finished_ad_and_only_for_that_visit(string toy, string choice)
    {
        using var app = Launch.At(toy);
        app.Wait(5);
        app.Tap(choice);
        app.GiveUpAd();
        app.Wait(2.5);
        // Giving up the ad earns nothing: the lock stays and the choice is not made.
        Assert.Equal((true, false), (app.Sees($"{choice}/Lock"), app.Sees($"{choice}/Chosen")));

        app.Tap(choice);
        app.WatchAd();
        app.Wait(2.5);
        Assert.Equal((false, true), (app.Sees($"{choice}/Lock"), app.Sees($"{choice}/Chosen")));

        app.GoHome();
        // The same app opens the toy again without a relaunch, so the lock must come back on a new
        // visit alone.
        app.Open(Games.WithId(toy)!);
        app.Wait(1.2);
        Assert.True(app.Sees($"{choice}/Lock"));

        // Only the pop-it comes back as it was left.
        Assert.Equal(toy == "popit", app.Sees($"{choice}/Chosen"));
    }
}
