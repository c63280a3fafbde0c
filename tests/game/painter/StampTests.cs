/*
 * Checks what one stamp does to the pixels and when the changed pixels reach the texture. The
 * first tests compare exact bytes for solid paint, revealed designs, fading in and erasing, where
 * fractions are cut off and not rounded. The later ones follow the canvas behind them: clipping
 * and the dirty box, preparing it ahead of time, and the upload rhythm, which is read from the
 * texture's Version.
 */
using Quillory.Painter;
using static Quillory.Tests.Game.Painter.Easel;

namespace Quillory.Tests.Game.Painter;

public class StampTests
{
    [Theory]
    [InlineData(255, 1, false, 0)]
    [InlineData(255, 0.5f, false, 127)]
    [InlineData(249, 0.9f, true, 0)]
    [InlineData(248, 0.9f, true, 24)]
    public void SolidPaintTruncatesIgnoresItsOwnAlphaAndIsBoostedOnTheBaseColour(byte grey, float flow, bool baseAware, byte green)
    {
        // The alpha of 0.2 has no effect: half flow on 255 gives 127 as if the colour were opaque.
        // With baseAware, a grey of 249 is covered fully by a flow of 0.9, while 248 keeps its
        // tenth, 24.8 cut to 24. The second pixel is transparent and stays so.
        var painter = new NewLipArt.Paint { color = new(1, 0, 0, 0.2f), flow = flow, baseAware = baseAware, autoFill = false };
        using var easel = new Easel(painter, [new(grey, grey, grey, 255), default]);

        easel.Stamp(0, 2);

        Assert.Equal((green, 255, 0), (easel.Shown[0, 0].G, easel.Shown[0, 0].A, easel.Shown[1, 0].A));
    }

    [Theory]
    [InlineData("makeover")]
    [InlineData("hair")]
    public void ARevealedDesignStopsAtItsOwnAlphaAndKeepsTheBases(string variant)
    {
        using var easel = new Easel(Variant(variant), Row(1, new(0, 0, 255, 200)), design: [Red with { A = 128 }]);
        (easel.Painter.flow, easel.Painter.autoFill) = (0.25f, false);

        easel.Stamp(0);
        // A quarter of the design's alpha of 128 is 32, so red rises by 32, blue falls from 255 to
        // 223, and the base's alpha of 200 stays.
        Assert.Equal(new Color32(32, 0, 223, 200), easel.Shown[0, 0]);

        // Seven steps of 32 would come to 224, but the design's own alpha holds red at 128, and
        // that counts as done.
        Enumerable.Range(0, 6).ToList().ForEach(_ => easel.Stamp(0));
        Assert.Equal((new Color32(128, 0, 127, 200), 1), (easel.Shown[0, 0], easel.Painter.GetProgress01()));
    }

    [Theory]
    [InlineData("makeover", 255)]
    [InlineData("hair", 255)]
    [InlineData("lips", 0)]
    [InlineData("global", 0)]
    public void OnlyTheRevealingPaintersLeaveEmptyPartsOfADesignAlone(string variant, byte level)
    {
        // The design is one transparent black pixel: a painter that heeds its alpha leaves the
        // white, one that does not paints black.
        using var easel = new Easel(Variant(variant), Row(4, White), design: [default]);

        easel.Stamp(0);

        Assert.Equal(new Color32(level, level, level, 255), easel.Shown[0, 0]);
    }

    [Fact]
    public void ADesignThatComesAfterSolidPaintIsRevealedOverTheUnpaintedPicture()
    {
        using var easel = new Easel(new HairSaloon.Paint { autoFill = false }, Row(1, White));
        easel.Stamp(0);

        // The easel switched this off, as it was given no design.
        easel.Painter.useTexturePaint = true;
        easel.Painter.UseDesign(new Sprite(TextureOf([Red with { A = 128 }])));
        easel.Stamp(0);

        // Red at 128 over white leaves 127 in green and blue. The solid stamp made before the
        // design came must not show through.
        Assert.Equal(new Color32(255, 127, 127, 255), easel.Shown[0, 0]);
    }

    [Fact]
    public void FadingInStartsTransparentAndCountsByAlpha()
    {
        var painter = new MakeoverSalon.Paint { fadeIn = true, flow = 0.45f, autoFill = false };
        using var easel = new Easel(painter, Row(2, White), design: [Red with { A = 200 }]);
        Assert.All(easel.Shown.Pixels, pixel => Assert.Equal(0, pixel.A));

        easel.Stamp(0);
        // The steps are 200 × 0.45 = 90, so alpha goes 90, 180, and then stops at the design's 200
        // instead of 270. A pixel at 90 does not count yet; at 180 it does, which makes one of
        // two.
        Assert.Equal((Red with { A = 90 }, 0), (easel.Shown[0, 0], painter.GetProgress01()));
        easel.Stamp(0);
        Assert.Equal((180, 0.5f), (easel.Shown[0, 0].A, painter.GetProgress01()));
        easel.Stamp(0);
        Assert.Equal(200, easel.Shown[0, 0].A);
    }

