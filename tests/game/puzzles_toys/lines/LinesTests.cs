/*
 * Plays the line-drawing game through its real screens and checks winning, losing, the hint, the
 * pause and the reported steps. Most tests open the game with AtLevel, draw with LinesPlayer or
 * DrawStraight, wait until the manager has decided, and compare state, animations or Steps. The
 * same saved number that AtLevel writes tells the tests how far the player has come. Glide is the
 * measuring half of the hint test: it watches the hand frame by frame and boils the track down to
 * a few numbers.
 */
using DrawLine;
using Quillory.Game.Lines;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Lines;

public sealed class LinesTests
{
    /// <summary>
    /// Looked up on each use, as are Walker and Ink below, so they follow the game when it is
    /// opened again or another level is loaded.
    /// </summary>
    private static GameManager Manager => GameManager.instance;

    private static PathDrawer Walker => Manager.currentLevel.players[0];

    /// <summary>
    /// Runs from 1, a full bar, down to 0 when the ink is used up.
    /// </summary>
    private static float Ink => ProgressBar.instance.progressBar.FillAmount;

    /// <summary>The levels as the content has them, in play order.</summary>
    private static List<LevelPlan> Plans => [.. Resources.Texts(LevelPlan.Folder).Select(json => Json.FromJson<LevelPlan>(json)!)];

    [Fact]
    public void Every_level_can_be_won_and_the_last_leads_back_to_the_first()
    {
        using var app = Launch.At(Games.Lines, new() { Levels = int.MaxValue });
        new LinesPlayer().Play(app);

        var count = Plans.Count;
        var steps = Enumerable.Range(1, count).SelectMany(level => new[] { $"Level_{level}_Start", $"Level_{level}_Complete" });
        Assert.Equal([.. steps, $"Level_{count}_Home"], Steps(app));
        // The saved number is the zero-based level to play next, so after the last win it equals
        // the count, one past the end. Opening the game again brings it back to 0.
        Assert.Equal(count, Prefs.GetInt("Morrowvane"));

        app.Open(Games.Lines);
        Assert.Equal("LEVEL 1", Manager.levelText.Value);
        // The default of -1 tells a stored 0 from a missing value.
        Assert.Equal(0, Prefs.GetInt("Morrowvane", -1));
    }

    [Fact]
    public void A_level_without_a_hint_is_lost_with_straight_lines()
    {
        using var app = AtLevel(1);
        foreach (var level in Plans.Index().Where(plan => !plan.Item.hint).Select(plan => plan.Index + 1))
        {
            // LoadLevel counts from 0, while the levels in names and messages count from 1.
            Manager.LoadLevel(level - 1);
            app.Step();
            // Walkers set off once the last of them has a path, so a level with two is not decided
            // until both are drawn.
            Manager.currentLevel.players.ForEach(walker => DrawStraight(app, walker));
            app.WaitUntil($"level {level} to end", () => Manager.IsDecided);
            Assert.False(Manager.isCompleted, $"Level {level} was won with straight lines.");
            app.Tap("Retry");
        }
    }

    [Fact]
    public void A_slow_shaky_line_that_stops_at_the_edge_of_the_princess_wins_every_level()
    {
        // Both are screen pixels: how far each point is pushed aside, and how far from the goal
        // the line stops.
        const float Shake = 45, Edge = 100;
        using var app = AtLevel(1);
        for (var level = 1; level <= Plans.Count; level++)
        {
            app.Wait(1);
            foreach (var walker in Manager.currentLevel.players)
            {
                var path = LinesPlayer.SafePath(app, walker).ConvertAll(Camera.Main.WorldToScreen);
                // Points within 145 of the goal are dropped. The rest are pushed 45 aside, in a
                // direction that turns by 35 from point to point, so they stay more than 100 away
                // and the added last point is the closest, at exactly 100.
                var shaky = path.TakeWhile(point => Vector2.Distance(point, path[^1]) > Edge + Shake)
                    .Select((point, i) => point + (MathX.Direction(i * 35) * Shake)).ToList();
                app.DragThrough([.. shaky, MathX.MoveTowards(path[^1], shaky[^1], Edge)], speed: 500);
            }

            app.WaitUntil($"level {level} to end", () => Manager.IsDecided);
            Assert.True(Manager.isCompleted, $"Level {level} was lost.");
            app.Tap("Next");
        }
    }

    /// <summary>
    /// After the level come the clips allowed for the prince and the princess, then the detour as
    /// pairs of x and y in level units. Without a detour the line is straight.
    /// </summary>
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
        // Once the walk has begun the pause button no longer reacts; after the retry it does
        // again.
        Assert.False(App.CanTap(PausePanelWork.instance.pause));
        app.WaitForFail();
        // Long enough for a second failure to show up in the steps compared at the end.
        app.Wait(4);

        // The clip's name is looked for inside the row's text, so "mad furious" accepts either mad
        // or furious.
        Assert.Contains(Walker.princeAnimation.Current!.Clip.Name, prince);
        Assert.Contains(Walker.PrincessAnimation.Current!.Clip.Name, princess);
        // Losing must not move the saved level on.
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
        // The first walker has his line but waits for the second to get one.
        Assert.Equal(start, Walker.Node.Position);
        Assert.NotEmpty(Walker.lineRenderer!.Points);

