/*
 * Checks how painters measure progress and what happens at completion. Most tests build a row of
 * pixels whose numbers make the expected fraction easy to work out, stamp some of them, step the
 * app so that the host hears of it, and compare Reported, Completions or GetProgress01. The
 * variants differ in the share they need and in whether they complete again, which is why those
 * values come in as theory data.
 */
using Quillory.Painter;
using Quillory.Tests.Engine;
using static Quillory.Tests.Game.Painter.Easel;

namespace Quillory.Tests.Game.Painter;

public class ProgressTests
{
    [Theory]
    [InlineData(235, 0, 0.65f)]
    [InlineData(234, 0, 0.52f)]
    [InlineData(244, 11, 0.65f)]
    [InlineData(243, 12, 0.52f)]
    public void PixelsThatMatchFromTheStartCountNeitherWay(byte red, byte others, float progress)
    {
        // The painter's colour is red, and the last 20 pixels are close to it. If they match they
        // leave the total, and 52 stamps make 52/80 = 0.65; if not, 52/100 = 0.52. The rows fit a
        // straight-line colour distance of 20: (11, 11, 11) is 19.05 away and still matches, (12,
        // 12, 12) is 20.78 away and does not.
        using var easel = new Easel(Variant("lips"), [.. Row(80, White), .. Row(20, new(red, others, others, 255))]);

        easel.Stamp(0, 52);
        easel.App.Step();

        Assert.Equal(progress, easel.Reported, 0.0001);
    }

    /// <summary>
    /// A picture that already shows its target leaves nothing to rub: it reports no progress, not a division by zero, and
    /// never completes. One pixel left is a whole step: painting it completes at once.
    /// </summary>
    [Theory]
    [InlineData("makeover", 0)]
    [InlineData("makeover", 1)]
    [InlineData("hair", 0)]
    [InlineData("hair", 1)]
    [InlineData("lips", 0)]
    [InlineData("lips", 1)]
    public void WithNothingOrOnePixelLeftToRubTheProgressIsZeroOrWhole(string variant, int left)
    {
        using var easel = new Easel(Variant(variant), [.. Row(left, White), .. Row(20 - left, Red)]);
        easel.App.Step();
        Assert.Equal(0, easel.Reported);

        // These pixels are red already, so painting them again must not count, even while pixel 0
        // is still white.
        easel.Stamp(1, 19);
        easel.App.Step();
        Assert.Equal((0f, 0), (easel.Reported, easel.Completions.Count));

        easel.Stamp(0);
        easel.App.Step();
        // The one number serves as the count of completions here and as the final progress below.
        Assert.Equal(Enumerable.Repeat(1f, left), easel.Completions);
        Assert.Equal(left, easel.Painter.GetProgress01());
    }

    [Theory]
    [InlineData("makeover", 1)]
    [InlineData("hair", 3)]
    [InlineData("lips", 3)]
    [InlineData("global", 3)]
    public void TheRestIsFilledAtNineTenthsAndOnlyTheMakeoverCompletesJustOnce(string variant, int completions)
    {
        using var easel = new Easel(Variant(variant), Row(10, White), design: [Red]);

        // Eight of ten is 0.8, short of the mark. The ninth stamp reaches 0.9, and pixel 9 turns
        // red without a stamp of its own.
        easel.Stamp(0, 8);
        Assert.Empty(easel.Completions);
        easel.Stamp(8);
        Assert.Equal(Red, easel.Shown[9, 0]);
        // Two more stamps on the finished picture: painters that complete again do so once per
        // stamp, which makes 1 + 2 = 3.
        easel.Stamp(0, 2);

        Assert.Equal(Enumerable.Repeat(1f, completions), easel.Completions);
    }

    [Theory]
    [InlineData("lips", false)]
    [InlineData("lips", true)]
    [InlineData("global", false)]
    public void WhatIsLeftIsFoundWhereMostOfItIs(string variant, bool erase)
    {
        using var easel = new Easel(Variant(variant), Row(60, White), design: [Red]);
        (easel.Painter.autoFill, easel.Painter.eraser) = (false, erase);
        // The painter was set up when the easel was built, so the change of eraser needs a rebuild
        // to take effect.
        easel.Painter.RebuildOverlay();

        // Sixty pixels to six world units: 3 to 10 and 30 to 39 are left, and the larger gap is the one to show.
        easel.Stamp(0, 3);
        easel.Stamp(10, 20);
        easel.Stamp(40, 20);
        // Pixels 30 to 39 centre on 35, five pixels right of the middle at 30, which is 0.5 at ten
        // pixels to a unit.
        Near.Equal(new(0.5f, 0), easel.Painter.MostUnfinished()!.Value);

        easel.Stamp(0, 60);
        Assert.Null(easel.Painter.MostUnfinished());
    }