    [Fact]
    public void ADesignIsSampledBilinearlyAndWrapsAtItsFarEdge()
    {
        var ramp = TextureOf([new(0, 0, 0, 255), new(200, 0, 0, 255)]);
        byte[] Reds(int width, float tiling, float offset) =>
            [.. OverlaySampler.Resample(ramp, width, 1, new(tiling, 1), new(offset, 0)).Select(pixel => pixel.R)];

        // Five pixels sample at 0, 0.25, 0.5, 0.75 and 1. The position runs from the first texel
        // to the second, so 0.25 gives 50, and 1 wraps round to 0.
        Assert.Equal([0, 50, 100, 150, 0], Reds(5, tiling: 1, offset: 0));
        // Twice the position plus 0.25 gives 0.25, 0.75, 1.25, 1.75 and 2.25, whose fractions
        // alternate between 0.25 and 0.75.
        Assert.Equal([50, 150, 50, 150, 50], Reds(5, tiling: 2, offset: 0.25f));
        // A width of one samples at 0, and the offset of -0.5 wraps to 0.5, halfway up the ramp.
        Assert.Equal([100], Reds(1, tiling: 1, offset: -0.5f));
        Assert.All(OverlaySampler.Resample(TextureOf([Red]), 3, 2, Vector2.One, default), pixel => Assert.Equal(Red, pixel));
    }

    [Theory]
    [InlineData(0.5f, 127)]
    [InlineData(1, 0)]
    public void AnEraserLowersOnlyTheAlpha(float flow, byte alpha)
    {
        using var easel = new Easel(new Paint { eraser = true, flow = flow }, [new(10, 20, 30, 255)]);

        easel.Stamp(0);

        Assert.Equal(new Color32(10, 20, 30, alpha), easel.Shown[0, 0]);
    }

    [Fact]
    public void AStampIsClippedMarksOnlyItsOwnBoxAndAllocatesNothing()
    {
        var painter = new HairSaloon.Paint { brushTexture = TextureOf(Row(4, White)), autoFill = false };
        using var easel = new Easel(painter, Row(20, White), design: [Red]);

        // The x of a stamp is the left edge of the brush. At 20 the four pixels lie wholly
        // outside; at -2 just the last two land, on 0 and 1.
        painter.Stamp(20, 0);
        Assert.True(painter.Canvas!.Dirty.IsEmpty);
        painter.Stamp(-2, 0);
        Assert.Equal(new PixelBox(0, 0, 2, 1), painter.Canvas.Dirty);

        // Two stamps have gone before, so anything set up on first use is not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Stamp(18, 0);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([0, 1, 18, 19], Enumerable.Range(0, 20).Where(x => easel.Shown[x, 0] == Red));
    }

    [Fact]
    public void APreparedCanvasIsTheSamePictureAndIsUsedOnlyOnce()
    {
        using var app = App.WithScene(_ => { });
        var towel = Scenes.Stage.Sprite("Towel", "salon/towel");
        var source = towel.Sprite!.ToTexture().Pixels;
        // Added disabled, so that Prepare runs before the first enabling.
        var painter = towel.Node.Add(new HairSaloon.Paint { eraser = true, generatedBrushSize = 300, Enabled = false });
        painter.Prepare();

        for (var enabling = 0; enabling < 2; enabling++)
        {
            painter.Enabled = true;
            // The first round erases at the corner, so a prepared canvas used again would differ
            // from the source in the second round.
            Assert.True(source.AsSpan().SequenceEqual(painter.Canvas!.Pixels));
            painter.Stamp(0, 0);
            painter.Enabled = false;
        }
    }

    [Fact]
    public void UploadsWaitForEnoughAreaAndForTheirTurnButNotPastTheEnd()
    {
        using var easel = new Easel(new HairSaloon.Paint { color = Red, applyFps = 0, minUploadArea = 4 }, Row(100, White));
        var uploads = easel.Shown.Version;

        // Three pixels are below the minimum area of 4. The fourth meets it, but the upload still
        // waits for its turn.
        easel.Stamp(0, 3);
        easel.App.Step();
        easel.Stamp(3);
        easel.App.Step(4);
        Assert.Equal(uploads, easel.Shown.Version);
        easel.App.Step(3);
        Assert.Equal(uploads + 1, easel.Shown.Version);

        easel.Stamp(4);
        // Disabling uploads what is pending, even a single pixel.
        easel.Painter.Enabled = false;
        Assert.Equal(uploads + 2, easel.Shown.Version);

        easel.Painter.Enabled = true;
        // Enabling starts again from the unpainted picture.
        Assert.Equal(White, easel.Shown[0, 0]);
        easel.Stamp(0, 10);
        easel.App.Step();
        // Listeners must find the finished picture already uploaded. The stamps on 10 to 89 bring
        // 90 of 100 and so the completion.
        easel.Painter.onProgressChanged += _ => Assert.True(easel.Painter.Canvas!.Dirty.IsEmpty);
        easel.Stamp(10, 80);
        Assert.Single(easel.Completions);
    }

    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(5, 5, 7)]
    [InlineData(60, 0, 2)]
    public void UploadsComeAsOftenAsAskedButNoLessThanTenTimesASecond(float fps, int quietFrames, int byFrames)
    {
        // With a minimum area of 1, timing alone holds an upload back. Ten a second is one in six
        // frames of a sixtieth, so rates of 0 and 5 both land between frames 5 and 7, and 60 a
        // second lands within 2.
        using var easel = new Easel(new HairSaloon.Paint { color = Red, applyFps = fps, minUploadArea = 1 }, Row(10, White));
        easel.Stamp(0);
        easel.App.Step();
        var uploads = easel.Shown.Version;

        easel.Stamp(1);
        easel.App.Step(quietFrames);
        Assert.Equal(uploads, easel.Shown.Version);
        easel.App.Step(byFrames - quietFrames);
        Assert.Equal(uploads + 1, easel.Shown.Version);
    }
}
