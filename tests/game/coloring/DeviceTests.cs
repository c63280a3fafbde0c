/*
 * Checks how the coloring game adapts to a device: the class of its screen and processor, the
 * fineness of its paint, and the placement of nodes. The first two call the classifying functions
 * directly, while the others run an app and inspect the components in it.
 */
using Quillory.Hueloom;

namespace Quillory.Tests.Game.Coloring;

public sealed class DeviceTests
{
    /// <summary>
    /// Density counts along with shape: the same 1536 by 2048 pixels are a tab at 264 dpi and
    /// iphone6 at 200.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 400, ResType.iphone6)]
    [InlineData(1080, 2340, 400, ResType.iphonex)]
    [InlineData(1200, 1920, 100, ResType.tab)]
    [InlineData(1536, 2048, 264, ResType.tab)]
    [InlineData(1536, 2048, 200, ResType.iphone6)]
    public void ScreensAreClassedByShape(int width, int height, float dpi, ResType expected) =>
        Assert.Equal(expected, ResCheck.Classify(width, height, dpi));

    /// <summary>
    /// Either name may be empty if the other decides. The model number matters as well as the
    /// prefix: sdm660 is low, a bare sdm high.
    /// </summary>
    [Theory]
    [InlineData("qcom", "Trinket", ProcessorType.SnapdragonLow)]
    [InlineData("qcom", "atoll", ProcessorType.SnapdragonHigh)]
    [InlineData("", "sdm", ProcessorType.SnapdragonHigh)]
    [InlineData("", "sdm660", ProcessorType.SnapdragonLow)]
    [InlineData("", "sm8250", ProcessorType.SnapdragonHigh)]
    [InlineData("qcom", "taro", ProcessorType.SnapdragonHigh)]
    [InlineData("mt6765", "", ProcessorType.MediaTek)]
    [InlineData("", "exynos9", ProcessorType.Exynos)]
    [InlineData("desktop", "desktop", ProcessorType.Unknown)]
    public void ProcessorsAreClassedByName(string hardware, string board, ProcessorType expected) =>
        Assert.Equal(expected, SplashHandler.GetProcessorType(hardware, board));

    /// <summary>
    /// The middle device has 8704 MB, half way between 1024 and 16384, and its 55 points and 0.035
    /// spacing are also half way between the outer rows.
    /// </summary>
    [Theory]
    [InlineData("""{"memoryMb":1024,"processorCount":1,"processorMhz":2000,"hardware":"mt6580"}""", 10, 0.05f, 128)]
    [InlineData("""{"memoryMb":8704,"processorCount":8,"processorMhz":2000}""", 55, 0.035f, 512)]
    [InlineData("""{"memoryMb":16384,"processorCount":12,"processorMhz":2500}""", 100, 0.02f, 1024)]
    public void PaintIsTunedToTheDeviceAndALevelCanBeFinishedOnEach(string device, int points, float spacing, int texels)
    {
        // The answer is written in the prepare step, so it is in place before the game starts.
        using var app = ColoringPlay.Open(position: 1, () => ServiceAnswers.Write($$"""{"device":{{device}}}"""));

        app.FinishPicture();

        var stamper = app.Find<CalculatorHit>();
        Assert.Equal((points, texels), (stamper.Length, app.Find<PaintableTexture>().Width));
        Assert.Equal(spacing, stamper.MinHitDistance, 1e-5f);
    }

    [Fact]
    public void APlacementKeepsWhatIsZeroExceptTheOlderOnesPositionInTheWorld()
    {
        using var app = App.WithScene(stage =>
        {
            stage.Child("Screen").Add<ResCheck>();
            stage.Child("New", new(1, 2)).Add(new NewMultiResHelper { posX = 5, scaleY = 3, posTX = 9 });
            stage.Child("Old", new(1, 2)).Add(new FixResolutionIOS { posX = 5 });
        });
        app.Step(2);

        // Zero fields keep the node's y of 2 and x scale of 1, and posTX plays no part on this
        // screen. The older helper writes its zero, so y drops from 2 to 0.
        Assert.Equal((new(5, 2), new Vector2(1, 3)), (app.Find("New").LocalPosition, app.Find("New").Scale));
        Assert.Equal(new(5, 0), app.Find("Old").LocalPosition);
    }
}
