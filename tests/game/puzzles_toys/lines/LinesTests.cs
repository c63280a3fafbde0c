using DrawLine;
using Quillory.Game.Lines;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Lines;

public sealed class LinesTests
{
    private static GameManager Manager => GameManager.instance;

    private static PathDrawer Walker => Manager.currentLevel.players[0];

    private static float Ink => ProgressBar.instance.progressBar.FillAmount;

    [Fact]
    public void Every_level_can_be_won_and_the_last_leads_back_to_the_first()
    {
        using var app = Launch.At(Games.Lines, new() { Levels = int.MaxValue });
        new LinesPlayer().Play(app);

        var steps = Enumerable.Range(1, 20).SelectMany(level => new[] { $"Level_{level}_Start", $"Level_{level}_Complete" });
        Assert.Equal([.. steps, "Level_20_Home"], Steps(app));
        Assert.Equal(20, Prefs.GetInt("Morrowvane"));

        app.Open(Games.Lines);
        Assert.Equal("LEVEL 1", Manager.levelText.Value);
        Assert.Equal(0, Prefs.GetInt("Morrowvane", -1));
    }

    [Fact]
    public void From_the_third_level_on_the_straight_line_loses()
    {
        using var app = AtLevel(3);
        for (var level = 3; level <= 20; level++)
        {
            Manager.LoadLevel(level - 1);
            app.Step();
            Manager.currentLevel.players.ForEach(walker => DrawStraight(app, walker));
            app.WaitUntil($"level {level} to end", () => Manager.IsDecided);
            Assert.False(Manager.isCompleted, $"Level {level} was won with straight lines.");
            app.Tap("Retry");
        }
    }

    [Fact]
    public void A_slow_shaky_line_that_stops_at_the_edge_of_the_princess_wins_every_level()
    {
        const float Shake = 45, Edge = 100;
        using var app = AtLevel(1);
        for (var level = 1; level <= 20; level++)
        {
            app.Wait(1);
            foreach (var walker in Manager.currentLevel.players)
            {
                var path = LinesPlayer.SafePath(app, walker).ConvertAll(Camera.Main.WorldToScreen);
                var shaky = path.TakeWhile(point => Vector2.Distance(point, path[^1]) > Edge + Shake)
                    .Select((point, i) => point + (MathX.Direction(i * 35) * Shake)).ToList();
                app.DragThrough([.. shaky, MathX.MoveTowards(path[^1], shaky[^1], Edge)], speed: 500);
            }

            app.WaitUntil($"level {level} to end", () => Manager.IsDecided);
            Assert.True(Manager.isCompleted, $"Level {level} was lost.");
            app.Tap("Next");
        }
    }

    [Theory]
    [InlineData(3, "idle", "mad furious")]
    [InlineData(7, "fall back", "sad heartbreak", -2.2f, -1.2f, 0.6f, -1.2f, -2.2f, -1.2f)]
    [InlineData(10, "fall back", "sad heartbreak", -1.5f, 2.2f)]
    [InlineData(10, "sad heartbreak", "fall back", -2f, -3f, 2f, -3f, -2f, -3f, 2f, -3f, -2f, -3f, -1f, 0f)]
    public void A_hurdle_loses_the_level_once_and_a_retry_can_win_it(int level, string prince, string princess, params float[] detour)
    {
        using var app = AtLevel(level);
        var via = detour.Chunk(2).Select(point => new Vector2(point[0], point[1]) * LevelPlan.Unit);
        LinesPlayer.Draw(app, [Walker.Node.Position, .. via, Walker.targetPoint.Node.Position]);
        Assert.False(App.CanTap(PausePanelWork.instance.pause));
        app.WaitForFail();
        app.Wait(4);

        Assert.Contains(Walker.princeAnimation.Current!.Clip.Name, prince);
        Assert.Contains(Walker.PrincessAnimation.Current!.Clip.Name, princess);
        Assert.Equal(level - 1, Prefs.GetInt("Morrowvane"));

        app.Tap("Retry");
        Assert.True(App.CanTap(PausePanelWork.instance.pause));
        LinesPlayer.WinLevel(app);
        Assert.Equal(new[] { "Start", "Failed", "Reload", "Complete" }.Select(step => $"Level_{level}_{step}"), Steps(app));
    }

    [Fact]
    public void Two_walkers_set_off_together_and_fail_only_once()
    {
        using var app = AtLevel(12);
        var start = Walker.Node.Position;
        DrawStraight(app, Walker);
        app.Wait(1);
        Assert.Equal(start, Walker.Node.Position);
        Assert.NotEmpty(Walker.lineRenderer!.Points);

        DrawStraight(app, Manager.currentLevel.players[1]);
        app.WaitForFail();
        Assert.Equal(["Level_12_Start", "Level_12_Failed"], Steps(app));
        Assert.Single(app.EventNames(), "VaruVududar_Failed");
    }

    [Fact]
    public void A_hurdle_that_reaches_the_winners_changes_nothing()
    {
        using var app = AtLevel(7);
        LinesPlayer.DrawSafePath(app, Walker);
        app.WaitUntil("the arrival", () => Manager.isCompleted);
        app.Find("bramble").Position = Walker.Node.Position;
        app.WaitForWin();

        Assert.False(app.Sees("Fail panel"));
        Assert.Equal("celebrate", Walker.princeAnimation.Current!.Clip.Name);
    }