    [Theory]
    [InlineData("makeover", 90)]
    [InlineData("hair", 92)]
    [InlineData("lips", 92)]
    public void ErasingCompletesOncePerSetUpOnTheAllButOpaquePixels(string variant, int needed)
    {
        // The 50 pixels of alpha 249 stay out of the total, so the fractions below are out of 100
        // and not 150.
        using var easel = new Easel(Variant(variant), [.. Row(100, White with { A = 250 }), .. Row(50, White with { A = 249 })]);
        var tool = easel.AddTool();
        easel.Painter.eraser = true;

        easel.Stamp(0, needed - 1);
        easel.App.Step();
        Assert.Equal(((needed - 1) / 100f, true), (easel.Reported, tool.Enabled));

        // A twentieth of the alpha left is as good as gone.
        easel.Painter.flow = 0.945f;
        // A pixel not touched before, as needed - 1 was left out. It brings the count to exactly
        // needed, and 250 × 0.055 = 13.75 is cut to 13.
        easel.Stamp(needed);
        easel.App.Step(3);
        Assert.Equal(13, easel.Shown[needed, 0].A);
        Assert.Equal([needed / 100f], easel.Completions);
        Assert.False(tool.Enabled);
        Assert.Contains("[Paint] Eraser progress reached 90% (ready for next part).", easel.App.LogLines);
    }

    [Fact]
    public void ARevealCountsOnlyWhereTheDesignShows()
    {
        // The design is as wide as the canvas, so its pixels fall one to one and the total is the
        // ten red ones.
        Color32[] middleThird = [.. Row(10, default), .. Row(10, Red), .. Row(10, default)];
        using var easel = new Easel(new HairSaloon.Paint(), Row(30, White), middleThird);

        easel.Stamp(0, 10);
        easel.Stamp(20, 10);
        easel.App.Step();
        Assert.Equal((0, White), (easel.Reported, easel.Shown[5, 0]));

        easel.Stamp(10, 8);
        Assert.Empty(easel.Completions);
        // The ninth of ten makes 0.9, and the fill then covers pixel 19.
        easel.Stamp(18);
        Assert.Equal([1f], easel.Completions);
        Assert.Equal(Red, easel.Shown[19, 0]);
    }

    [Fact]
    public void CombingBringsTheRoughHairIntoViewAndLeavesTheToolInHand()
    {
        var painter = new HairSaloon.Paint { eraser = true, onlyForCombHair = true };
        using var easel = new Easel(painter, Row(4, White));
        var tool = easel.AddTool();
        painter.roughHair = Scenes.Stage.Sprite("Rough", null);

        easel.Stamp(0);
        easel.App.Step();
        // One of four pixels combed, and the rough hair's alpha equals that progress.
        Assert.Equal(0.25f, painter.roughHair.Alpha);

        easel.Stamp(1, 3);
        easel.App.Step();
        // Ordinary erasing switches the tool off on completion; with onlyForCombHair it stays
        // enabled.
        Assert.Equal((1, true), (easel.Completions.Count, tool.Enabled));
    }

    [Fact]
    public void AFreshGlobalPainterCountsOnlyWhatAStampTouchedUntilItIsRecomputed()
    {
        using var easel = new Easel(new Paint(), [.. Row(8, White), Red, Red]);

        easel.Stamp(0);
        // One stamped pixel out of ten, although eight already have the target colour.
        Assert.Equal(0.1f, easel.Painter.GetProgress01());

        // Setting the colour recomputes the totals even though it is the same white. The eight
        // matching pixels drop out, two are left, and the stamp on pixel 8 makes 1/2.
        easel.Painter.SetColor(Color.White);
        easel.Stamp(8);
        Assert.Equal(0.5f, easel.Painter.GetProgress01());
    }

    [Fact]
    public void APainterWithoutASpriteSaysSoAndSwitchesItselfOff()
    {
        using var app = App.WithScene(stage => stage.Sprite("Empty", null).Node.Add<Paint>());

        Assert.False(app.Find<SpritePainter>().Enabled);
        Assert.Contains("[Paint] No sprite.", app.LogLines);
    }
}