        DrawStraight(app, Manager.currentLevel.players[1]);
        app.WaitForFail();
        Assert.Equal(["Level_12_Start", "Level_12_Failed"], Steps(app));
        // Both lines may lose, but the failure is reported once.
        Assert.Single(app.EventNames(), "VaruVududar_Failed");
    }

    [Fact]
    public void A_hurdle_that_reaches_the_winners_changes_nothing()
    {
        using var app = AtLevel(7);
        LinesPlayer.DrawSafePath(app, Walker);
        // Completed is set on arrival, before the win is shown. The bramble is moved onto him in
        // that gap.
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

        // This line starts two units above the prince, so it does not take hold of him.
        Jump(start + new Vector2(0, 2), goal);
        // The limit lies at half a unit from the goal: 0.51 is refused here, and 0.499 is accepted
        // below. A refused path is cleared and the ink is full again.
        Jump(start, MathX.MoveTowards(goal, start, 0.51f));
        Assert.Equal((false, 0, 1f), (Walker.isDrawn, Walker.pathPoints.Count, Ink));

        // Going back and forth uses up the ink, yet the path is kept to its end and he still
        // arrives.
        Jump(start, start.WithX(-1.5f), start, start.WithX(-1.5f), start, MathX.MoveTowards(goal, start, 0.499f));
        Assert.Equal(0, Ink);
        app.WaitForWin();
        Assert.Equal(GiftToBring.RED_FLOWERS, Walker.giftToBring);
        // The gift on the way was picked up, so none is left in the scene.
        Assert.Empty(app.All<Gift>());
    }

    [Fact]
    public void With_the_new_ad_placement_the_win_waits_for_the_ad()
    {
        using var app = Launch.At(Games.Lines, ServiceAnswers.Launching(ServiceAnswers.Remote("\"Ads_Placement_New\":true,\"NextInterstitialDelay\":40")));
        // The ad has to be due before the win, or there would be nothing to wait for.
        app.WaitUntil("an ad to be due", global::Monetization.Runtime.Ads.AdsManager.HasInterstitial, timeout: 90);
        app.Interruptions.Clear();
        DrawStraight(app, Walker);
        app.Wait(10);
        // Ten seconds after the line was drawn, the completion is still not reported; it comes
        // after the ad is watched.
        Assert.Equal(["Level_1_Start"], Steps(app));

        app.WatchAd();
        app.WaitForWin();
        Assert.Equal(["Level_1_Start", "Level_1_Complete"], Steps(app));
    }

    /// <summary>
    /// The hand glides from the prince to the princess in 1.5 s, rests there 0.2 s, is back on the prince at once and
    /// sets off again 0.1 s later. It touches the edges of their heads, and its glove leaves both faces in view.
    /// </summary>
    [Fact]
    public void Only_a_level_whose_content_asks_has_a_hint_and_copying_it_wins()
    {
        using var app = AtLevel(1);
        Assert.Contains(Plans, plan => plan.hint);
        foreach (var (index, plan) in Plans.Index())
        {
            Manager.LoadLevel(index);
            app.Step();
            var hands = Manager.currentLevel.Node.AllInChildren<HintHand>(includeInactive: true);
            if (!plan.hint)
            {
                Assert.True(hands.Count == 0, $"Level {index + 1} has a hint hand.");
                continue;
            }

            // The hint appears between 2.5 and 3.5 seconds after the level is loaded.
            app.Wait(2.5);
            Assert.Null(app.ShownHint());
            var hand = app.WaitForHint(timeout: 1);
            Assert.Equal([hand], hands);
            var faces = new[] { Walker.princeAnimation, Walker.PrincessAnimation }
                .Select(figure => figure.Node.Find("root/body/head/face/Picture")!.Require<SpriteRenderer>()).ToList();
            var (way, pause, progress, cycle, hidden) = Glide(app, hand, faces);
            // At 60 frames a second, 1.5 + 0.2 + 0.1 s make 108 frames a round, and the 0.1 s
            // before setting off makes 6.
            Assert.Equal((108, 6), (cycle, pause));

            // Easing out over 1.5 s: three quarters of the way at half time.
            Assert.Equal(0.75f, progress[45], 0.02f);
            Assert.Equal(1, progress[90], 0.01f);
            Assert.True(hidden < 0.02f, $"On level {index + 1} the glove hides {hidden:P0} of a face while it rests.");
            // Replays the recorded fingertip positions as the player's own line, so a hint that
            // leads into a hurdle fails here.
            app.DragThrough(way, speed: 1e6f);
            app.WaitUntil($"level {index + 1} to end", () => Manager.IsDecided);
            Assert.True(Manager.isCompleted, $"Copying the hint of level {index + 1} lost it.");
            app.Tap("Next");
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void Where_the_straight_way_loses_no_hand_ever_shows_it(int level)
    {
        using var app = AtLevel(level);
        app.Wait(4);
        Assert.Null(app.ShownHint());

        // Half the way ends too far from the princess, so the path is refused and the level stays
        // open.
        LinesPlayer.Draw(app, [Walker.Node.Position, Vector2.Lerp(Walker.Node.Position, Walker.targetPoint.Node.Position, 0.5f)]);
        Assert.False(app.TryWaitUntil(() => app.ShownHint() is not null, 8), "A hand came after the miss.");
        DrawStraight(app, Walker);
        app.WaitUntil("the level to end", () => Manager.IsDecided);
        Assert.False(Manager.isCompleted);
    }

    [Fact]
    public void Waiting_brings_the_hint_and_a_bad_mood_and_the_first_touch_ends_the_hint_for_good()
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

        // Neither a path that misses nor a long wait brings it back.
        LinesPlayer.Draw(app, [Walker.Node.Position, Vector2.Lerp(Walker.Node.Position, Walker.targetPoint.Node.Position, 0.5f)]);
        Assert.False(app.TryWaitUntil(() => app.ShownHint() is not null, 10), "The hint came back.");
    }

    [Fact]
    public void The_pause_panel_stops_patrols_and_drawing()
    {
        using var app = AtLevel(7);
        app.Tap("Pause/Pause");
        var hedgehog = app.Find("hedgehog");
        var stoppedAt = hedgehog.Position;
        DrawStraight(app, Walker);
        // Drawing takes some frames, so a patrol that still ran would have moved by now, and the
        // line was not taken either.
        Assert.Equal((stoppedAt, false), (hedgehog.Position, Walker.isDrawn));

        app.Tap("Resume");
        Assert.NotEqual(stoppedAt, hedgehog.Position);
    }

    /// <summary>
    /// Where the fingertip goes, frame by frame, from one jump back to the prince to the next; how many frames it waits
    /// there before it sets off; how far it has come on the way in each frame after that; how many frames a round
    /// takes; and the most that the glove hides of a face while the hand stands still.
    /// </summary>
    private static (List<Vector2> Way, int Pause, List<float> Progress, int Cycle, float Hidden) Glide(
        App app, HintHand hand, List<SpriteRenderer> faces)
    {
        var (seen, hidden) = (new List<Vector2>(), 0f);
        // With 108 frames a round, 400 frames hold at least three jumps wherever the watching
        // starts, and so two whole rounds to compare.
        for (var frame = 0; frame < 400; frame++, app.Step())
        {
            seen.Add(hand.Tip.ToScreen());
            // Less than two pixels in a frame counts as standing still; just then is the glove
            // measured against the faces.
            if (frame > 0 && Vector2.Distance(seen[^1], seen[^2]) < 2)
            {
                // The overlap's area as a share of the face's, for whichever face is hidden more.
                // Appending the value so far keeps the largest over the whole watch.
                hidden = faces.Select(face => (face.Painted(), hand.Glove().Intersect(face.Painted())))
                    .Select(pair => pair.Item2.IsEmpty ? 0 : pair.Item2.Width * pair.Item2.Height / (pair.Item1.Width * pair.Item1.Height))
                    .Append(hidden).Max();
            }
        }

        // A step of more than 150 pixels in one frame is the hand going back to the prince, not
        // gliding.
        var jumps = Enumerable.Range(1, seen.Count - 1).Where(i => Vector2.Distance(seen[i], seen[i - 1]) > 150).ToList();
        Assert.True(jumps.Count >= 3, $"The hand jumped back {jumps.Count} times.");
        // The lengths are reduced to distinct ones, so the Single at the end fails if two rounds
        // differ.
        var cycles = jumps.Zip(jumps.Skip(1), (from, to) => to - from).Distinct().ToList();
        var (start, next) = (jumps[0], jumps[1]);
        // The last frame at rest: the next one moves by more than five pixels. It is index 0 of
        // the progress, so index 45 lies 0.75 s into the glide.
        var setsOff = Enumerable.Range(start, next - start).First(i => Vector2.Distance(seen[i + 1], seen[i]) > 5);
        var (from, to) = (seen[setsOff], seen[next - 1]);
        // Projects each point onto the line from start to end, which gives 0 at the prince and 1
        // at the princess.
        var progress = seen[setsOff..next].ConvertAll(point => Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        // The frame of the jump counts as waiting too: a jump at frame 50 and a last still frame
        // at 55 make a pause of 6.
        return (seen[start..next], setsOff - start + 1, progress, Assert.Single(cycles), hidden);
    }

    /// <summary>
    /// Saves the level as its zero-based number, so level 7 is stored as 6.
    /// </summary>
    private static App AtLevel(int level) =>
        Launch.At(Games.Lines, new() { Prepare = () => Prefs.SetInt("Morrowvane", level - 1) });

    private static void DrawStraight(App app, PathDrawer walker) =>
        LinesPlayer.Draw(app, [walker.Node.Position, walker.targetPoint.Node.Position]);

    private static IEnumerable<string> Steps(App app) => app.ReportedSteps("MainGame", "VaruVududar");
}