    [Fact]
    public void A_path_must_end_near_the_princess_and_then_he_arrives_however_long_it_is()
    {
        using var app = AtLevel(2);
        var (start, goal) = (Walker.Node.Position, Walker.targetPoint.Node.Position);

        // The hand jumps, so that the path's last point is exactly where it lets go.
        void Jump(params Vector2[] points) => app.DragThrough(points.Select(Camera.Main.WorldToScreen), speed: 1e6f);

        Jump(start + new Vector2(0, 2), goal);
        Jump(start, MathX.MoveTowards(goal, start, 0.51f));
        Assert.Equal((false, 0, 1f), (Walker.isDrawn, Walker.pathPoints.Count, Ink));

        Jump(start, start.WithX(-1.5f), start, start.WithX(-1.5f), start, MathX.MoveTowards(goal, start, 0.499f));
        Assert.Equal(0, Ink);
        app.WaitForWin();
        Assert.Equal(GiftToBring.RED_FLOWERS, Walker.giftToBring);
        Assert.Empty(app.All<Gift>());
    }

    [Fact]
    public void With_the_new_ad_placement_the_win_waits_for_the_ad()
    {
        using var app = Launch.At(Games.Lines, ServiceAnswers.Launching(ServiceAnswers.Remote("\"Ads_Placement_New\":true,\"NextInterstitialDelay\":40")));
        app.WaitUntil("an ad to be due", global::Monetization.Runtime.Ads.AdsManager.HasInterstitial, timeout: 90);
        app.Interruptions.Clear();
        DrawStraight(app, Walker);
        app.Wait(10);
        Assert.Equal(["Level_1_Start"], Steps(app));

        app.WatchAd();
        app.WaitForWin();
        Assert.Equal(["Level_1_Start", "Level_1_Complete"], Steps(app));
    }

    [Fact]
    public void Waiting_brings_the_hint_and_a_bad_mood_and_a_touch_sends_both_away()
    {
        using var app = AtLevel(1);
        app.Wait(3.5);
        Assert.NotNull(app.ShownHint());
        Assert.True(app.Sees("Hint/Trail"));
        Assert.Contains(Walker.princeAnimation.Current!.Clip.Name, "mad furious");

        app.Tap(new Vector2(900, 400));
        app.Wait(2.5);
        Assert.Null(app.ShownHint());
        Assert.False(app.Sees("Hint/Trail"));
        Assert.Equal("idle", Walker.princeAnimation.Current!.Clip.Name);
    }

    [Fact]
    public void On_any_level_a_path_that_misses_brings_the_way_back_at_once_and_so_does_waiting()
    {
        using var app = AtLevel(12);
        app.Wait(4);
        Assert.Null(app.ShownHint());

        var (first, second) = (Walker, Manager.currentLevel.players[1]);
        LinesPlayer.Draw(app, [first.Node.Position, Vector2.Lerp(first.Node.Position, first.targetPoint.Node.Position, 0.5f)]);
        AssertTraces(app.WaitForHint(timeout: 0.2), first);

        app.Tap(Manager.levelText.Node);
        app.Wait(1);
        Assert.Null(app.ShownHint());
        AssertTraces(app.WaitForHint(timeout: 6), first);

        // Once his path is accepted, the other walker's way is the one that comes back.
        DrawStraight(app, first);
        app.Wait(5);
        Assert.Null(app.ShownHint());
        AssertTraces(app.WaitForHint(timeout: 2), second);

        void AssertTraces(HintHand hand, PathDrawer walker)
        {
            var (from, to) = (App.Aim(walker.clickableCollider), Camera.Main.WorldToScreen(walker.targetPoint.Node.Position));
            var (nearFrom, nearTo) = (float.MaxValue, float.MaxValue);
            for (var frame = 0; frame < 150; frame++)
            {
                app.Step();
                nearFrom = Math.Min(nearFrom, Vector2.Distance(hand.Tip.ToScreen(), from));
                nearTo = Math.Min(nearTo, Vector2.Distance(hand.Tip.ToScreen(), to));
            }

            Assert.InRange(nearFrom, 0, 30);
            Assert.InRange(nearTo, 0, 30);
        }
    }

    [Fact]
    public void The_pause_panel_stops_patrols_and_drawing()
    {
        using var app = AtLevel(7);
        app.Tap("Pause/Pause");
        var hedgehog = app.Find("hedgehog");
        var stoppedAt = hedgehog.Position;
        DrawStraight(app, Walker);
        Assert.Equal((stoppedAt, false), (hedgehog.Position, Walker.isDrawn));

        app.Tap("Resume");
        Assert.NotEqual(stoppedAt, hedgehog.Position);
    }

    private static App AtLevel(int level) =>
        Launch.At(Games.Lines, new() { Prepare = () => Prefs.SetInt("Morrowvane", level - 1) });

    private static void DrawStraight(App app, PathDrawer walker) =>
        LinesPlayer.Draw(app, [walker.Node.Position, walker.targetPoint.Node.Position]);

    private static IEnumerable<string> Steps(App app) => app.ReportedSteps("MainGame", "VaruVududar");
}
