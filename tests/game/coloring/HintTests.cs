using Quillory.Hueloom;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;
using static Quillory.Tests.Game.Coloring.ColoringPlay;

namespace Quillory.Tests.Game.Coloring;

public sealed class HintTests
{
    [Fact]
    public void OnALaterLevelEachStepShowsItsHandAgainOnceTheChildStalls()
    {
        using var app = Open(position: 1);
        var pad = Hand("Pad hint");

        // Tracing: a line that stops half way.
        app.Trace(upTo: 0.3);
        app.Wait(4);
        Assert.False(Seen(pad));
        app.Wait(3);
        Assert.True(Seen(pad));
        app.TraceAll();

        // The palette: the hand waits for a stall, then points at the model's colour.
        app.Find("Palette");
        app.Wait(2);
        Assert.False(Seen(Hub.PotHint!));
        app.Wait(5.5);
        Assert.True(Seen(Hub.PotHint!));
        var pointedAt = Hub.ColorBtns.MinBy(pot => Vector2.Distance(pot.Node.ToScreen(), Hub.PotHint!.Tip.ToScreen()))!;
        Assert.Equal(Painting.SelectedArea.colors[0], pointedAt.Node[0].Require<Image>().Color);
        app.PickColour();

        // Colouring: paint that stops spreading.
        app.Rub(upTo: 0.3f);
        app.Wait(7);
        Assert.True(Seen(pad));

        // The tick: pointed at as soon as it shows, without being covered, and again after rubbing on past it.
        app.Rub();
        var done = Hand("UI/Done/Done hint");
        app.Wait(0.6);
        Assert.True(Seen(done));
        Assert.False(GloveOf(done).Contains(App.Aim(app.Find("Done/Icon"))));
        app.Rub(upTo: 1);
        app.Wait(0.5);
        Assert.False(Seen(done));
        app.Wait(6);
        Assert.True(Seen(done));

        app.Tap("Done");
        app.Wait(1);
        Assert.False(Seen(done) || Seen(pad));
    }

    [Fact]
    public void OnTheFirstLevelThePotsAreShownAtOnceEveryTimeThePaletteOpens()
    {
        using var app = Open();
        app.TraceAll();

        foreach (var _ in Painting.PaintAreas)
        {
            app.Find("Palette");
            app.Wait(0.8);
            Assert.True(Seen(Hub.PotHint!), $"no hand on the palette of {Painting.SelectedArea.Node.Name}");
            app.FinishArea();
        }
    }

    /// <summary>The hand rubbed on the middle of each area, and its glove hid a small one such as a stem.</summary>
    [Fact]
    public void TheHandThatRubsLeavesEachAreaInView()
    {
        using var app = Open();
        app.TraceAll();
        var pad = Hand("Pad hint");
        foreach (var area in Painting.PaintAreas)
        {
            app.PickColour();
            app.WaitUntil("the hand on the pad", () => Seen(pad), timeout: 8);
            var bounds = new Spot(area.Node, default, area.paintableMeshTexture.LocalBounds);
            Assert.InRange(app.MostHidden(pad, () => bounds.Bounds), 0, 0.3f);
            app.FinishArea();
        }
    }

    private static HintHand Hand(string path) => Scenes.Stage.Find(path)!.Require<HintHand>();

    private static bool Seen(HintHand hand) => hand.Node.ActiveInHierarchy && hand.Tip.Opacity > 0.5f;

    private static Rect GloveOf(HintHand hand) => Rect.Between(hand.Glove.ToScreen(hand.Glove.Rect.Min), hand.Glove.ToScreen(hand.Glove.Rect.Max));
}
